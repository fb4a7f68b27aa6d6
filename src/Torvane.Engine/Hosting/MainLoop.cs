namespace Torvane.Engine;

/// <summary>The order of everything that happens. A host starts the loop, then calls <see cref="Frame"/> until it quits.</summary>
public static class MainLoop
{
    private static readonly MainThreadContext Context = new();

    public static bool IsPaused { get; private set; }

    /// <summary>Makes the calling thread the main thread. No scene is loaded yet.</summary>
    /// <exception cref="AlreadyRunningException">Another copy of the game is using the data folder.</exception>
    /// <exception cref="UnreadableSaveException">The saves cannot be read for now, and are left as they are.</exception>
    public static void Start(IHost host, Catalogue catalogue)
    {
        App.Host = host;

        // First, so that a folder or settings file that this user may not read stops the start before anything is made of it.
        Storage.Open(host.DataFolder, catalogue.Find<SaveKinds>(SaveKinds.Address), catalogue.Find<DataFiles>(DataFiles.Address));
        Settings.Current = SettingsFile.Read(SettingsFile.Location);
        Storage.Started();
        Rng.Seed(host.Seed);
        Assets.Catalogue = catalogue;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    /// <summary>
    /// Runs one frame. <paramref name="realSeconds"/> is all the time since the last one, pauses and system sleep included.
    /// </summary>
    public static void Frame(double realSeconds)
    {
        // A test runner swaps the context between a fixture's constructor and its test, and would swallow what async methods throw.
        SynchronizationContext.SetSynchronizationContext(Context);
        Time.Advance(realSeconds);
        DebugLines.BeginFrame();
        Context.RunPosted();
        Assets.CompleteDueLoads();
        LifeCycle.StartPending();
        Keyboard.BeginFrame();
        Pointer.BeginFrame();

        while (Time.BeginFixedStep())
        {
            LifeCycle.Run(Hook.FixedStep);
            Physics.Step();
            Routines.Resume(WaitPhase.FixedStep);
            Time.EndFixedStep();
        }

        LifeCycle.Run(Hook.Frame);
        Routines.Resume(WaitPhase.Frame);
        Tween.StepAll();
        SolidBody.SeparateAll();
        LifeCycle.Run(Hook.LateFrame);
        Routines.Resume(WaitPhase.EndOfFrame);
        LifeCycle.DestroyPending();
        Layout.EndFrame();
        Storage.Commit();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    public static void Pause()
    {
        IsPaused = true;
        LifeCycle.Broadcast(Hook.Paused);
        App.Pausing.Raise();
        Storage.Flush();
    }

    public static void Resume()
    {
        IsPaused = false;
        LifeCycle.Broadcast(Hook.Resumed);
    }

    public static void GainFocus() => LifeCycle.Broadcast(Hook.FocusGained);

    /// <summary>
    /// The player asks to close the window. True when nothing would be lost by ending now; otherwise one more save has failed, the game
    /// has been told with <see cref="App.CloseHeld"/>, and the window must stay open.
    /// </summary>
    public static bool RequestClose()
    {
        Storage.Flush();
        if (!Storage.IsBehind)
        {
            return true;
        }

        App.CloseHeld.Raise();
        return false;
    }

    /// <summary>The orderly end: quit callbacks, then every scene is destroyed, then the stores commit.</summary>
    public static void Quit()
    {
        LifeCycle.Broadcast(Hook.Quit);
        Scenes.DestroyAll();
        App.Quitting.Raise();
        Storage.Close();
        Stop();
    }

    /// <summary>Lets go of threads and files without telling the game, as if the process had been killed.</summary>
    public static void Stop()
    {
        App.EndLifetime();
    }
}
