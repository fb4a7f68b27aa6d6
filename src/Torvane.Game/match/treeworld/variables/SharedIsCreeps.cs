namespace Torvane;

/// <summary>A tree variable that holds a kind of unit.</summary>
public sealed class SharedIsCreeps : TreeVariable<IsCreeps>
{
    public static implicit operator SharedIsCreeps(IsCreeps value) => new() { Value = value };
}
