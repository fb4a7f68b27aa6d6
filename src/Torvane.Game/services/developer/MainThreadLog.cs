namespace Torvane;

/// <summary>A subscription to the engine log whose entries all arrive on the main loop, whichever thread wrote them.</summary>
internal sealed class MainThreadLog : IDisposable
{
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly Action<LogEntry> listener;

    private MainThreadLog(Action<LogEntry> listener)
    {
        this.listener = listener;
        Log.Written += Forward;
    }

    public static IDisposable Listen(Action<LogEntry> listener) => new MainThreadLog(listener);

    public void Dispose() => Log.Written -= Forward;

    private void Forward(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == mainThread)
        {
            listener(entry);
        }
        else
        {
            MainLoop.Post(() => listener(entry));
        }
    }
}
