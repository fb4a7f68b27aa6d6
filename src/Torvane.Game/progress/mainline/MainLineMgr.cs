namespace Torvane;

/// <summary>The main line's levels: how strong each one's opponents are, how that splits over the lanes, and what a win pays.</summary>
public sealed class MainLineMgr
{
    private const int FixedLevel = 0;
    private const int AdaptiveLevel = 1;
    private const int FollowOnLevel = 2;
    private const int MostExtraLevels = 4;

    private static MainLineMgr? inst;

    /// <summary>The enemy's fight value on each lane, for the level being prepared.</summary>
    public readonly Dictionary<HeroPos, int> ceValueDic = [];

    private readonly Dictionary<int, mainLineData> mMainLineDic = Tables.All<mainLineData>();
    private List<mainLineData>? mMainLineList;
    private int mTotalCE;

    public static MainLineMgr Inst => inst ??= new MainLineMgr();

    public Dictionary<int, mainLineData> MainLineDic => mMainLineDic;

    public List<mainLineData> MainLineList => mMainLineList ??= [.. MainLineDic.Values];

    /// <summary>The player's line-up total as last computed.</summary>
    public int MySideSumCE => mTotalCE = Math.Max(0, mTotalCE);

    /// <summary>The row at a position of the table; the row's own id is not consulted.</summary>
    public mainLineData? GetMainLineDataById(int id)
    {
        var row = MainLineList.ElementAtOrDefault(id);
        if (row is null)
        {
            Log.Error("id越界，id=" + id);
        }

        return row;
    }

    /// <summary>The enemy team's total fight value at a level.</summary>
    public int ComputeSumCE(int level)
    {
        var row = GetMainLineDataById(level);
        var total = row?.dynamic switch
        {
            FixedLevel => row.fightNum,
            AdaptiveLevel => Saver.DynamicFightValue = ComputeEnemyBattleSum(level),
            FollowOnLevel => Saver.DynamicFightValue + row.plusValue,
            _ => 0,
        };
        return Math.Min(total, GameConst.MaxCESumValue);
    }

    /// <summary>About the strength of the player's best five on first meeting the level, less one level's worth for each defeat.</summary>
    public int ComputeEnemyBattleSum(int level)
    {
        var defeats = Saver.LoseCount;
        if (defeats.TryAdd(level, 0))
        {
            Saver.LoseCount = defeats;
        }

        // A defeat can be counted before the formula has run, as after a match from the other line-up.
        var levels = Saver.BattleAFormule.TryGetValue(level, out var a) ? a : AFormula(level);
        var valuePerLevel = Saver.BattleCFormule.TryGetValue(level, out var c) ? c : CFormula(level);
        return valuePerLevel * (levels - defeats[level]);
    }

    /// <summary>The summed levels of the player's best five, and a few more at random.</summary>
    public int AFormula(int level)
    {
        var ceSum = 0;
        var a = HeroInfoMgr.Inst.LvSum(ref ceSum) + Rng.Range(0, MostExtraLevels + 1);
        Saver.BattleAFormule = KeepFirst(Saver.BattleAFormule, level, a);
        return a;
    }

    /// <summary>The combat value of one level of the player's best five.</summary>
    public int CFormula(int level)
    {
        var ceSum = 0;
        var levels = HeroInfoMgr.Inst.LvSum(ref ceSum);
        var c = levels == 0 ? 0 : ceSum / levels;
        Saver.BattleCFormule = KeepFirst(Saver.BattleCFormule, level, c);
        return c;
    }

    /// <summary>Records and returns the lane's share of the enemy total.</summary>
    public int GetCEById(mainLineData mainLine, HeroPos pos, int fightNum)
    {
        int[] weights = [mainLine.upPer, mainLine.midPer, mainLine.wildPer, mainLine.downPer, mainLine.assitPer];
        var share = (float)weights.ElementAtOrDefault(pos - HeroPos.Up) / weights.Sum();
        return ceValueDic[pos] = (int)(share * fightNum);
    }

    /// <summary>Weakens a lane's opponent. Call <see cref="GetCEById"/> first, so that debuffs do not compound.</summary>
    public int ResetEnemyCEValue(HeroPos pos, float deBuff) => ceValueDic[pos] = (int)((1 - deBuff) * ceValueDic[pos]);

    public int EnemyRealSumCEValue()
    {
        if (ceValueDic.Count == 0)
        {
            Log.Error("请检查ceValueDic" + ceValueDic);
        }

        return Math.Min(ceValueDic.Values.Sum(), GameConst.MaxCESumValue);
    }

    public int MySideRealSumCE() => mTotalCE = HeroInfoMgr.Inst.mySideBattleHeroDic.Values.Sum();

    public heroInfo? GetEnemyHero(HeroPos pos) => HeroInfoMgr.Inst.GetHeroInfo(HeroInfoMgr.Inst.GetCurLevelHero(pos));

    /// <summary>The amount to show for a level's award; the caller pays <paramref name="reduce"/>.</summary>
    public int MainLineAward(int level, out reduceArg[] reduce)
    {
        reduce = GetMainLineDataById(level)?.m_award ?? [];
        var first = reduce.FirstOrDefault();
        return first.id == Saver.IncomeMinutesId ? (int)(Saver.CalOfflineReward(true) * first.count) : -first.count;
    }

    private static Dictionary<int, int> KeepFirst(Dictionary<int, int> byLevel, int level, int value)
    {
        byLevel.TryAdd(level, value);
        return byLevel;
    }
}
