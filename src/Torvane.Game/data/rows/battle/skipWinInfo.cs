namespace Torvane;

/// <summary>The chance of winning a skipped match for one band of the attack gap.</summary>
public sealed class skipWinInfo
{
    public int[]? m_battleGap;

    public int id { get; set; }
    public string batGap { set => m_battleGap = Tools.transArr(value, '_'); }

    /// <summary>In percent.</summary>
    public float winningRate { get; set; }
}
