using System.Diagnostics;
using Torvane.Desktop;

namespace Torvane.DevTools;

/// <summary>Shows the frames that a script plays in the window, sixty to a second of game time, and notes what each one cost.</summary>
internal sealed class FrameRecorder(GameWindow window, Driver game)
{
    private readonly List<FrameTiming> timings = [];
    private long allocated;
    private int frames;
    private TimeSpan processor;

    /// <summary>In milliseconds. The frames of a scene change are left out: the loading screen stands in front of them.</summary>
    public double Longest => Percentile(1, timing => timing.Whole);

    /// <summary>Where the longest frame's time went.</summary>
    public string LongestParts => timings.MaxBy(timing => timing.Whole) is { } longest
        ? $"logic {longest.Logic.TotalMilliseconds:F0} ms, drawing {longest.Drawing.TotalMilliseconds:F0} ms"
        : "";

    public double Median => Percentile(0.5, timing => timing.Whole);

    /// <summary>Forgets the frames so far, and records those that <paramref name="script"/> plays.</summary>
    public FrameRecorder Record(Action script)
    {
        timings.Clear();
        (allocated, frames) = (0, 0);
        var began = ProcessorTime();
        game.RunFrame = RunFrames;
        script();
        game.RunFrame = MainLoop.Frame;
        processor = ProcessorTime() - began;
        return this;
    }

    public override string ToString() =>
        $"frame median {Median,4:F1} ms, 95th percentile {Percentile(0.95, timing => timing.Whole),4:F1} ms, longest {Longest,3:F0} ms; "
        + $"logic median {Percentile(0.5, timing => timing.Logic):F2} ms; allocates {allocated / timings.Count} B a frame; "
        + $"redraws {RedrawnShare(0.5):P0} of the screen (median), {RedrawnShare(0.95):P0} (95th percentile); "
        + $"processor time {ProcessorPerFrame:F1} ms a frame, on every thread";

    /// <summary>
    /// What the process had of the processors for each frame, on average, the graphics driver's threads included: a driver without a
    /// graphics card may spread a frame over many of them, so that this grows where the frame's own time does not.
    /// </summary>
    public double ProcessorPerFrame => processor.TotalMilliseconds / Math.Max(frames, 1);

    /// <summary>What the process has had of the processors, its graphics driver's threads too.</summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private double RedrawnShare(double share) => timings.Count == 0 ? 0
        : timings.Select(timing => timing.Redrawn).Order().ElementAt((int)(share * (timings.Count - 1)));

    private double Percentile(double share, Func<FrameTiming, TimeSpan> part) =>
        timings.Select(timing => part(timing).TotalMilliseconds).Order().ElementAt((int)(share * (timings.Count - 1)));

    private void RunFrames(double seconds)
    {
        var count = Math.Max(1, (int)Math.Round(seconds / Driver.FrameSeconds));
        for (var frame = 0; frame < count; frame++)
        {
            var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            MainLoop.Frame(seconds / count);
            var logic = Stopwatch.GetElapsedTime(began);
            var timing = new FrameTiming(logic, window.Present(), Renderer.RedrawnShare);
            frames++;
            if (!Scenes.IsChanging)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                timings.Add(timing);
            }
        }
    }
}
