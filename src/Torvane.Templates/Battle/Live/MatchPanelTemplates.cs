/*
 * Builds the screen of a running match and the template of one commentary line, and registers
 * both. MatchPanel stacks the parts, most of which come from a helper of their own. Helpers that
 * need a component wrap their nodes in Widget and fill its fields as they build, while Versus
 * writes the club names straight to the panel. Texts and bar fills start empty or at a default,
 * ready to be set during the match.
 */
namespace Torvane.Templates;

/// <summary>The match panel: the clubs and the race above the lane map, the line-ups and the commentary below it.</summary>
internal sealed class MatchPanelTemplates : ITemplateSet
{
    /// <summary>
    /// The length of the race bar, on which the node positions below are measured from the left
    /// end; the trophy stands at 880, its right end.
    /// </summary>
    private const float BarWidth = 880;
    private const float FirstNodeX = 240;
    private const float SecondNodeX = 530;
    /// <summary>
    /// One hero's group reaches from -96 to 102 around its middle, 198 in all, so a narrower lane
    /// would make neighbours overlap.
    /// </summary>
    private const float LaneWidth = 200;
    private const float LogLineWidth = 660;

    /// <summary>Exactly three lines with their gaps, so that none is ever cut.</summary>
    private const float LogHeight = 165;

    public void Register(Catalogue catalogue)
    {
        catalogue.StartPanel(SceneNames.Match, nameof(UIBattle), MatchPanel);
        catalogue.Template(EventLog.LineAddress, LogLine);
    }

    /// <summary>
    /// The arena starts hidden, so its rim is a sibling of the same size and place and shows
    /// without it. The two buttons at the bottom right share one spot, and the guide's starts
    /// hidden. The commentary ends 180 above the bottom edge (8 + 172), which leaves 12 below the
    /// line-ups at 192.
    /// </summary>
    private static Node MatchPanel() => Panel<UIBattle>(
        panel => Layer(
            Box(Frames.Night, Screen.Width, 384).Dock(Edge.Top),
            Box(Frames.Night, Screen.Width, 504).Dock(Edge.Bottom),
            Versus(panel).Pin(Edge.Top, 0, -84),
            Race().Pin(Edge.Top, -10, -262).As(out panel.bProgress),
            TeamFightTemplates.Arena().At(0, BattleArt.MapLift).Named(nameof(BattleMap)).Hidden(),
            Group(BattleArt.Rim()).Sized(BattleArt.MapSide).At(0, BattleArt.MapLift),
            LineUps().Dock(Edge.Bottom, 0, 192).Named("PlayerList"),
            Commentary().Dock(Edge.BottomLeft, 24, 8).Named(nameof(EventLog)),
            IconTextButton("skip", "跳过", Tone.Cyan, 250, 116).Lockable().Dock(Edge.BottomRight, 24, 42).As(out panel.skipBtn),
            IconTextButton("skip", "获胜", Tone.Gold, 250, 116).Dock(Edge.BottomRight, 24, 42).Hidden().As(out panel.guideSkipBtn),
            CasterTip().At(0, -400),
            TestButtons()),
        UITweenType.none,
        UILayer.Tag_Default);

    private static Node Versus(UIBattle panel) => Group(
        Club(Tone.Cyan, -1, out panel.clubName),
        Club(Tone.Pink, 1, out panel.enemyName),
        Glow(260, Palette.Gold),
        Headline("VS", 96).Turned(6).Animated(new Clip("beat", 1.6f).Pulse(0.05f).Loop()));

    /// <summary>
    /// Side is -1 for the left and 1 for the right. Each banner runs from 22 to 602 off the middle,
    /// and the label is shifted 12 towards the middle.
    /// </summary>
    private static Node Club(Tone tone, int side, out Text name) =>
        Box(tone.Banner, 580, 108).At(side * 312, 0).Holding(Label("", TextSize.Large).Wide(410).At(side * -12, 0).As(out name));

    private static Node Race() => Widget<BattleProgress>(bar =>
    {
        // The list has to be filled before the bar is built, since the bar takes its marks from
        // it.
        bar.battleEventList =
        [
            Mark(BattleEventType.StartEvent, 0, Icon("flag", 72)),
            Mark(BattleEventType.FirstNode, FirstNodeX, Picture(BattleArt.Address("fightNode")).Sized(72)),
            Mark(BattleEventType.SecondNode, SecondNodeX, Picture(BattleArt.Address("fightNode")).Sized(72)),
            Mark(BattleEventType.SpecialNode, 0, Icon("dragon", 76).Animated(new Clip("lurk", 1).Pulse().Loop())),
            Mark(BattleEventType.EndEvent, BarWidth, Icon("trophy", 92)),
        ];
        return Group(
            Box(Frames.Track).Fill(-8),
            Trail(Tone.Cyan, Edge.Top, out bar.playerTrail),
            Trail(Tone.Pink, Edge.Bottom, out bar.enemyTrail))
            .Sized(BarWidth, 32).As(out bar.progressBar)
            .Holding(bar.battleEventList.Select(node => node.eventNode))
            .Holding(Marker(Tone.Cyan, 1).As(out bar.player), Marker(Tone.Pink, -1).As(out bar.enemy));
    });

    private static BattleEvent Mark(BattleEventType type, float x, Node picture) =>
        new() { eventType = type, eventNode = picture.Pin(Edge.Left, x).Named($"{type}") };

    /// <summary>
    /// Two trails of 15 fit the bar's height of 32 with 2 to spare between them: the player's at
    /// the top, the enemy's at the bottom.
    /// </summary>
    private static Node Trail(Tone tone, Vector2 edge, out Image fill) =>
        Box(tone.Fill, BarWidth, 15).Dock(edge).As(out fill).Tweak<Image>(image => image.FillAmount = 0);

    /// <summary>A tag that points at the bar from above (1) or below (-1).</summary>
    private static Node Marker(Tone tone, int side) => Group(
        Swatch(side > 0 ? tone.Bottom : tone.Top, 26, 26).Turned(45).At(0, side * 46),
        Amount("power", size: 34).Sized(170, 60).On(tone.Plate).At(0, side * 76)).Pin(Edge.Left);

    private static Node LineUps() => Box(Frames.Sheet, 1036, 298).Holding(
        Team(Tone.Pink).At(0, 84).Named("Enemy"),
        Team(Tone.Cyan).At(0, -84).Named("Player"),
        Group(Lanes(_ => Contrast())));

    /// <summary>
    /// Taking 2 from the index centres a team of five: lanes 0 to 4 stand at -400, -200, 0, 200 and
    /// 400. Both teams and the contrast row use this, which keeps opponents and their comparison in
    /// one column.
    /// </summary>
    private static IEnumerable<Node> Lanes(Func<int, Node> build) =>
        Enumerable.Range(0, GameConst.TeamSize).Select(lane => build(lane).At((lane - 2) * LaneWidth, 0));

    /// <summary>
    /// Both teams use the same names, Player1 and up, so a hero is told apart only by the "Enemy"
    /// or "Player" node above it.
    /// </summary>
    private static Node Team(Tone tone) => Group(Lanes(lane => Group(
        Box(Frames.Shade, 130, 44).At(30, -22),
        Box(tone.Pill, 104, 104).At(-44, 0),
        Picture("Hero/head/0.png").Sized(90).At(-44, 0).Named("Img4"),
        Label("", TextSize.Small, Palette.Gold).Wide(100).At(52, -22).Named("Text1"),
        Box(Tone.Navy.Pill, 50, 48).At(30, 26).Named("corner").Holding(Label("", 28))).Named($"Player{lane + 1}")));

    private static Node Contrast() => Widget<RoleContrastItem>(row =>
        Row(Space.Tiny, Picture(RoleContrastItem.UpIconPath).As(out row.icon), Label("优势", 34).As(out row.text)));

    /// <summary>
    /// The clipped window starts 92 from the left, where the welcome text also starts, so the log
    /// takes that text's place. Its offset of 7 and height of 165 add up to the card's 172.
    /// </summary>
    private static Node Commentary() => Widget<EventLog>(log => Box(Frames.Card, 766, 172).Holding(
        Icon("microphone", 72).Dock(Edge.Left, 12),
        Label("欢迎来到比赛现场，双方选手已经就位！", TextSize.Small, Palette.Mist).Dock(Edge.Left, 92).As(out log.welcome),
        Group(Group().Wide(LogLineWidth).Dock(Edge.Top).Named("Content")).Sized(LogLineWidth, LogHeight).Dock(Edge.Top, 39, 7).Clipped()));

    /// <summary>
    /// Three lines of 45 take 135 of LogHeight and leave 30 for the two gaps, so a change of height
    /// here must be matched there.
    /// </summary>
    private static Node LogLine() => Widget<EventLogText>(line =>
        Paragraph("", LogLineWidth, TextSize.Small).High(45).Aligned(Edge.Left).Dock(Edge.Top).As(out line.logText).As(out line.rt)
            .Animated(new Clip("arrive", 0.4f).FadeIn(0, 0.4f)));

    /// <summary>
    /// The animator sits on the outer group, which stays active while the bubble inside is hidden.
    /// HideClip shows the bubble first, so that there is something to pop out, and hides it again
    /// as the clip ends at 0.2 seconds.
    /// </summary>
    private static Node CasterTip() => Widget<BattleTip>(tip => Group(
        Group(
            Box(Frames.Bubble, 820, 80).At(0, 0).Holding(Label("", 42).Inked().Fill(130, 0, 24, 0).As(out tip.text)),
            Picture(Mascot.Happy).Sized(90, 108).At(-335, 10).With<GivesWayToGuide>()).Named("Bubble").Hidden())
        .With(new Animator
        {
            Clips =
            [
                new Clip(BattleTip.ShowClip, 0.3f).On("Bubble").Show().Pop(),
                new Clip(BattleTip.HideClip, 0.2f).On("Bubble").Show().PopOut(0).Hide(0.2f),
            ],
        }).As(out tip.uiAnimation));

    private static Node TestButtons() => Widget<UIBattleTest>(test =>
        Row(Space.Medium, TextButton("胜利", Tone.Cyan).As(out test.winBtn), TextButton("失败", Tone.Pink).As(out test.loseBtn)));
}
