namespace Torvane;

/// <summary>The tries that each side mode has left today.</summary>
public static class DungeonTries
{
    private const int PerDay = 1;

    private static UserFileData File => UserFileData.GetInstance();

    public static int Left(int mode) => File.GetIntForKey(KeyOf(mode));

    public static void Set(int mode, int tries) => File.SetIntForKey(KeyOf(mode), tries);

    /// <summary>Starts a new day's tries. Those left over, also from adverts, do not carry on.</summary>
    public static void ResetOnNewDay()
    {
        var today = TimeMgr.GetInstance.ThisTimeDay();
        if (today == File.GetStringForKey(ConfigName.ReplicaRefreshTime))
        {
            return;
        }

        File.SetStringForKey(ConfigName.ReplicaRefreshTime, today);
        foreach (var mode in SideMode.All)
        {
            Set(mode.Number, PerDay);
        }
    }

    private static string KeyOf(int mode) => $"{ConfigName.FubenCishu}_{mode}";
}
