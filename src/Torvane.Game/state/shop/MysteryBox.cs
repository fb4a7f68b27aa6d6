namespace Torvane;

/// <summary>The box in one slot.</summary>
public sealed class MysteryBox
{
    public int boxPos;
    public int blandBoxID;
    public bool isOpen;

    /// <summary>When not 0, the box that the next refill puts into this slot.</summary>
    public int nextBoxID;
}
