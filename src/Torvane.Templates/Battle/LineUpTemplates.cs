/*
 * Builds the main line's line-up panel, the question shown before a match, and the hero cell that
 * both use. Register enters the three builders in the catalogue. LineUp places two rows of cards
 * with the versus strip between them, and adds progress, briefing, chooser and buttons; each
 * Widget helper fills the fields of its own component as it builds. The chooser refers to its cell
 * by asset name, while the question builds its cells directly.
 */
namespace Torvane.Templates;

/// <summary>The main line's line-up, with its hero chooser and the question about seated heroes.</summary>
internal sealed class LineUpTemplates : ITemplateSet
{
    /// <summary>
    /// Registration and the chooser's AssetRef must use the same name, or the chooser's reference
    /// would not lead to this cell.
    /// </summary>
    private const string ChooserCell = "Battle/HeroChest.prefab";
    /// <summary>
    /// The rows are placed by hand around this height: enemies cover 396 to 776, the versus strip
    /// 796 to 940, own cards 968 to 1348, and the caption starts at 1356.
    /// </summary>
    private const float CardHeight = 380;
    private const float ChestHeight = 276;
    private const float BriefingHeight = 290;

    /// <summary>
    /// In playing order, as seriesObj takes its nodes in this order.
    /// </summary>
    private static readonly string[] RoundNames = ["16强", "8强", "半决赛", "决赛"];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIGoOutToBattle, LineUp);
        catalogue.Panel(ConfigName.UIReadyGame, ReadyGame);
        // A cell is one card pitch wide, the same step as the cards of the rows above.
        catalogue.Template(ChooserCell, () => HeroChest(Arena.CardPitch).With<HeroChestCellData>());
    }

    private static Node LineUp() => Panel<UIGoOutToBattle>(panel =>
    {
        // The gap is the pitch less the card width, so card centres end up one pitch apart. The
        // row is built before the layer so that its components can be collected for the panel.
        var enemies = Row(Arena.CardPitch - Arena.CardWidth, HeroInfoMgr.Lanes.Select(_ => EnemyCard()));
        panel.battleEnemyInfoArr = [.. enemies.GetAllInChildren<GoBattleEnemyInfo>(true)];
        return Layer(
            PageVeil(),
            Arena.Backdrop(),
            TapArea().As(out panel.bgBtn),
            Progress().Dock(Edge.Top, 0, Space.TopBar + 16).As(out panel.progress),
            enemies.Dock(Edge.Top, 0, 396),
            Row(Arena.CardPitch - Arena.CardWidth, HeroInfoMgr.Lanes.Select(OwnCard))
                .Dock(Edge.Top, 0, 968).With<MySideHeroPanel>().As(out panel.myTeamObj),
            Caption(UIGoOutToBattle.StrengthCounts).Dock(Edge.Top, 0, 1356),
            Briefing().Dock(Edge.Bottom, 0, 228).As(out panel.award),
            Chooser().Pin(Edge.Bottom, 2000, 384).As(out panel.chooseHeroPanel),
            Arena.Foot(
                TextButton("返回", Tone.Navy, 230, 120).As(out panel.backBtn),
                TextButton("开始比赛", Tone.Gold, 420, 148).As(out panel.startGameBtn),
                TextButton("一键上阵", Tone.Cyan, 290, 120).As(out panel.oneKeyBtn)),
            Teams().As(out panel.teamInfo));
    });

    private static Node Progress() => Widget<GoBattleProgress>(progress =>
    {
        // The collection expression builds the nodes once, and the array and the row below then
        // share them. A lazy query in its place would build a second set when enumerated again.
        progress.seriesObj = [.. RoundNames.Select(Round)];
        // Four rounds of 110 with gaps of 70 take 650 of the 700. Their centres are 180 apart, so
        // the 540 track runs from the first centre to the last, at the same height of 22 as the
        // discs.
        return Column(Space.Small,
            TitleBanner("", width: 640).As(out progress.levelName),
            Group(Box(Frames.Track, 540, 18).At(0, 22), Row(70, progress.seriesObj)).Sized(700, 118));
    });

    /// <summary>
    /// The mark and the state picture are named by constants of GoBattleProgress and kept in no
    /// field, so the names are the link between the two.
    /// </summary>
    private static Node Round(string name) => Group(
        Box(Tone.Gold.Pill, 84, 84).At(0, 22).Named(GoBattleProgress.NowMark).Animated(new Clip("beat", 1.2f).Pulse(0.08f).Loop()),
        Picture(GameConstPath.Battle_UnFinish).Sized(64).At(0, 22).Named(GoBattleProgress.StateImage),
        Label(name, TextSize.Small).At(0, -42)).Sized(110, 118);

    /// <summary>
    /// The figure is 215 wide and the glow 330, against 186 inside the card's inset, so the
    /// clipping keeps both within the frame.
    /// </summary>
    private static Node Portrait(out Image body) => Group(
        Glow(330, Palette.White.WithAlpha(0.5f)).At(0, 20),
        Picture("Hero/body/0.png").Sized(215, 344).Dock(Edge.Top, 0, 10).Named("pic").As(out body)).Fill(5).Clipped().Named("mask");

    /// <summary>
    /// Sits just above the value strip, which is 58 high and 9 from the bottom and so ends at 67.
    /// It starts hidden.
    /// </summary>
    private static Node CounteredMark() => Chip("被克制", Tone.Blue).Dock(Edge.Bottom, 0, 72).Hidden();

    private static Node EnemyCard() => Widget<GoBattleEnemyInfo>(card => Box(Tone.Pink.Plate, Arena.CardWidth, CardHeight).Holding(
        Portrait(out card.heroPic),
        LaneDisc(out card.fullRoad).Dock(Edge.TopLeft, -2, -8),
        Icon("fire").Dock(Edge.TopRight, -2, -10).As(out card.restrainName),
        CounteredMark().As(out card.restrainDes),
        Arena.ValueStrip(Label("0").As(out card.ceValue))));

    /// <summary>
    /// The whole card is the button, whether a hero stands in it or not. The invitation is a
    /// separate node, desImg, so it can be switched without touching the portrait. The lane goes
    /// into the node's name alone.
    /// </summary>
    private static Node OwnCard(HeroPos lane) => Widget<MySideBattleInfo>(card =>
        Box(Tone.Cyan.Plate, Arena.CardWidth, CardHeight).Named($"Slot{lane}").Pressable().As(out card.maskBtn).Holding(
            Portrait(out card.bodyImg),
            Box(Frames.Well).Fill(8).As(out card.desImg).Holding(
                Box(Tone.Green.Pill, 96, 96).At(0, 50).Holding(Icon("plus", 60)).Animated(new Clip("invite", 1.4f).Pulse().Loop()),
                Caption("选择选手").At(0, -40)),
            LaneDisc(out card.posTxt).Dock(Edge.TopLeft, -2, -8),
            Icon("fire").Dock(Edge.TopRight, -2, -10).As(out card.restrainStyleName),
            CounteredMark().As(out card.restrainImg),
            Arena.ValueStrip(Label("0").As(out card.ceTxt))));

    /// <summary>
    /// The strip's 796 fits the gap between the card rows of LineUp, so the two must move together.
    /// </summary>
    private static Node Teams() => Widget<TeamInfo>(teams => Layer(
        Arena.Versus(Team(Tone.Cyan).As(out teams.myTeam), Team(Tone.Pink).As(out teams.enemyTeam)).Dock(Edge.Top, 0, 796),
        EntryButton("question", "克制", 116).Dock(Edge.TopRight, Space.Medium, 236).As(out teams.restrainBtn),
        CounterRules().Hidden().As(out teams.instructImg)));

    /// <summary>
    /// The fields of TeamInfo hold the whole plate, so its two texts are told apart by the constant
    /// names.
    /// </summary>
    private static Node Team(Tone tone) =>
        Arena.TeamPlate(tone, Label("", 40).Named(TeamInfo.NameText), Label("0", TextSize.Large, Palette.Gold).Named(TeamInfo.TotalText));

    /// <summary>
    /// The rows form a closed circle: defence counters attack, operation counters defence, attack
    /// counters operation. The tap area around the dialog is itself the node in instructImg, so
    /// hiding it removes the dialog too.
    /// </summary>
    private static Node CounterRules() => TapArea().Holding(
        Dialog("风格克制",
            Counter("shield", "防守", "fire", "进攻"),
            Counter("lightning", "运营", "shield", "防守"),
            Counter("fire", "进攻", "lightning", "运营"),
            Label("同一路上，被克制的选手战力会降低"),
            Caption("点击任意位置关闭")));

    /// <summary>
    /// The countering style comes first and the countered one after the arrow; swapping the
    /// arguments reverses the rule shown.
    /// </summary>
    private static Node Counter(string icon, string style, string weakIcon, string weakStyle) => Row(Space.Medium,
        Icon(icon, 100), Label(style, TextSize.Large), Chip("克制", Tone.Gold), Icon("arrowRight", 56),
        Icon(weakIcon, 100), Label(weakStyle, TextSize.Large)).Padded(0, 16).On(Frames.Card).Stretch();

    /// <summary>
    /// The bubble's left inset of 226 leaves the mascot its place, and the text width of 320 fits
    /// into the 430 that remain of 680.
    /// </summary>
    private static Node Briefing() => Widget<AwardAndDes>(award => Row(Space.Medium,
        Group(
            Figure(Mascot.Rig, "talk").Scaled(0.5f).Pin(Edge.BottomLeft, 116, 26),
            Label("赛前情报", color: Palette.Cyan).Dock(Edge.TopLeft, 240, 24),
            Box(Frames.Bubble).Fill(226, 88, 24, 34).Holding(Paragraph("", 320, 36).Inked().As(out award.enemyDes)))
            .Sized(680, BriefingHeight).On(Frames.Card),
        Box(Frames.LitCard, 332, BriefingHeight).Clipped(26).Holding(
            Sunburst(420, Palette.Gold.WithAlpha(0.4f)),
            Label("获胜奖励", color: Palette.Gold).Dock(Edge.Top, 0, 20),
            Icon("mat/24", 150).At(0, 4).As(out award.awardIcon1),
            Headline("0", TextSize.Title).Dock(Edge.Bottom, 0, 14).As(out award.awardNum1))));

    /// <summary>
    /// The list and the empty note share one sheet, and both are handed to the component. The
    /// sheet's 336 leaves 60 beyond the cell height, so a taller cell needs a taller sheet.
    /// </summary>
    private static Node Chooser() => Widget<ChooseHeroPanel>(chooser =>
    {
        chooser.scrollObj = new AssetRef(ChooserCell);
        return Box(Frames.Sheet, Screen.Width - 20, 336).Solid().Holding(
            ListView(horizontal: true).Sized(Screen.Width - 60, ChestHeight).As(out chooser.scrollRect),
            Row(Space.Small, Icon("box", 110), Label("这一路还没有选手，去盲盒看看吧")).As(out chooser.emptyNote));
    });

    /// <summary>
    /// The width includes an inset of 5 on either side, so cells set edge to edge still show a gap
    /// of 10. At 178 the card is 168 wide and its value strip 152.
    /// </summary>
    private static Node HeroChest(float width) => Widget<HeroChestObj>(chest => Group(
        Box(Frames.Card).Fill(5, 0, 5, 0).Pressable().As(out chest.chestBtn).Holding(
            Picture("Hero/head/0.png").Sized(116).Dock(Edge.Top, 0, 10).As(out chest.heroPic),
            LaneDisc(out chest.posTxt, 54).Dock(Edge.TopLeft, 2, 2),
            Box(Tone.Gold.Pill, 54, 54).Dock(Edge.TopRight, 2, 2).Holding(Icon("chair", 42)).As(out chest.seatedMark),
            Label("", 32).Dock(Edge.Top, 0, 126).As(out chest.heroName),
            Row(2, Icon("fire", 38).As(out chest.stylePic), Caption().As(out chest.styleName)).Dock(Edge.Top, 0, 167),
            Arena.ValueStrip(Label("0", 34, Palette.Gold).As(out chest.ceTxt), width - 26))).Sized(width, ChestHeight));

    /// <summary>
    /// One narrower cell per lane is made up front, without the HeroChestCellData of the chooser's
    /// cells. Raycasts are turned off on them because here they only show heroes and are not for
    /// choosing.
    /// </summary>
    private static Node ReadyGame() => Panel<UIReadyGame>(panel => Dialog("出战确认", out panel.closeBtn,
        Label("以下选手还在电竞位上", TextSize.Large),
        Row(0, HeroInfoMgr.Lanes.Select(_ => HeroChest(178).Tweak<Graphic>(card => card.RaycastTarget = false)))
            .As(out panel.showHeroParent),
        Label("出战会让他们离开座位，确定开始比赛吗？", color: Palette.Mist),
        Row(Space.Large, TextButton("取消", Tone.Navy).As(out panel.cancalBtn), TextButton("确定出战", Tone.Gold).As(out panel.confirmBtn))));
}
