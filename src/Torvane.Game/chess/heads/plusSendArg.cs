namespace Torvane;

/// <summary>Reports a drop on a slot, or that a piece has left one.</summary>
public sealed class plusSendArg
{
    /// <summary>The piece; null clears the slot.</summary>
    public monsterDesArg? des;

    /// <summary>The fight slot or, for a sale, the piece's own widget.</summary>
    public headObj? head;
}
