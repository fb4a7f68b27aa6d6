namespace Torvane.Engine;

/// <summary>Exceptions and remarks for the developers, kept in a size-bounded local file.</summary>
public static class CrashReport
{
    private static string appId = "";
    private static string? lastException;

    public static string FilePath => Path.Combine(App.DataFolder, "Reports", "crashes.log");

    /// <summary>Repeats the report's own lines in the engine log.</summary>
    public static bool DebugMode { get; set; }

    public static void Start(string applicationId) => appId = applicationId;

    /// <summary>From now on every exception that reaches the log is recorded.</summary>
    public static void EnableExceptionCapture()
    {
        Log.Written -= Capture;
        Log.Written += Capture;
    }

    public static void Write(LogLevel severity, string text)
    {
        BoundedLog.Append(FilePath, $"[{appId} {Machine.AppVersion}] {severity}: {text}");
        if (DebugMode)
        {
            Log.Info(text);
        }
    }

    private static void Capture(LogEntry entry)
    {
        // A fault in a per-frame callback would otherwise push everything else out of the file.
        if (entry.Level == LogLevel.Exception && entry.Message != lastException)
        {
            lastException = entry.Message;
            Write(entry.Level, entry.StackTrace);
        }
    }
}
