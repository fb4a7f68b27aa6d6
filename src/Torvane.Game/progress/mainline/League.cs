namespace Torvane;

/// <summary>The main line seen as a run of cups, and the locks on its next match.</summary>
public static class League
{
    /// <summary>The task key that counts the cups won.</summary>
    public const string ChampionTask = "获得冠军";

    public const int Rounds = GameConst.SmallLevelOneStage;

    public static int LastLevel => MainLineMgr.Inst.MainLineList.Count - 1;

    public static bool IsComplete => GameHelper.Level > LastLevel;

    /// <summary>Whether the last level won was a final.</summary>
    public static bool IsBetweenCups => GameHelper.Level > 0 && GameHelper.Level % Rounds == 0;

    public static trophyinfo? CupOf(int level) =>
        Tables.All<trophyinfo>().Values.LastOrDefault(cup => cup.stageStart <= level && level < cup.stageEnd);

    /// <summary>Whether the next level may be played; when not, a tip says why.</summary>
    public static bool CheckCanPlay()
    {
        var openLevels = Tables.Find<clubLvInfo>(Saver.GetPlayerLevel())?.m_stageLock?.ElementAtOrDefault(1) ?? 0;
        var refusal = IsComplete ? "所有杯赛均已夺冠，你就是世界之巅！" : GameHelper.Level >= openLevels ? "请解锁俱乐部等级" : null;
        if (refusal is not null)
        {
            itemTips.Show(refusal);
        }

        return refusal is null;
    }
}
