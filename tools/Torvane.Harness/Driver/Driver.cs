using Torvane.Templates;

namespace Torvane.Harness;

/// <summary>
/// Runs the game without a window, under a manual clock. Any logged error that the script has not taken with
/// <see cref="TakeErrors"/> fails the next frame, or the end of the run.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(20);

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<LogEntry> errors = [];
    private readonly bool loadsGame;
    private bool isRunning;
    private bool toleratesErrors;

    private Driver(HeadlessHost? host, bool loadsGame)
    {
        Host = host ?? new HeadlessHost();
        this.loadsGame = loadsGame;
        Boot();
    }

    public HeadlessHost Host { get; }

    /// <summary>Runs one frame of so many seconds. The benchmark replaces it, to show and time what a script plays.</summary>
    public Action<double> RunFrame { get; set; } = MainLoop.Frame;

    /// <summary>The engine alone, with the game's catalogue but no scene.</summary>
    public static Driver Empty(HeadlessHost? host = null) => new(host, loadsGame: false);

    /// <summary>The game at its very first frame.</summary>
    public static Driver Launch(HeadlessHost? host = null) => new(host, loadsGame: true);

    public void Frames(int count = 1, double seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Host.UtcNow += TimeSpan.FromSeconds(seconds);
            RunFrame(seconds);
            ThrowOnErrors();
        }
    }

    /// <summary>
    /// Lets time pass, frame by frame. Long waits are quicker with a longer <paramref name="step"/>, up to a third of a second.
    /// </summary>
    public void Wait(double seconds, double step = FrameSeconds) => Frames((int)Math.Ceiling((seconds / step) - 1e-6), step);

    public void WaitUntil(
        Func<bool> condition,
        double timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
            {
                throw new DriverException($"Waited {timeout} s in vain for: {what}");
            }

            Frames();
        }
    }

    /// <summary>
    /// Lets a stretch of time pass while the game runs and is shown, in one long frame, as after a stopped process or a machine asleep:
    /// the wall clock and real time move together, and a frame longer than a few seconds is time away, as a minimised window's is.
    /// Moving <see cref="HeadlessHost.UtcNow"/> alone is a clock set ahead, which the game sees.
    /// </summary>
    public void Pass(TimeSpan span)
    {
        Frames(1, span.TotalSeconds);

        // And an ordinary frame, in which what the long one brought, such as the offer of what was earned meanwhile, has come up.
        Frames();
    }

    /// <summary>Waits for work that takes real time, such as a request. Each frame moves the clock by <paramref name="step"/>.</summary>
    public void WaitInRealTime(Func<bool> condition, double step = FrameSeconds)
    {
        if (!SpinWait.SpinUntil(HoldsAfterAFrame, RealPatience))
        {
            throw new DriverException($"Waited {RealPatience.TotalSeconds} real seconds in vain.");
        }

        Frames(1, step);

        bool HoldsAfterAFrame()
        {
            Frames(1, step);
            return condition();
        }
    }

    /// <summary>The application is minimised for a while.</summary>
    public void Suspend(TimeSpan duration)
    {
        MainLoop.Pause();
        Host.UtcNow += duration;
        MainLoop.Resume();
        MainLoop.GainFocus();
        MainLoop.Frame(Math.Max(duration.TotalSeconds, 0));
        ThrowOnErrors();
    }

    /// <summary>Ends the game and starts it again as a new process would, on the same data folder.</summary>
    /// <param name="away">How far the clock moves in between.</param>
    /// <param name="kill">Whether it ends without a chance to say goodbye.</param>
    /// <param name="meanwhile">Runs while the game is closed, for example to damage a file.</param>
    public void Relaunch(TimeSpan away = default, bool kill = false, Action? meanwhile = null)
    {
        End(kill);
        ThrowOnErrors();
        Host.UtcNow += away;
        Host.Seed++;
        meanwhile?.Invoke();
        Boot();
    }

    /// <summary>Runs steps that are meant to log errors, and returns those errors' messages.</summary>
    public List<string> TakeErrors(Action? steps = null)
    {
        toleratesErrors = true;
        try
        {
            steps?.Invoke();
        }
        finally
        {
            toleratesErrors = false;
        }

        return [.. Drain().Select(entry => entry.Message)];
    }

    public void Screenshot(string path, int width = Screen.Width / 2)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.Capture(width));
        ThrowOnErrors();
    }

    public void Dispose()
    {
        End(kill: false);
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Host.Dispose();
        ThrowOnErrors();
    }

    private void Boot()
    {
        ProcessState.Reset();
        Log.Written += Record;
        var catalogue = GameContent.CreateCatalogue();
        Host.Content?.Invoke(catalogue);
        MainLoop.Start(Host, catalogue);
        isRunning = true;
        if (loadsGame)
        {
            Scenes.LoadFirst(GameContent.FirstScene);
        }
    }

    private void End(bool kill)
    {
        if (isRunning)
        {
            isRunning = false;
            (kill ? (Action)MainLoop.Stop : MainLoop.Quit)();
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            lock (errors)
            {
                errors.Add(entry);
            }
        }
    }

    private List<LogEntry> Drain()
    {
        lock (errors)
        {
            List<LogEntry> drained = [.. errors];
            errors.Clear();
            return drained;
        }
    }

    private void ThrowOnErrors()
    {
        if (errors.Count > 0 && !toleratesErrors)
        {
            throw new DriverException($"The game logged errors:\n{string.Join('\n', Drain().Take(5))}");
        }
    }
}
