namespace Torvane;

// The bar of further entries that slides in from the right. It goes as soon as what one of its entries opened comes, so that the club is
// as it was when that closes, and the next tap reaches what it is on instead of the mask.
public partial class TorvaneMain
{
    private const float SlideSeconds = 0.2f;

    /// <summary>Its parent is the side bar, and its first child the sign-in's red dot.</summary>
    public Button sideBarBtn = null!;

    /// <summary>Covers the screen behind the open side bar.</summary>
    public Button sideBarMaskBtn = null!;

    /// <summary>True while the side bar is out of view.</summary>
    private bool _moveOutStatus = true;

    /// <summary>An entry of the side bar was tapped in this frame; what it opens is requested within the tap.</summary>
    private bool isSideBarEntryTapped;

    private Button[]? sideBarEntries;

    private Node SideBar => sideBarBtn.Node.Parent!;

    private float SideBarX => _moveOutStatus ? SideBar.Size.X : 0;

    private void InitSideBar()
    {
        SideBar.AnchoredPosition = SideBar.AnchoredPosition with { X = SideBarX };
        ShowSignTip(signTip.isSign);
        this.WhileAlive.Listen<bool>(GameEventEnum.SignTip, ShowSignTip);
        sideBarMaskBtn.Clicked.Set(() => SlideSideBar(away: true));
        sideBarMaskBtn.Node.SetActive(false);
        sideBarBtn.Clicked.Set(ToggleSideBar);
    }

    /// <summary>
    /// The room, the main screen, its top bar and the guide make up the club's view; any other open panel, or one on its way, lies over
    /// it.
    /// </summary>
    public static bool IsPanelOverClub() => UIHelper.IsPanelOnItsWay
        || !Scenes.FindAll<UIBase>().TrueForAll(panel => panel is UIBottom or TorvaneMain or GlobalTopPanel or UIGuide || !panel.IsOpen);

    private void PutSideBarAwayBehindPanels()
    {
        if (isSideBarEntryTapped && !_moveOutStatus && IsPanelOverClub())
        {
            SlideSideBar(away: true);
        }

        isSideBarEntryTapped = false;

        // The entries' handlers are set anew by whoever binds them, the sign-in's as it starts, and that drops what listened before.
        sideBarEntries ??= SideBar.GetAllInChildren<Button>(includeInactive: true).Where(button => button != sideBarBtn).ToArray();
        foreach (var entry in sideBarEntries.Where(entry => !entry.Clicked.Holds(NoteSideBarTap)))
        {
            entry.Clicked.Add(NoteSideBarTap);
        }
    }

    private void NoteSideBarTap() => isSideBarEntryTapped = true;

    private void ShowSignTip(bool shown) => sideBarBtn.Node.Children[0].SetActive(shown);

    private void ToggleSideBar()
    {
        (_moveOutStatus ? (Action)Sfx.Select : Sfx.Cancel)();
        SlideSideBar(away: !_moveOutStatus);
    }

    private void SlideSideBar(bool away)
    {
        _moveOutStatus = away;
        SideBar.KillTweens();
        SideBar.TweenAnchoredX(SideBarX, SlideSeconds);
        sideBarMaskBtn.Node.SetActive(!away);
    }
}
