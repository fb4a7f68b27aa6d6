/*
 * Checks how UIManager loads, shows, hides and reopens a panel, and in what order the panel's
 * hooks and the caller's callbacks run. Register must come first: it supplies the template for the
 * panel's address and the tagged layer that the panel is put under. The Probe panel writes its
 * hooks into the same list as the test's callbacks, so one list shows the whole order. Open brings
 * a panel to rest and empties that list, and AssertWhole checks that no animation left a trace.
 */
namespace Torvane.Tests.UiTests;

public sealed class PanelTests : IDisposable
{
    private const string Name = "Probe";

    private readonly Driver game = Driver.Empty();
    private readonly List<string> calls = [];

    private static UIManager Panels => UIManager.GetInstance();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFreshPanelIsShownBeforeTheCallbackAndACachedOneAfterIt()
    {
        Register(UITweenType.scale);
        Panels.ShowUIForms(Name, () => calls.Add("callback"), 1, "two");
        game.Frames(2);
        Panels.ShowUIForms(Name, () => calls.Add("callback"));

        // The first request has to load the panel and the second finds it cached, which swaps the
        // order of hook and callback. A show without arguments is recorded with a trailing space.
        Assert.Equal(["show 1,two", "callback", "callback", "show "], calls);
        Assert.Equal(Screen.Size, Assert.Single(game.FindAll(Name)).Size);
    }

    [Fact]
    public void APanelShownByReferenceCanBeHiddenByItsOwnNameOrHideItself()
    {
        Register(UITweenType.scale);
        UIHelper.ShowUI(new AssetRef(UIManager.PanelAddress(Name)), "first");
        game.Wait(0.5);
        var panel = game.Find(Name).Require<Probe>();
        UIHelper.HideUI(Name);
        game.Wait(0.5);

        Panels.ShowUIForms(Name);
        panel.HideSelf();
        // No frame has passed since the show, so a panel hidden at once must already be out of
        // sight.
        Assert.False(game.Sees(Name));
        game.Wait(0.5);
        Assert.Equal(["show first", "hide", "show ", "hide"], calls);
    }

    [Fact]
    public void APanelWaitsForItsLayer()
    {
        var layer = Register(UITweenType.none);
        // While its layer is inactive the request must be kept and not dropped, since nobody asks
        // again after the layer comes back.
        layer.SetActive(false);
        Panels.ShowUIForms(Name);
        game.Wait(1);
        Assert.Empty(calls);

        layer.SetActive(true);
        game.Wait(0.6);
        Assert.Equal(layer, game.Find(Name).Parent);
    }

    [Theory]
    [InlineData(UITweenType.scale, 0.2, true)]
    [InlineData(UITweenType.fade, 0.6, true)]
    [InlineData(UITweenType.downToUp, 0.2, true)]
    [InlineData(UITweenType.activeBgScale, 0.2, false)]
    public void APanelLeavesAfterItsAnimationAndComesBackWhole(UITweenType type, double seconds, bool hasHideHook)
    {
        Open(type);
        Panels.CloseUIForms(Name, () => calls.Add("action"));
        // Looks 0.05 s before and 0.05 s after the expected end; for 0.2 these are 0.15 s and 0.25
        // s.
        game.Wait(seconds - 0.05);
        Assert.True(game.Sees(Name));
        game.Wait(0.1);
        // Raised while the panel is hidden: a subscription that outlived the hide would add
        // "heard" to the calls.
        GEM.instance.OnEvent(GameEventEnum.resUpdate);
        Assert.False(game.Sees(Name));
        Assert.Equal(hasHideHook ? ["action", "hide"] : ["action"], calls);

        Panels.ShowUIForms(Name);
        game.Wait(1);
        AssertWhole();
    }

    [Theory]
    [InlineData(UITweenType.scale)]
    [InlineData(UITweenType.fade)]
    [InlineData(UITweenType.downToUp)]
    public void ReopeningWhileLeavingRunsTheOwedHideAndStaysOpen(UITweenType type)
    {
        Open(type);
        Panels.CloseUIForms(Name);
        // 0.08 s is inside the leaving animation of all three types, so the hide hook is still
        // owed when the panel is asked for again. The second that follows is long enough for a
        // forgotten end of the animation to hide the panel after all.
        game.Wait(0.08);
        Panels.ShowUIForms(Name);
        game.Wait(1);

        Assert.Equal(["hide", "show "], calls);
        AssertWhole();
    }

    [Fact]
    public void APanelClosedWhileLoadingEndsClosedAndCanBeOpenedLater()
    {
        Register(UITweenType.scale);
        Panels.ShowUIForms(Name);
        // No frame lies between the two calls, so the close meets a panel that is still loading.
        // It must cancel that request alone and not the later one.
        Panels.CloseUIForms(Name);
        game.Wait(1);
        Assert.False(game.Sees(Name));
        Assert.Empty(calls);

        Panels.ShowUIForms(Name);
        game.Wait(1);
        AssertWhole();
    }

    [Fact]
    public void ASecondRequestWhileLoadingShowsThePanelOnce()
    {
        Register(UITweenType.scale);
        Panels.ShowUIForms(Name);
        Panels.ShowUIForms(Name);
        game.Wait(1);
        Assert.Equal(["show "], calls);
        Assert.Single(game.FindAll(Name));
    }

    [Fact]
    public void SubscriptionsAreHeldOnceAndEndWithTheNode()
    {
        var panel = Open(UITweenType.scale).Require<Probe>();
        // This runs OnShow, which listens, a second time on an open panel. The single "heard"
        // below proves that the subscriptions do not pile up.
        Panels.ShowUIForms(Name);
        panel.WhileAlive.Listen(GameEventEnum.resUpdate, () => calls.Add("alive"));
        GEM.instance.OnEvent(GameEventEnum.resUpdate);
        panel.Node.DestroyNow();
        // The node is gone, so neither listener may add a call.
        GEM.instance.OnEvent(GameEventEnum.resUpdate);

        Assert.Equal(["show ", "heard", "alive"], calls);
    }

    [Fact]
    public void PanelCloseShrinksAllButMarkedChildrenAndDestroys()
    {
        var panel = Node.Create("Panel");
        var marked = Node.Create("Marked", panel).Add<IgnoreTransition>().Node;
        panel.Add<MyBehaviourBase>().PanelClose();
        game.WaitUntil(() => panel.IsDestroyed, timeout: 0.3);

        // The 3 is an int, which xUnit takes as decimal places and not as a tolerance.
        Assert.Equal(0.7f, panel.LocalScale.X, 3);
        Assert.Equal(1, marked.WorldScale.X, 3);
    }

    /// <summary>
    /// The position, size and alpha are what the animations change. Body has an alpha of its own,
    /// 0.5, so that a fade which simply ended at 1 would be caught.
    /// </summary>
    private void AssertWhole()
    {
        var body = game.Find("Body");
        Assert.Equal(Screen.Size / 2, body.ScreenRect.Center);
        Assert.Equal(200, body.ScreenRect.Width, 1);
        Assert.Equal(0.5f, body.Require<Image>().Alpha);
        Assert.Equal(1, game.Find("Label").Require<Text>().Alpha);
    }

    /// <summary>
    /// Clearing the list drops the opening's "show ", so the expected calls of a test begin with
    /// what it does next.
    /// </summary>
    private Node Open(UITweenType type)
    {
        Register(type);
        Panels.ShowUIForms(Name);
        game.Wait(0.5);
        calls.Clear();
        return game.Find(Name);
    }

    private Node Register(UITweenType type)
    {
        // The factory builds a new tree at each call. Record is bound to this test's list, which
        // may therefore be cleared but not replaced.
        Assets.Catalogue.Template(UIManager.PanelAddress(Name), () =>
        {
            var root = new Node().Add(new Probe { uiTweenType = type, Record = calls.Add }).Node;
            root.FillParent();
            new Node("Body") { Size = new(200) }.Add(new Image { Alpha = 0.5f }).Node.SetParent(root, keepWorld: false);
            new Node("Label").Add<Text>().Node.SetParent(root, keepWorld: false);
            return root;
        });
        var layer = Canvas.Create("Canvas").Instantiate();
        layer.Tag = nameof(UILayer.Tag_Mid);
        return layer;
    }

    private sealed class Probe : UIBase
    {
        public Action<string> Record = null!;

        protected override void OnShow(object[] args)
        {
            Record("show " + string.Join(',', args));
            WhileShown.Listen(GameEventEnum.resUpdate, () => Record("heard"));
        }

        protected override void OnHide() => Record("hide");
    }
}
