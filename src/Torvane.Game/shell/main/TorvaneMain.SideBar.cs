namespace Torvane;

// The bar of further entries that slides in from the right.
public partial class TorvaneMain
{
    private const float SlideSeconds = 0.2f;

    /// <summary>Its parent is the side bar, and its first child the sign-in's red dot.</summary>
    public Button sideBarBtn = null!;

    /// <summary>Covers the screen behind the open side bar.</summary>
    public Button sideBarMaskBtn = null!;

    /// <summary>True while the side bar is out of view.</summary>
    private bool _moveOutStatus = true;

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
