namespace Torvane.Harness;

// What the driver knows of the game itself.
public sealed partial class Driver
{
    /// <summary>The main screen finishes its own opening steps within this time.</summary>
    private const double ClubOpeningSeconds = 1.2;

    /// <summary>The newest tip on the screen, if any.</summary>
    public string? Tip => Scenes.FindAll<itemTips>().LastOrDefault()?.m_Des.Value;

    /// <summary>Whether the club's main screen is up and the loading screen gone.</summary>
    public bool IsInClub => Scenes.Named(SceneNames.Loading) is null && Scenes.FindFirst<TorvaneMain>() is not null;

    /// <summary>The game on its main screen, just as a player with that save would find it.</summary>
    public static Driver Start(StartingSave save, HeadlessHost? host = null)
    {
        var game = Launch(host);
        if (!save.WithGuides)
        {
            game.WaitUntil(() => Tables.All<guideIdInfo>().Count > 0);
            Guides.MarkAllRun();
        }

        game.WaitUntil(() => game.IsInClub);
        if (save.Prepare is null)
        {
            game.WaitForClub();
        }
        else
        {
            save.Prepare(game);
            game.Restart();
        }

        return game;
    }

    /// <summary><see cref="Relaunch"/>, and on to the main screen.</summary>
    public void Restart(TimeSpan away = default, bool kill = false)
    {
        Relaunch(away, kill);
        WaitForClub();
    }

    public void WaitForClub()
    {
        WaitUntil(() => IsInClub);
        Wait(ClubOpeningSeconds, step: 0.05);
    }

    /// <summary>Puts away the offer that greets a player who has been away, if it is up.</summary>
    public void DismissOfflineEarnings()
    {
        if (IsOpen<UIOfflineEarnings>())
        {
            Panel<UIOfflineEarnings>().Close();
            Wait(SettleSeconds);
        }
    }

    /// <summary>The open panel of that type, waiting a little for it.</summary>
    public T Panel<T>()
        where T : Component
    {
        WaitUntil(() => Scenes.FindFirst<T>() is not null, timeout: 5, what: typeof(T).Name);
        return Scenes.FindFirst<T>()!;
    }

    public bool IsOpen<T>()
        where T : UIBase => Scenes.FindFirst<T>() is { IsOpen: true };

    /// <summary>Opens a panel from code, for one that has no entrance or whose entrance is not the point.</summary>
    public void Open(string panel, params object[] args)
    {
        UIManager.GetInstance().ShowUIForms(panel, null, args);
        Wait(SettleSeconds + 0.1);
    }

    /// <summary>What the lock on a button says opens it, or null while the button looks open.</summary>
    public string? LockOn(string button) => Find(button).Get<LockedLook>() is { IsLocked: true } look ? look.opening.Value : null;

    /// <summary>Taps one of the buttons that are kept in the main screen's side bar.</summary>
    public void TapInSideBar(string target)
    {
        if (!CanTap(target))
        {
            Tap("sideBarBtn");
        }

        Tap(target);
    }
}
