/*
 * Builds two panels: the hub with its three dungeon slots, and the level screen with a banner, ten
 * level cards and a start button. Both are put together from the same helpers: Hall gives the
 * background, Title the banner, Framed the bordered picture and Foot the bottom bar. References
 * travel outwards through As and out parameters, so that the panel, slot and item scripts can
 * reach the nodes they drive.
 */
namespace Torvane.Templates;

/// <summary>The dungeon hub and the levels of a dungeon.</summary>
internal sealed class DungeonTemplates : ITemplateSet
{
    private const int Levels = 10;
    /// <summary>
    /// Measured from the top of the screen. It has to leave room for the title, which begins 16
    /// below the top bar.
    /// </summary>
    private const float ContentTop = Space.TopBar + 140;
    /// <summary>
    /// Lower than a poster's 456, so Framed cuts off the lower part of the picture on the level
    /// screen.
    /// </summary>
    private const float BannerHeight = 330;

    /// <summary>From the easiest pair of levels to the hardest.</summary>
    private static readonly Tone[] Difficulties = [Tone.Green, Tone.Blue, Tone.Purple, Tone.Orange, Tone.Pink];

    /// <summary>
    /// The fill is clear because this box lies over the poster; only the outline is to be seen. All
    /// frames share this one sprite.
    /// </summary>
    private static readonly Sprite PosterFrame =
        new BoxSprite(new BoxStyle(Color.Clear, Color.Clear, 16) { Outline = Palette.BrightLine, OutlineWidth = 8 });

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.FubenPanel, Hub);
        catalogue.Panel(ConfigName.FubenLevelPanel, LevelPanel);
    }

    /// <summary>
    /// The requirements are written from the constants in Fuben, so the lettering follows when a
    /// limit changes. The second and third slots share one limit.
    /// </summary>
    private static Node Hub() => Panel<Fuben>(hub => Hall(
        Title("今日副本"),
        Column(Space.Medium,
            Slot(1, $"俱乐部{Fuben.FirstSlotClubLevel}级解锁", out hub.Btn_One, out hub.Txt_One).As(out hub.OneGam),
            Slot(2, $"获得{Fuben.LaterSlotCups}次冠军解锁", out hub.Btn_Two, out hub.Txt_Two).As(out hub.TwoGam),
            Slot(3, $"获得{Fuben.LaterSlotCups}次冠军解锁", out hub.Btn_Three, out hub.Txt_Three).As(out hub.ThreeGam))
            .Dock(Edge.Top, 0, ContentTop).Named("Path"),
        Foot(out hub.ReturnBtn,
            Row(Space.Medium,
                Icon("clock", 84),
                Column(0, Label("赛事每天轮换开放"), Caption("挑战次数每日重置，记得常来看看")).Aligned(Edge.Left))
                .Sized(760, 136).On(Frames.Well))));

    /// <summary>
    /// The FubenSlot is created first, so that the nodes can be stored in it while they are built,
    /// and is attached to the outer group at the end. The enter mark and the locked mark are docked
    /// at the same corner and would overlap if both were shown.
    /// </summary>
    private static Node Slot(int number, string requirement, out Button button, out Text text)
    {
        var slot = new FubenSlot();
        var face = Framed(ModePosters.Full().As(out slot.poster), ModePosters.Height).Named("Img1").Pressable().As(out button).Holding(
            Headline(SideMode.ComingSoon, tone: Tone.Grey).Named("Text").As(out text),
            Row(Space.Small, Label("进入", TextSize.Large), Icon("arrowRight", 52)).Sized(250, 96).On(Tone.Gold.Button)
                .Dock(Edge.BottomLeft, Space.Large, 34).As(out slot.enterMark),
            Layer(
                Swatch(Palette.Ink.WithAlpha(0.45f)).Fill(8),
                Row(Space.Small, Icon("lock", 76), Label(requirement, 40, Palette.Gold)).Padded(28, 12).On(Frames.Capsule)
                    .Dock(Edge.BottomLeft, Space.Large, 34)).As(out slot.lockedMark));
        return Group(face).Sized(ModePosters.Width, ModePosters.Height).Named($"Choose{number}").With(slot);
    }

    /// <summary>
    /// The poster's offset of -6 makes up for the inset of 6 in Framed, so the picture's top edge
    /// meets the frame's.
    /// </summary>
    private static Node LevelPanel() => Panel<FubenLevelPanel>(panel => Hall(
        Title("").Named("MainTask").As(out panel.Tittle),
        Column(Space.Medium,
            Framed(ModePosters.Wordless().Dock(Edge.Top, 0, -6).As(out panel.poster), BannerHeight).Holding(
                Box(Frames.Shade, 490, 150).Named("BackImg3").Dock(Edge.TopLeft, 30, 32).Holding(
                    Paragraph("", 412).As(out panel.instructions)),
                Box(Frames.Capsule, 490, 92).Named("BackImg2").Dock(Edge.BottomLeft, 30, 32).Holding(
                    Icon("ticket", 68).Dock(Edge.Left, 20),
                    Label().Fill(94, 0, 100, 0).As(out panel.TheNumberOf),
                    IconButton("plus", Tone.Green).Dock(Edge.Right).As(out panel.AddTime))),
            Grid(2, 16, Enumerable.Range(1, Levels).Select(Level)).As(out panel.layoutGO)).Dock(Edge.Top, 0, ContentTop),
        Foot(out panel.ReturnBtn, StartButton(panel).Named("Button2").As(out panel.StartBtn), Gap(160))));

    /// <summary>Greyed, and saying how a challenge starts, while no level is chosen.</summary>
    private static Node StartButton(FubenLevelPanel panel)
    {
        // Greying the button's own canvas group takes its children along. The hint therefore
        // carries a second group with KeepsColour set, and stays readable in gold. GetOrAdd reuses
        // a group that the button may already have.
        var button = Box(Tone.Gold.Button, 500, 148).Pressable();
        panel.startFace = button.GetOrAdd<CanvasGroup>();
        return button.Holding(Column(
            Space.Tiny,
            Label("开始挑战", 56),
            Label("点击关卡即可开始", 30, Palette.Gold).With(new CanvasGroup { KeepsColour = true }).As(out panel.startHint)));
    }

    /// <summary>
    /// Two cards of 492 and the grid's gap of 16 fill the poster width of 1000. The colour index
    /// multiplies before it divides, in whole numbers: levels 1 and 2 give 0, level 3 gives 2 * 5 /
    /// 10 = 1, and level 10 gives 45 / 10 = 4.
    /// </summary>
    private static Node Level(int number) => Widget<FubenLevelItem>(item =>
        Box(Frames.Card, 492, 200).Named($"Level{number}").Pressable().As(out item.ChooseBtn).Holding(
            Box(Difficulties[(number - 1) * Difficulties.Length / Levels].Plate, 160, 168).Dock(Edge.Left, 16).Holding(
                Icon($"crest/{number}", 112).At(0, 22),
                Label(size: 32).Pin(Edge.Bottom, 0, 30).As(out item.Describe)),
            Label($"第{number}关", 34, Palette.Cyan).Dock(Edge.TopLeft, 196, 10).As(out item.ItemLevel),
            Row(Space.Tiny, Caption("对手"), Icon("power", 48), Label().As(out item.AttackNum)).Dock(Edge.Left, 196, 4),
            Row(Space.Tiny, Caption("奖励"), Icon("coin", 56).As(out item.Currency), Label(color: Palette.Gold).As(out item.CurrencyNum))
                .Dock(Edge.BottomLeft, 196, 16),
            Box(Frames.Highlight).Fill().Hidden().As(out item.chosenMark)));

    /// <summary>
    /// The content is added after the veil and the backdrop, and so lies over them.
    /// </summary>
    private static Node Hall(params IEnumerable<Node> content) =>
        Layer(PageVeil(), Arena.Backdrop().Holding(Swatch(Palette.Ink.WithAlpha(0.5f)).Fill())).Holding(content);

    private static Node Title(string text) => TitleBanner(text, width: 560).Dock(Edge.Top, 0, Space.TopBar + 16);

    /// <summary>
    /// The back button comes first on either screen; whatever the caller passes follows after a
    /// gap.
    /// </summary>
    private static Node Foot(out Button back, params Node[] content) =>
        Arena.Foot([EntryButton("back", "返回").Named("Button1").As(out back), Gap(Space.Medium), .. content]).Named("DownButton");

    /// <summary>
    /// Only the poster is clipped. What a caller adds with Holding goes to the outer group, over
    /// the frame and free of the clipping.
    /// </summary>
    private static Node Framed(Node poster, float height) =>
        Group(Layer(poster).Fill(6).Clipped(), Box(PosterFrame).Fill()).Sized(ModePosters.Width, height);
}
