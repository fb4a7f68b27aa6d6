namespace Torvane;

/// <summary>A request for a pooled instance, raised on <see cref="GameEventEnum.CreateBlock"/>.</summary>
public class createArgs
{
    /// <summary>Where the instance goes; null for the spawner's own node.</summary>
    public Node? parent;
    public AssetRef? createObj;

    /// <summary>The template's address; wins over <see cref="createObj"/>.</summary>
    public string? name;

    /// <summary>Handed to <see cref="OtherItem.Init"/> when it is an <see cref="OtherItemArgs"/>.</summary>
    public object? Args;
}
