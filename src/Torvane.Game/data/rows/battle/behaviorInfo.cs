/*
 * Carries one tactic row, filled through its property setters. The buff and arrow columns are
 * write-only: each setter parses its '_' separated text once, and code reads the m_ array instead.
 * Rewards, stars, conditions and behaviours stay as raw text for their readers to interpret.
 */
namespace Torvane;

/// <summary>A team tactic on the match map.</summary>
public sealed class behaviorInfo
{
    /// <summary>
    /// Null until the matching setter runs, as are the other arrays here, so a column that is not
    /// set differs from one that was parsed.
    /// </summary>
    public int[]? m_BuffAdd;
    public int[]? m_DebuffAdd;
    public int[]? m_arrowRed;
    public int[]? m_arrowGreen;
    public int[]? m_cyclicArrows;

    public int id { get; set; }
    public string tacticName { get; set; } = "";
    public string tacticImg { get; set; } = "";
    public string tacticDes { get; set; } = "";
    public int pointCost { get; set; }

    /// <summary>The tactic's group, 0 for the normal ones.</summary>
    public int openTime { get; set; }

    public int keepTime { get; set; }
    public int type { get; set; }
    public string winReward { get; set; } = "";
    public string lostReward { get; set; } = "";
    public string killStar { get; set; } = "";
    public string towerStar { get; set; } = "";
    public string coinStar { get; set; } = "";
    public string UpperBhv { get; set; } = "";
    public string MidBhv { get; set; } = "";
    public string LowerBhv { get; set; } = "";
    public string WildBhv { get; set; } = "";
    public string AuxiliaryBhv { get; set; } = "";
    public string BuffAdd { set => m_BuffAdd = Tools.transArr(value, '_'); }
    public string DebuffAdd { set => m_DebuffAdd = Tools.transArr(value, '_'); }
    public string arrowRed { set => m_arrowRed = Tools.transArr(value, '_'); }
    public string winCondition { get; set; } = "";
    public string arrowGreen { set => m_arrowGreen = Tools.transArr(value, '_'); }
    public string cyclicArrows { set => m_cyclicArrows = Tools.transArr(value, '_'); }
}
