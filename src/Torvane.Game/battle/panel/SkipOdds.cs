namespace Torvane;

/// <summary>Decides a skipped match by lot, with odds from the gap between the two sides.</summary>
public static class SkipOdds
{
    private const int Draws = 100;

    /// <summary>Our attack sum less what the level or the dungeon expects.</summary>
    public static int CompareBattle(List<HeroBattleArg>? slots)
    {
        if (slots is null || slots.Count < GameConst.TeamSize)
        {
            Log.Error("player friend List为空，请检查=" + slots);
            return 0;
        }

        return slots.Where(slot => slot.friend).Sum(slot => slot.atkValue) - DataMag.Instance.mode switch
        {
            Mode.level => MainLineMgr.Inst.GetMainLineDataById(GameHelper.Level)?.fightNum ?? 0,
            Mode.training => DataMag.Instance.AttackNumtraining!.AttackNum,
            _ => 0,
        };
    }

    public static skipWinInfo? GetSkipObj(int gap) =>
        Tables.All<skipWinInfo>().Values.FirstOrDefault(row => row.m_battleGap![0] < gap && gap <= row.m_battleGap[1]);

    public static bool IsWin(skipWinInfo? row)
    {
        if (row is null)
        {
            Log.Error("没有相应的区间值");
            return false;
        }

        return row.winningRate >= Rng.Range(0, Draws);
    }
}
