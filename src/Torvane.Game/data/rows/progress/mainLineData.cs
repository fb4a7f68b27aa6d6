namespace Torvane;

/// <summary>A main-line level.</summary>
public sealed class mainLineData
{
    public reduceArg[]? m_award;

    public int id { get; set; }
    public int fightNum { get; set; }
    public int upPer { get; set; }
    public int midPer { get; set; }
    public int wildPer { get; set; }
    public int downPer { get; set; }
    public int assitPer { get; set; }
    public string award { set => m_award = GameTools.splitReduce(value); }
    public string levelName { get; set; } = "";
    public string winTip { get; set; } = "";
    public string loseTip { get; set; } = "";
    public string endTip { get; set; } = "";
    public string enemyName { get; set; } = "";
    public string enemyDes { get; set; } = "";

    /// <summary>The enemy's strength is fixed (0), adaptive (1), or the last adaptive value plus <see cref="plusValue"/> (2).</summary>
    public int dynamic { get; set; }

    public int plusValue { get; set; }
}
