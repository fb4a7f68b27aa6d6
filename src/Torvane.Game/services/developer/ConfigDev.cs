namespace Torvane;

/// <summary>The developer switches. They ship off; the two that do something are turned on in the settings file.</summary>
public sealed class ConfigDev
{
    public static ConfigDev? Instance;
    public static bool isReady;

    public bool IsClear;

    /// <summary>Lets <c>MyDebug</c> write.</summary>
    public bool isLog;
    public bool isEngineLog;
    public bool isShowFPS;

    /// <summary>Attaches the cheat panel at start-up.</summary>
    public bool IsShowTest;

    public static ConfigDev i
    {
        get
        {
            if (!isReady)
            {
                isReady = true;
                Instance = FromSettings();
            }

            return Instance!;
        }
    }

    private static ConfigDev FromSettings() => new() { isLog = Settings.Current.IsLog, IsShowTest = Settings.Current.IsShowTest };
}
