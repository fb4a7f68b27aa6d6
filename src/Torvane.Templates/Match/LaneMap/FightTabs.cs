/*
 * Builds the contents of the panel's middle sheet and the drawer that lies over the map. A
 * widget's builder receives its component, fills that component's fields while the nodes are made,
 * and returns the tree. Tactics and Drawer both bind a TacticsView, so they share TacticGrid,
 * Empty and Explanation and differ in the number of rows and the hint text. The arrays of items
 * follow the order in which the nodes were laid out.
 */
namespace Torvane.Templates;

/// <summary>The three tabs of the lane-map match panel, and its drawer of the enemy's tactics.</summary>
internal static class FightTabs
{
    /// <summary>
    /// Both the grid's columns and the number of items depend on this: two rows give the tab 12
    /// items, one row gives the drawer 6.
    /// </summary>
    private const int TacticsInARow = 6;
    private const float TacticSize = 140;

    public static Node Live() => Widget<LiveMag>(live =>
    {
        // Spread into an array at once, because the nodes are used twice: for their components and
        // as the row's children. A lazy query would build a second set, and the live view would
        // then hold components that are not on show.
        Node[] speakers = [.. GameMapTemplate.Roles.Select(hero => Speaker(Hero_Mag.TitleOf(hero.Role, hero.IsSpecial)))];
        // Index i is the speaker for GameMapTemplate.Roles[i], so reordering the roles reorders
        // this array too.
        live.gamePlayerItemMags = [.. speakers.Select(speaker => speaker.Require<GamePlayerItemMag>())];
        return Layer(
            Box(Frames.Bubble, 950, 150).Dock(Edge.Bottom, 0, 30).Named("Talking").Holding(
                Icon("microphone", 96).Dock(Edge.Left, 28).Animated(new Clip("talk", 1).Sway(6).Loop()),
                Label("", 46).Inked().Fill(140, 0, 40, 0).As(out live.TalkText)),
            Row(28, speakers).Dock(Edge.Top, 0, 28));
    });

    public static Node Statistics() => Widget<InformationMag>(tab =>
    {
        var content = Row(Space.Small, Team(camp.blueCamp), Team(camp.redCamp)).Dock(Edge.Bottom, 0, 20).Named("Content");
        // Read from the finished tree, where the blue column stands before the red one and each
        // holds its five rows in the order of Roles.
        tab.playerItemMags = [.. content.GetAllInChildren<PlayerItemMag>()];
        return Layer(Caption("击杀 / 死亡 / 助攻").Dock(Edge.Top, 0, 10), content);
    });

    public static Node Tactics() => Widget<TacticsMag>(tab => Layer(
        Heading("我方战术").Wide(900).Dock(Edge.Top, 0, 22),
        TacticGrid(tab, rows: 2).Dock(Edge.Top, 0, 92),
        Empty(tab, "本场还没有获得战术").At(0, -26),
        Explanation(tab).Pin(Edge.Top, 0, 130)));

    /// <param name="mapTop">How far below the top of the screen the map begins; the drawer's handle sits in its corner.</param>
    public static Node Drawer(float mapTop) => Widget<EnemyKills>(drawer =>
    {
        // Built apart from the layer so that its AdControler can be read; the node itself is
        // placed further down in the column.
        var video = AdvertButton("全部探明", 420, 116).Named("Video");
        drawer.VideoBtn = video.Require<AdControler>();
        // The dimming image starts disabled. It sits on the layer itself, together with CloseBtn,
        // and so lies behind the sheet and the handle.
        drawer.BgImg = new Image { Color = Color.Hex(0x05071a, 0.7f), Enabled = false };
        drawer.CloseBtn = new Button { ShowsFeedback = false };
        // The sheet is solid and has a silent button of its own, so a tap on it does not count as
        // a tap on the empty space behind, which belongs to CloseBtn.
        return Layer(
            EntryButton("scout", "敌情", 104).Dock(Edge.TopLeft, 38, mapTop + 8).Named("Open").As(out drawer.OppenBtn),
            Column(Space.Medium,
                    Gap(30),
                    Row(Space.Small,
                        Icon("scout", 72),
                        Label("已探明", TextSize.Large),
                        Headline("0%", TextSize.Title).As(out drawer.ValueText)),
                    Box(Frames.Well, 960, 200).Named("Skillls").Holding(TacticGrid(drawer, rows: 1), Empty(drawer, "还没有探明任何战术")),
                    Label("", TextSize.Small + 2, Palette.Gold).Wide(960).As(out drawer.nextTacticText),
                    TicketRoom(),
                    video,
                    Caption("按住图标查看详情，点击空白处收起"))
                .Padded(0, 36).Wide(FightTemplates.Width + 20).On(Frames.Sheet).Solid().With(new Button { ShowsFeedback = false })
                .Holding(TitleBanner("敌方战术", Tone.Pink).Pin(Edge.Top), Explanation(drawer).Pin(Edge.Top, 0, 50))
                .Named("Bg").As(out drawer.BgTrans))
            .With(drawer.BgImg).With(drawer.CloseBtn);
    });

    /// <summary>
    /// Triangle1 is the whole highlight, frame and talk picture together, so showing or hiding that
    /// one node marks the speaker.
    /// </summary>
    private static Node Speaker(string lane) => Widget<GamePlayerItemMag>(speaker => Box(Frames.Card, 164, 196).Holding(
        Picture("Hero/head/0.png").Sized(140).At(0, 18).Named("Img2").As(out speaker.Icon),
        Label(lane, TextSize.Small).Dock(Edge.Bottom, 0, 6),
        Layer(Box(Frames.Highlight).Fill(-4), Picture("Atlas/PublicSprites/talk.png").Pin(Edge.Bottom, 0, -24))
            .Hidden().As(out speaker.Triangle1)));

    /// <summary>
    /// The side picks the hero's icon and the colour of the title; the two bound texts start empty.
    /// </summary>
    private static Node Team(camp side) => Column(4, GameMapTemplate.Roles.Select(hero => Widget<PlayerItemMag>(row =>
        Box(Frames.Card, 484, 70).Holding(
            Picture(AllAttribute.HeroIconOf(side, hero.Role, hero.IsSpecial)).Sized(68).Dock(Edge.Left, 8),
            Label(Hero_Mag.TitleOf(hero.Role, hero.IsSpecial), 32, side == camp.blueCamp ? Palette.Cyan : Palette.Pink).Dock(Edge.Left, 84),
            Label().Wide(190).At(20, 0).As(out row.ScoreText1),
            Label("", TextSize.Small, Palette.Gold).Dock(Edge.Right, 18).As(out row.LevelText1)))));

    /// <summary>
    /// Makes rows times TacticsInARow items up front and stores them in the view, which therefore
    /// has a fixed number of places.
    /// </summary>
    private static Node TacticGrid(TacticsView view, int rows)
    {
        var grid = Grid(TacticsInARow, 14, Enumerable.Range(0, rows * TacticsInARow).Select(_ => Tactic()));
        view.tacticsItemMag = [.. grid.GetAllInChildren<TacticsItemMag>()];
        return grid.Named("Content");
    }

    private static Node Tactic() => Widget<TacticsItemMag>(item => Group(
        Picture("Atlas/commom/item1.png").Fill().As(out item.Star),
        Icon("book").Fill(22).As(out item.Icon),
        Box(Tone.Navy.Pill, 50, 50).Dock(Edge.BottomRight, -4, -4).Holding(Label("1", TextSize.Small).As(out item.LevelText)))
        .Sized(TacticSize).Solid().Named("Tactic"));

    private static Node Empty(TacticsView view, string text) =>
        Row(Space.Medium, Icon("book", 140), Label(text, color: Palette.Mist)).As(out view.emptyHint);

    /// <summary>
    /// One hidden card per view; its icon, title, level, description and buff are bound as separate
    /// fields, so the same card can be refilled for whichever tactic is looked at.
    /// </summary>
    private static Node Explanation(TacticsView view) => Box(Frames.LitCard, 900, 240).Holding(
        Box(Frames.Well, 180, 180).Dock(Edge.Left, 30).Holding(Icon("book").Fill(20).As(out view.Icon)),
        Label("", TextSize.Large).Dock(Edge.TopLeft, 236, 24).As(out view.Tittle),
        Chip("LV1", Tone.Orange).Dock(Edge.TopRight, 28, 28).As(out view.Leveltext),
        Caption().Dock(Edge.Left, 236, -4).As(out view.Describe),
        Label("", 34, Palette.Green).Dock(Edge.BottomLeft, 236, 30).As(out view.Buff)).Hidden().As(out view.SkillsExplanation);
}
