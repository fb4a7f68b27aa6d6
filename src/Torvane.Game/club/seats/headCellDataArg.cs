namespace Torvane;

/// <summary>One hero in the list of a seat panel.</summary>
public sealed class headCellDataArg
{
    /// <summary>The schedule being arranged; only the arrangement panel sets it.</summary>
    public scheduleParentArg? parentArg;
    public heroArg arg = null!;

    /// <summary>Whether the hero is its lane's starter.</summary>
    public bool isGood;

    /// <summary>The seat that the panel is open for.</summary>
    public int equipmentIndex;
    public bool inSchedule;

    /// <summary>What the hero's share of the award comes to in a minute.</summary>
    public int award;
}
