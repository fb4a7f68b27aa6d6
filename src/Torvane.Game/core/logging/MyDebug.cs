namespace Torvane;

/// <summary>Developer traces, written only while the developer switch <c>isLog</c> is on.</summary>
public static class MyDebug
{
    public static void Log(string text)
    {
        if (ConfigDev.i?.isLog == true)
        {
            Engine.Log.Info(text);
        }
    }

    /// <summary>A trace like any other: it is not reported as an error.</summary>
    public static void LogError(string text) => Log(text);

    /// <summary>Written whatever the switch says.</summary>
    public static void LogWarning(string text) => Engine.Log.Warning("Log.Warning--" + text);

    public static void LogBlue(string text) => LogIn("blue", text);

    public static void LogBrown(string text) => LogIn("brown", text);

    public static void LogDarkblue(string text) => LogIn("darkblue", text);

    public static void LogGreen(string text) => LogIn("#00ff00", text);

    public static void LogRed(string text) => LogIn("#DD0000", text);

    public static void LogViolet(string text) => LogIn("#EE82EE", text);

    public static void LogOrange(string text) => LogIn("#FFA500", text);

    public static void LogYellow(string text) => LogIn("yellow", text);

    public static void LogCyan(object? value) => LogIn("#00FFFF", value);

    private static void LogIn(string color, object? value) => Log($"<color={color}>{value}</color>");
}
