namespace Torvane;

/// <summary>The tries that each side mode has left today.</summary>
public static class DungeonTries
{
    private const int PerDay = 1;

    /// <summary>The reset's stamp in the saved reset table, beside the day text that the tries are kept by.</summary>
    private const string Stamp = "ReplicaRefresh";

    private static UserFileData File => UserFileData.GetInstance();

    public static int Left(int mode) => File.GetIntForKey(KeyOf(mode));

    public static void Set(int mode, int tries) => File.SetIntForKey(KeyOf(mode), tries);

    /// <summary>
    /// Starts a new day's tries. Those left over, also from adverts, do not carry on. Another day text alone is not a new day: with the
    /// clock set back, or after a trip west, it may name a day that was played already, so the midnight stamped at the last reset must
    /// also have come.
    /// </summary>
    public static void ResetOnNewDay()
    {
        var today = TimeMgr.GetInstance.ThisTimeDay();
        if (today == File.GetStringForKey(ConfigName.ReplicaRefreshTime))
        {
            if (!Saver.touchTime.ContainsKey(Stamp))
            {
                GameTools.tomorrowTime(Stamp);
            }

            return;
        }

        if (Saver.touchTime.TryGetValue(Stamp, out var due) && GameTools.CalendarTime() < due)
        {
            return;
        }

        File.SetStringForKey(ConfigName.ReplicaRefreshTime, today);
        GameTools.tomorrowTime(Stamp);
        foreach (var mode in SideMode.All)
        {
            Set(mode.Number, PerDay);
        }
    }

    private static string KeyOf(int mode) => $"{ConfigName.FubenCishu}_{mode}";
}
