namespace Torvane.Harness;

// The way into a match and out of it.
public sealed partial class Driver
{
    /// <summary>Whether the match scene is up and the loading screen gone.</summary>
    public bool IsInMatch => Scenes.Named(SceneNames.Loading) is null && Scenes.Named(SceneNames.Match) is not null;

    /// <summary>From the main screen or the stage map to the line-up of the next main-line level.</summary>
    public UIGoOutToBattle OpenLineUp() => TapOnStageMap<UIGoOutToBattle>("readyGame");

    /// <summary>From the main screen or the stage map to the knockout bracket.</summary>
    public PromotePanelMag OpenBracket() => TapOnStageMap<PromotePanelMag>("trophyBtn");

    /// <summary>From the main screen or the stage map into the next main-line match, with the best hero of each lane.</summary>
    public void StartMatch()
    {
        OpenLineUp();
        Tap("oneKeyBtn");
        Tap("startGameBtn");
        WaitUntil(() => IsInMatch);
    }

    /// <summary>
    /// From the main screen or the stage map, the start of the next main-line or bracket match with the best hero of each lane; it
    /// returns as the line-up hands over, before the match scene is up. A main-line line-up already open is used as it is.
    /// </summary>
    public void StartMatchOnRoute(bool fromBracket)
    {
        if (fromBracket)
        {
            OpenBracket();
            Tap("Promote/StartBtn");
            Tap("ChangeButton");
            Tap("StartButton", settle: 0);
        }
        else
        {
            if (!IsOpen<UIGoOutToBattle>())
            {
                OpenLineUp();
            }

            Tap("oneKeyBtn");
            Tap("startGameBtn", settle: 0);
        }
    }

    /// <summary>From the bracket's or a dungeon's line-up into its match, with the best hero of each lane.</summary>
    public void StartMatchFromDragLineUp()
    {
        Tap("ChangeButton");
        Tap("StartButton");
        WaitUntil(() => IsInMatch);
    }

    /// <summary>
    /// Waits for the win or defeat screen and returns from it to the club, taking a win's award once. True for a win; after one on the
    /// main line the stage map is open.
    /// </summary>
    public bool LeaveResult()
    {
        WaitUntil(() => IsOpen<UIWin>() || IsOpen<UILose>(), timeout: 180, what: "a result screen");
        var win = Scenes.FindFirst<UIWin>();
        WaitUntil(() => win?.CanGiveUp ?? true);
        Tap(win is null ? "UILose/backBtn" : "UIWin/GiveupBtn");
        WaitForClub();
        Wait(SettleSeconds);
        return win is not null;
    }

    private T TapOnStageMap<T>(string button)
        where T : UIBase
    {
        if (!IsOpen<UIStagePanel>())
        {
            Tap("Btn_Start");
        }

        Tap(button);
        return Panel<T>();
    }
}
