/*
 * Builds the node trees of the scouting page and of the card that its list shows. Register files
 * two factories with the catalogue: Scouting makes the page and refers to the card by address
 * alone, while Slot makes the card. Slot builds a view for all five states up front and lays them
 * over the same area, each one hidden. View creates a stateTran, passes it to the state's builder
 * to fill in its controls, and then stores the finished node as its tran, which Slot puts on the
 * card.
 */
namespace Torvane.Templates;

/// <summary>The scouting page, and its slot in each of the five states.</summary>
internal sealed class ScoutingTemplates : ITemplateSet
{
    /// <summary>
    /// Ties page and card together: Register files Slot under this address, and Scouting points
    /// scrollObj at it.
    /// </summary>
    private const string SlotAddress = "Cell/astrologyObj.prefab";
    private const float SlotHeight = 380;
    private const float HeadHeight = 78;
    private const float Margin = 20;
    private const float Inner = Space.PageContent - (2 * Margin);

    // The picture runs across the card under its name, and the words and the button lie in a row below it. The first card is where the
    // word that a scout is back passes by, which then lies over the picture and leaves the words to be read.
    private const float SceneTop = HeadHeight + 6;
    /// <summary>
    /// A view is 380 - 84 - 12 = 284 high, and the picture and the row take 188 + 90 = 278 of it,
    /// which leaves a gap of 6. Raising either height by more than that makes the two overlap.
    /// </summary>
    private const float SceneHeight = 188;
    private const float InfoHeight = 90;
    private const float InfoBottom = 12;
    private const float ActionWidth = 380;
    private const int OptionsInBar = 4;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.mainScene_UIAstrology, Scouting);
        catalogue.Template(SlotAddress, Slot);
    }

    private static Node Scouting() => Panel<UIAstrology>(panel =>
    {
        (panel.scrollObj, panel.scrollOff) = (new AssetRef(SlotAddress), new Vector2(0, 16));
        return Page("星探", out panel.backBtn,
            ListView().With<ScrollLoopController>().Flex().Wide(Space.PageContent).Named("ScoutList")
                .As(out panel.scrollRect).As(out panel.scroll).As(out panel.dontRemove));
    });

    private static Node Slot() => Widget<astrologyObj>(slot =>
    {
        // The string is verbatim, so it holds a backslash and an n rather than a line break;
        // dropping the @ would change the value.
        slot.getAwardTopStr = @"星探归来\n带回了三位选手";
        // Set before the card is put together, because the card takes its children from the tran
        // of these views.
        slot.stateObj =
        [
            View(astrologyState.unlock, Locked),
            View(astrologyState.free, Free),
            View(astrologyState.select, Offer),
            View(astrologyState.search, Searching),
            View(astrologyState.searchEnd, Found),
        ];
        return Box(Frames.Card, Space.PageContent, SlotHeight).As(out slot.sizeTran, "").Holding(
            Row(Space.Small,
                Icon("scout", 60),
                Label("", 40).As(out slot.slotName),
                Spacer(),
                Chip("", Tone.Cyan).As(out slot.obj1).As(out slot.text1),
                Chip("", Tone.Purple).As(out slot.obj2).As(out slot.text2))
                .Sized(Inner, HeadHeight).Dock(Edge.Top, 0, 2))
            .Holding(slot.stateObj.Select(view => view.tran)).With<astrologyCellData>();
    });

    /// <summary>
    /// The name comes from the state, so free gives "freeView"; renaming an enum member renames the
    /// node too.
    /// </summary>
    private static stateTran View(astrologyState state, Func<stateTran, Node> build)
    {
        var view = new stateTran { state = state };
        view.tran = build(view).Fill(Margin, SceneTop, Margin, InfoBottom).Named($"{state}View").Hidden();
        return view;
    }

    /// <summary>A picture of the city at night across the card, and under it the words beside a button.</summary>
    private static Node Story(Node[] scene, Node headline, Node detail, Node action) => Group(
        Box(Art("Scouting/city.png"), Inner, SceneHeight).Clipped(20).Dock(Edge.Top).Holding(scene),
        Row(Space.Medium, Column(0, headline, detail).Flex(), action).Sized(Inner, InfoHeight).Dock(Edge.Bottom));

    private static Node Locked(stateTran view)
    {
        (view.btn, view.btnImg, view.btnText) = (new Button[1], new Image[1], new Text[1]);
        return Story(
            [Swatch(Palette.Ink.WithAlpha(0.5f)).Fill(), Icon("lock", 140)],
            Label("虚位以待", TextSize.Large, Palette.Mist),
            Caption("多一位星探，多一份发现新星的机会"),
            RowButton(Tone.Orange, ActionWidth, InfoHeight,
                Group(Icon("coin", 120).As(out view.btnImg[0], "")).Sized(56).Scaled(0.5f),
                Label("", TextSize.Body).As(out view.btnText[0], "")).As(out view.btn[0], "unlockBtn"));
    }

    private static Node Free(stateTran view)
    {
        // The array has to exist before the tree is built: out view.btn[0] addresses an element of
        // it and would throw on a null array. The same holds for the arrays in the other builders.
        view.btn = new Button[1];
        return Story(
            [Figure(Mascot.Rig, SkeletonPlayer.Idle).Scaled(0.4f).At(0, -100), Swaying(Icon("scout", 110).At(-190, 6))],
            Label("随时可以出发", TextSize.Large),
            Caption("定好方向，星探会带回三位选手"),
            IconTextButton("target", "选择方向", Tone.Cyan, ActionWidth, InfoHeight).As(out view.btn[0], "chooseBtn"));
    }

    /// <summary>
    /// The one state with two buttons, so their places in btn matter: 0 redraws the options and 1
    /// starts the search. It fills the view without Story, as the two option bars need the height.
    /// </summary>
    private static Node Offer(stateTran view)
    {
        (view.btn, view.btnImg, view.btnText) = (new Button[2], new Image[1], new Text[1]);
        return Group(
            Column(10, OptionBar(0), OptionBar(1)).Dock(Edge.Left),
            Column(22,
                Column(-4, Label("换一批", 34), Amount("coin", size: 32).As(out view.btnImg[0], "").As(out view.btnText[0], ""))
                    .Sized(204, 120).On(Tone.Navy.Button).Pressable().As(out view.btn[0], "redrawBtn"),
                Box(Tone.Gold.Button, 204, 120).Pressable().Holding(Label("开始搜索", 40)).As(out view.btn[1], "searchBtn"))
                .Dock(Edge.Right, 0, 4));
    }

    private static Node OptionBar(int index)
    {
        var row = Row(Space.Tiny, Enumerable.Range(0, OptionsInBar).Select(place => Option().Named($"Option{index}{place}")))
            .Padded(8, 7).On(Frames.Well);
        var group = row.Add(new ToggleGroup { AllowNone = true });
        // Searches the row for its options, so it has to come after they are added. Bar 1, for
        // example, gets the four named Option10 to Option13.
        var bar = row.Add(new astrologySelectBar { barIndex = index, obj = [.. row.GetAllInChildren<astrologySelectObj>(true)] });
        // Each bar has its own group, so a choice in one leaves the other bar alone. This reads
        // tog, which Option has set by then.
        Array.ForEach(bar.obj, option => option.tog.Group = group);
        return row;
    }

    /// <summary>
    /// The mark comes out of the Holding call and is then given to the toggle, so the toggle must
    /// be created after it.
    /// </summary>
    private static Node Option() => Widget<astrologySelectObj>(option => Picture("Atlas/astrology/any.png").Solid().As(out option.bg, "")
        .Holding(
            Label("", 32).Sized(156, 42).Dock(Edge.Bottom, 0, 6).As(out option.text),
            Box(Frames.Highlight).Fill(-3).Holding(Icon("check", 56).Pin(Edge.TopRight, -26, -26)).As(out Node mark))
        .With(option.tog = new Toggle { Mark = mark }));

    /// <summary>
    /// Here btnImg[0] comes out of the progress bar and btnText[0] is the label in it, while in
    /// Locked and Offer the same places hold the coin and its text.
    /// </summary>
    private static Node Searching(stateTran view)
    {
        (view.btn, view.btnImg, view.btnText) = (new Button[1], new Image[1], new Text[1]);

        // The ticket tag rests on the button's top edge at the card's right, clear of where the word that a scout is back passes.
        return Story(
            [Picture("Scouting/radar.png").Sized(170), Picture("Scouting/sweep.png").Sized(170).Animated(new Clip("sweep", 3).Spin(-1).Loop())],
            Label("正在搜索新星…", TextSize.Body, Palette.Cyan),
            Row(Space.Tiny,
                Icon("clock", 44),
                Bar(out view.btnImg[0], Label("", TextSize.Small).As(out view.btnText[0], "timeLeft"), Tone.Cyan, 380, 40)),
            VideoButton("立即完成", ActionWidth, InfoHeight).As(out view.btn[0], "finishBtn").PlaysAdvert());
    }

    private static Node Found(stateTran view)
    {
        // Side is -1, 0 or 1: the left card sits at x -68, 12 lower and turned by 16, the right
        // one mirrors it, and the middle one stays upright. The middle card is added last to lie
        // over both.
        static Node FannedCard(int side) =>
            Picture(RevealRigs.CardBack).Sized(100, 134).At(side * 68, side == 0 ? 0 : -12).Turned(side * -16);

        view.btn = new Button[1];
        return Story(
            [Sunburst(600), Swaying(Group(FannedCard(-1), FannedCard(1), FannedCard(0)))],
            Headline("发现新选手！", TextSize.Large),
            Caption("三份选手档案已经送到"),
            IconTextButton("contract", "查看结果", Tone.Gold, ActionWidth, InfoHeight).Holding(RedDot().Tweak<Node>(dot => dot.SetActive(true)))
                .As(out view.btn[0], "resultBtn"));
    }

    private static Node Swaying(Node node) => node.Animated(new Clip("float", 2).Bob(8).Sway(3).Loop());
}
