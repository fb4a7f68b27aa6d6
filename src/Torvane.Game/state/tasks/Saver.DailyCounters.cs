namespace Torvane;

// Counts that start again at local midnight.
public static partial class Saver
{
    private static readonly Saved<int> m_fightNum = new("S_FightTime", () => int.Parse(Tables.Constant("fightNum")));

    /// <summary>Today's tries left in the auto-chess mode; the countdown service refills them.</summary>
    public static int fightNum { get => m_fightNum.Value; set => m_fightNum.Value = value; }

    /// <summary>Matches won today.</summary>
    public static int TotalUpWinCount
    {
        get => GetTaskCount("TotalUpWinCount", GameEventEnum.GetTotalUpWin);
        set => SaveStore.Save("TotalUpWinCount", value);
    }

    /// <summary>Hero boxes bought with coins today.</summary>
    public static int MysteryCoinTaskCount
    {
        get => GetTaskCount("MysteryCoinTaskCount", GameEventEnum.MysteryCoinTaskCount);
        set => SaveStore.Save("MysteryCoinTaskCount", value);
    }

    /// <summary>Hero boxes bought with diamonds today.</summary>
    public static int MysteryTaskCount
    {
        get => GetTaskCount("MysteryTaskCount", GameEventEnum.MysteryTaskCount);
        set => SaveStore.Save("MysteryTaskCount", value);
    }

    /// <summary>Contracts terminated today.</summary>
    public static int CancalHeroContract
    {
        get => GetTaskCount("CancalHeroContract", GameEventEnum.CancalHeroContract);
        set => SaveStore.Save("CancalHeroContract", value);
    }

    /// <summary>A daily counter's value; the first read after midnight starts the new day at 0.</summary>
    public static int GetTaskCount(string name, GameEventEnum resetEvent)
    {
        if (TimeFlush(name, resetEvent) >= 0)
        {
            // Stamped at once, so that what is counted from now on is neither reset by a restart nor carried into tomorrow.
            GameTools.tomorrowTime(name);
            SaveStore.Save(name, 0);
        }

        return SaveStore.Load(name, 0);
    }

    /// <summary>Registers the countdown to a daily reset and returns the days since it was due: negative while it is still ahead.</summary>
    public static double TimeFlush(string name, GameEventEnum resetEvent)
    {
        if (!touchTime.ContainsKey(name))
        {
            GameTools.tomorrowTime(name);
        }

        var due = touchTime[name];
        GEM.instance.OnEvent(GameEventEnum.TimeThread, timeObjArg.ToMidnight(name, due, resetEvent));
        return (double)(GameTools.CalendarTime() - due) / Seconds.PerDay;
    }
}
