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

    private static readonly string[] RoundNumbers = ["一", "二", "三", "四"];

    /// <summary>
    /// What the player calls the match that must be won for <paramref name="wins"/> wins in all: its cup and round, such as
    /// "网咖充值杯赛第二轮" for 2. The main line's steps are named so on every screen.
    /// </summary>
    public static string StageName(int wins) => CupOf(Math.Max(wins, 1) - 1) is { } cup
        ? $"{cup.trophyName}第{RoundNumbers[(Math.Max(wins, 1) - 1) % Rounds]}轮"
        : $"第{wins}轮";

    public static trophyinfo? CupOf(int level) =>
        Tables.All<trophyinfo>().Values.LastOrDefault(cup => cup.stageStart <= level && level < cup.stageEnd);

    /// <summary>Whether the club's level keeps the next level shut.</summary>
    public static bool IsLockedByClub => !IsComplete && GameHelper.Level >= OpenLevels(Saver.GetPlayerLevel());

    /// <summary>What opens the next level while the club's level keeps it shut, such as "3级"; null while it is open.</summary>
    public static string? Opening => IsLockedByClub
        ? ClubLevelOpening(GameHelper.Level) is { } clubLevel ? LockedLook.ClubLevel(clubLevel) : ""
        : null;

    /// <summary>The first club level that opens <paramref name="level"/>; null when none does.</summary>
    public static int? ClubLevelOpening(int level) =>
        Tables.All<clubLvInfo>().Values.FirstOrDefault(row => OpenLevels(row.id) > level)?.id;

    /// <summary>What a tap on a cup of the stage map answers: how far the club stands from it.</summary>
    public static string CupStanding(int first)
    {
        var name = CupOf(first)?.trophyName ?? StageName(first + 1);
        if (GameHelper.Level >= first + Rounds)
        {
            return $"{name}已夺冠！";
        }

        if (GameHelper.Level >= first)
        {
            return $"{name}正在进行，点“准备比赛”出战！";
        }

        return OpenLevels(Saver.GetPlayerLevel()) <= first && ClubLevelOpening(first) is { } clubLevel
            ? $"{name}尚未开放：俱乐部{clubLevel}级开放"
            : $"{name}尚未开放：先赢下前面的杯赛";
    }

    /// <summary>Whether the next level may be played; when not, a tip says why.</summary>
    public static bool CheckCanPlay()
    {
        var refusal = IsComplete ? "所有杯赛均已夺冠，你就是世界之巅！" : IsLockedByClub ? "请解锁俱乐部等级" : null;
        if (refusal is not null)
        {
            itemTips.Show(refusal);
        }

        return refusal is null;
    }

    /// <summary>How many main-line levels a club level opens.</summary>
    private static int OpenLevels(int clubLevel) => Tables.Find<clubLvInfo>(clubLevel)?.m_stageLock?.ElementAtOrDefault(1) ?? 0;
}
