using System.Collections.Concurrent;

namespace Torvane.Engine;

/// <summary>Brings every <c>await</c> back to the main loop, and logs what an unawaited method throws.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so a method that keeps yielding cannot hold this one.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
