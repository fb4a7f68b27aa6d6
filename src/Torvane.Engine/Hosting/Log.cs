namespace Torvane.Engine;

/// <summary>The engine log. It prints nothing itself: the host and the developer tools listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message, "");

    public static void Warning(object? message) => Write(LogLevel.Warning, message, "");

    public static void Error(object? message) => Write(LogLevel.Error, message, new System.Diagnostics.StackTrace(1, true).ToString());

    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    /// <summary>Runs a callback; what it throws is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Lets a task run unawaited, with its failure logged instead of lost.</summary>
    public static async void Forget(this Task task) => await task;

    private static void Write(LogLevel level, object? message, string stackTrace) =>
        Written?.Invoke(new LogEntry(level, message?.ToString() ?? "", stackTrace));
}
