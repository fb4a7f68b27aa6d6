namespace Torvane.Engine;

/// <summary>One line of the <see cref="Log"/>. Only failures carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => StackTrace.Length == 0 ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{StackTrace}";
}
