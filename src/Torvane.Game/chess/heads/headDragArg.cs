namespace Torvane;

/// <summary>Spawns a draggable piece.</summary>
public sealed class headDragArg : OtherItemArgs
{
    /// <summary>The piece's home: the row of owned pieces.</summary>
    public required Node currDragTran;

    /// <summary>The layer that carries the piece while it is dragged.</summary>
    public required Node nowDragTran;

    /// <summary>The <see cref="monsterDesArg"/> to show.</summary>
    public required object sendArg;
}
