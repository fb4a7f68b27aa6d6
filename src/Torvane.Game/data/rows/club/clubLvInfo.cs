namespace Torvane;

/// <summary>A club level.</summary>
public sealed class clubLvInfo
{
    /// <summary>The second number is how many main-line levels are open.</summary>
    public int[]? m_stageLock;

    public reduceArg[]? m_gemAward;

    public int id { get; set; }

    /// <summary>The experience at which this level is left.</summary>
    public int needExp { get; set; }

    /// <summary>The room's background, counted from 1.</summary>
    public int sceneSkin { get; set; }

    public string stageLock { set => m_stageLock = Tools.transArr(value, '_'); }

    /// <summary>Seconds between two seat awards.</summary>
    public int awardSpeed { get; set; }

    public string gemAward { set => m_gemAward = GameTools.splitReduce(value); }

    /// <summary>A backslash and "n" stand for a line break.</summary>
    public string showDes { get; set; } = "";

    /// <summary>Whether reaching the level refits the room.</summary>
    public bool fitUp { get; set; }
}
