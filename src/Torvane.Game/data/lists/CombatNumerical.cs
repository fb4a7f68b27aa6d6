namespace Torvane;

/// <summary>How much each hero attribute counts on each lane in the bracket and dungeon line-up.</summary>
public sealed class CombatNumerical()
    : SingleListTable<CombatNumerical, CombatNumericalData>("OtherData/战斗数值.csv", cells => new(cells))
{
    private static readonly string[] Lanes = ["上", "中", "野", "下", "辅"];

    /// <summary>The weight of attribute <paramref name="xishu"/> (from 0) on the lane named <paramref name="weizhi"/>.</summary>
    public float attackNum(string weizhi, int xishu) =>
        Array.IndexOf(Lanes, weizhi) is >= 0 and var lane ? Valueget(theMainNumericalConfgs[lane], xishu) : 0;

    public float Valueget(CombatNumericalData row, int index) => index switch
    {
        0 => row.TheCompressive,
        1 => row.Operation,
        2 => row.Consciousness,
        3 => row.Development,
        4 => row.Judge,
        _ => 0,
    };

    protected override bool CarriesData(string[] cells) => float.TryParse(cells.ElementAtOrDefault(1), out _);
}
