namespace Torvane;

/// <summary>A tree variable that holds a side.</summary>
public sealed class SharedCamp : TreeVariable<Camp>
{
    public static implicit operator SharedCamp(Camp value) => new() { Value = value };
}
