using System.Diagnostics;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>Runs the engine in a native window, with real input and sound, for the game and for the tools.</summary>
public sealed class GameWindow
{
    private const int DefaultFrameRate = 60;
    private const int MinimisedPollMilliseconds = 100;

    private const string NoFont = "no Chinese font is installed. Install one (on Debian: apt-get install fonts-noto-cjk).";
    private const string NoSkia = "the drawing library cannot be loaded. Install fontconfig (on Debian: apt-get install libfontconfig1).";

    private Task<Speakers?>? openingSpeakers;
    private Speakers? speakers;
    private WindowSurface? surface;
    private double lastFrame;
    private double nextFrame;
    private bool hasFocus;

    public string Title { get; init; } = "Torvane";

    /// <summary>In pixels; by default the window fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Off, frames follow each other at once, as a benchmark wants.</summary>
    public bool IsPaced { get; init; } = true;

    /// <summary>Runs the logic of one frame, given the real seconds since the last.</summary>
    public Action<double> Frame { get; init; } = MainLoop.Frame;

    /// <summary>Called once a frame is on the screen. <see cref="App.Quit"/> ends the run.</summary>
    public Action? FrameShown { get; init; }

    /// <summary>Returns the exit code, after one line on standard error if the game could not start.</summary>
    /// <param name="start">Starts the main loop and loads what is to be shown. The loop is quit when the window closes.</param>
    public int Run(Action start)
    {
        using var signals = new QuitSignals();
        return Open(() => StartEngine(start), () =>
        {
            Loop(signals);
            MainLoop.Quit();
        });
    }

    /// <summary>Keeps the window open for a script that runs the engine itself, and shows its frames with <see cref="Present"/>.</summary>
    public int RunScript(Action script) => Open(static () => { }, script);

    /// <summary>Draws the game as it is now and shows the picture. Returns how long that took.</summary>
    public TimeSpan Present()
    {
        var began = Stopwatch.GetTimestamp();
        surface!.Present();
        NativeHeap.TrimAfterSceneChange();
        return Stopwatch.GetElapsedTime(began);
    }

    private int Open(Action whileHidden, Action whileShown)
    {
        try
        {
            NativeHeap.KeepSmall();

            // These are slow the first time and independent of the game, so they overlap its start.
            var fontCheck = Task.Run(CheckFont);
            var icon = Task.Run(NativeWindow.PaintIcon);
            Precompiler.Start();
            NativeWindow.Open(Title, Size, waitForDisplay: IsPaced, alongside: Task.WhenAll(fontCheck, icon));
            openingSpeakers = Task.Run(Speakers.Open);
            surface = OpenSurface(fontCheck);
            try
            {
                whileHidden();
                NativeWindow.SetIcon(icon.Result);
                NativeWindow.Show();
                whileShown();
            }
            finally
            {
                // Drawing state is let go of with the window; one that is gone is left to the end of the process, as the driver may not
                // live through being asked about a window or a display connection that no longer exists.
                if (!X11WindowLoss.IsLost)
                {
                    surface.Dispose();
                }
            }

            return 0;
        }
        catch (StartupException failure)
        {
            return failure.Report();
        }
        finally
        {
            // A start refused before the window was shown has left the icon unused, perhaps still being painted.
            NativeWindow.LetAlongsideFinish();
            openingSpeakers?.Result?.Dispose();
            if (!X11WindowLoss.IsLost)
            {
                NativeWindow.Close();
            }
        }
    }

    private static void CheckFont()
    {
        try
        {
            if (!Fonts.HasChinese)
            {
                throw new StartupException(NoFont);
            }
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException(NoSkia);
        }
    }

    private static WindowSurface OpenSurface(Task fontCheck)
    {
        fontCheck.GetAwaiter().GetResult();
        return WindowSurface.Open();
    }

    private static void StartEngine(Action start)
    {
        Log.Written += PrintIfSerious;
        start();

        // A start that goes through the harness resets the engine, listeners and all.
        Log.Written -= PrintIfSerious;
        Log.Written += PrintIfSerious;
    }

    private static void PrintIfSerious(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }

    private void Loop(QuitSignals signals)
    {
        var input = new WindowInput();
        X11WindowLoss.TryWatch();
        lastFrame = nextFrame = RealTime.Now;
        while (!(signals.Received || App.QuitRequested || IsClosing()))
        {
            FollowWindowState();
            if (MainLoop.IsPaused)
            {
                Thread.Sleep(MinimisedPollMilliseconds);
            }
            else
            {
                RunFrame();
                WaitForNextFrame();
            }

            UpdateSound();
            if (!X11WindowLoss.IsLost)
            {
                input.Poll();
            }
        }
    }

    /// <summary>
    /// A close while the newest progress cannot be saved leaves the window open, for the game to offer the player a choice. A window
    /// that another program has taken away closes in the same way, but cannot stay to offer it.
    /// </summary>
    private static bool IsClosing()
    {
        if (X11WindowLoss.IsLost)
        {
            MainLoop.RequestClose();
            return true;
        }

        return Raylib.WindowShouldClose() && MainLoop.RequestClose();
    }

    private void FollowWindowState()
    {
        if (Raylib.IsWindowMinimized() != MainLoop.IsPaused)
        {
            (MainLoop.IsPaused ? (Action)MainLoop.Resume : MainLoop.Pause)();
        }

        var hadFocus = hasFocus;
        hasFocus = Raylib.IsWindowFocused() && !MainLoop.IsPaused;
        if (hasFocus && !hadFocus)
        {
            MainLoop.GainFocus();
        }
    }

    private void RunFrame()
    {
        var now = RealTime.Now;
        Frame(now - lastFrame);
        lastFrame = now;
        Present();
        FrameShown?.Invoke();
    }

    private void WaitForNextFrame()
    {
        // A late frame is not made up for with a burst of quick ones.
        var now = RealTime.Now;
        nextFrame = Math.Max(nextFrame + (1.0 / (App.TargetFrameRate > 0 ? App.TargetFrameRate : DefaultFrameRate)), now);
        if (IsPaced)
        {
            Thread.Sleep(TimeSpan.FromSeconds(nextFrame - now));
        }
    }

    private void UpdateSound()
    {
        if (speakers is null && openingSpeakers is { IsCompleted: true, Result: { } opened })
        {
            // Music that began before the device was ready is taken over.
            Audio.Device = speakers = opened;
            foreach (var playback in Audio.Silent.History.Where(playback => playback is { Loops: true, IsOver: false }))
            {
                speakers.Start(playback);
            }
        }

        speakers?.Update(suspended: MainLoop.IsPaused);
    }
}
