namespace Torvane;

/// <summary>A tree variable that holds a hero's strategy.</summary>
public sealed class SharedStrategy : TreeVariable<Strategy>
{
    public static implicit operator SharedStrategy(Strategy value) => new() { Value = value };
}
