namespace Torvane.DevTools;

/// <summary>The campaign's pointer. It keeps a person's pace, but sits out its pauses in long frames, which are cheap.</summary>
internal sealed class Hands(Driver game)
{
    private const double Step = 0.125;
    private const double IdleStep = 1.0 / 3;
    private const double Patience = 20;

    /// <summary>The names of the controls that lead out of a panel.</summary>
    private static readonly string[] WaysOut = ["closeBtn", "closeButton", "backBtn", "maskBtn", "sideBarMaskBtn"];

    public void Pause(double seconds = Driver.SettleSeconds) => game.Wait(seconds, Step);

    public void Idle(double seconds) => game.Wait(seconds, IdleStep);

    /// <summary>Follows any guide that comes up meanwhile.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = 0.0; UIGuide.IsGuiding || !condition(); waited += Step)
        {
            game.FollowGuides();
            Pause(waited < Patience ? Step : throw new DriverException($"Waited in vain for {what}."));
        }
    }

    public bool Reaches(Node node) => node.ActiveInHierarchy && game.PointOn(node) is not null;

    public void Tap(Component control) => Tap(control.Node);

    public void Tap(Node node)
    {
        WaitUntil(() => Reaches(node), node.Path);
        game.Tap(node, settle: 0);
        Pause();
    }

    public void Tap(string target)
    {
        WaitUntil(() => game.CanTap(target), target);
        game.Tap(target, settle: 0);
        Pause();
    }

    /// <summary>Taps an entry of the main screen, in the side bar or not, and gives the panel that it opens.</summary>
    public T Enter<T>(string entry)
        where T : UIBase
    {
        if (!game.CanTap(entry))
        {
            Tap("sideBarBtn");
        }

        Tap(entry);
        return game.Panel<T>();
    }

    /// <summary>Turns the wheel over a list until the cell that is wanted shows its control, and taps that.</summary>
    public void TapInList<TCell>(ScrollView list, Func<TCell, bool> isWanted, Func<TCell, Component> control)
        where TCell : Component
    {
        Node? InView() => list.Content.GetAllInChildren<TCell>().Where(isWanted).Select(cell => control(cell).Node).FirstOrDefault(Reaches);

        if (InView() is null)
        {
            Turn(list, list.Content.Size.Y);
        }

        while (InView() is null)
        {
            var before = list.Content.AnchoredPosition;
            Turn(list, -list.Viewport.Size.Y / 2);
            if (list.Content.AnchoredPosition == before && InView() is null)
            {
                throw new DriverException($"{list.Node.Path} does not show the {typeof(TCell).Name} that is wanted.");
            }
        }

        Tap(InView()!);
    }

    /// <summary>Says yes when the game asks before spending gems.</summary>
    public void AgreeToGems()
    {
        if (game.IsOpen<UIGemSure>())
        {
            Tap(game.Panel<UIGemSure>().sureBtn);
        }
    }

    /// <summary>Opens the roster, unless it is open, and then a hero's detail.</summary>
    public UIHeroDes OpenHero(heroArg hero)
    {
        TapCard(game.IsOpen<UIHero>() ? game.Panel<UIHero>() : Enter<UIHero>("Btn_Player"), hero);
        return game.Panel<UIHeroDes>();
    }

    public void TapCard(UIHero roster, heroArg hero) =>
        TapInList<bodyObj>(roster.scrollRect, card => card.curHeroArg == hero, card => card.btn);

    public void GoHome() => LeaveUntil(() => WayOut() is null && game.CanTap("Btn_Start"), "the main screen");

    /// <summary>Closes whatever lies over a control.</summary>
    public void Uncover(Component control) => LeaveUntil(() => Reaches(control.Node), control.Node.Path);

    private void LeaveUntil(Func<bool> hasArrived, string what) => WaitUntil(
        () =>
        {
            var arrived = hasArrived();
            if (!arrived && WayOut() is { } wayOut)
            {
                Tap(wayOut);
            }

            return arrived;
        },
        what);

    private Node? WayOut()
    {
        Node?[] dungeonExits = [Scenes.FindFirst<Fuben>()?.ReturnBtn.Node, Scenes.FindFirst<FubenLevelPanel>()?.ReturnBtn.Node];
        return Scenes.ActiveNodes().Where(node => dungeonExits.Contains(node) || WaysOut.Contains(node.Name)).ToList().FindLast(Reaches);
    }

    private void Turn(ScrollView list, float pixels)
    {
        Pointer.Report(list.Viewport.ScreenRect.Center, isDown: false, pixels / list.WheelStep);
        Pause(2 * Step);
    }
}
