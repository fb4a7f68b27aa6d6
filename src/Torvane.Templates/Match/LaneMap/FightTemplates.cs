/*
 * Registers the match panel and lays it out from top to bottom: score board, map picture, odds,
 * middle sheet and keys. Fight builds the whole tree, and its helpers bind their controls to the
 * same FightPanel as they go. FightTabs supplies the tabs and the drawer, and FightResults the two
 * endings. The map is no child of the panel: a camera elsewhere draws it into a render texture,
 * which Fight looks up by address. Positions under the map derive from MapTop and Width, so a
 * change to either moves them along.
 */
namespace Torvane.Templates;

/// <summary>The panel of the lane-map match: the score over the map, and under it the odds, the tabs and their buttons.</summary>
internal sealed class FightTemplates : ITemplateSet
{
    /// <summary>The width of the map and of everything under it.</summary>
    public const float Width = LaneMap.Side * Screen.PixelsPerUnit;

    /// <summary>
    /// Distance from the top of the screen to the map. The score board, 144 high and 16 down, ends
    /// at 160 and so leaves a gap of 12.
    /// </summary>
    private const float MapTop = 172;
    private const float BannerSeconds = 2.2f;
    /// <summary>
    /// With the keys docked 26 from the bottom, their tops are at 130, which is 14 below the middle
    /// sheet that starts at 144.
    /// </summary>
    private const float KeyHeight = 104;

    /// <summary>
    /// The panel is handed over as a method, not as a finished node. When Fight runs it requires
    /// the render texture that GameMapTemplate registers, so that address must be in the catalogue
    /// by then.
    /// </summary>
    public void Register(Catalogue catalogue)
    {
        catalogue.Asset(FightPanel.ChosenTab, () => Tone.Gold.Button);
        catalogue.Asset(FightPanel.PlainTab, () => Tone.Navy.Button);
        catalogue.Panel(ConfigName.FightPanel, Fight);
    }

    /// <summary>
    /// Children are listed from back to front: the night backdrop first, then the map and its
    /// controls, and last the drawer, the dragon's lair, the surrender dialog and the results,
    /// which have to cover the rest. The picture is pinned by its middle, hence the half Width
    /// added to MapTop.
    /// </summary>
    private static Node Fight() => Panel<FightPanel>(
        panel => Layer(
            Box(Frames.Night).Fill().Solid(),
            new Node("UICamera").Tagged(MapNames.CameraTag).With<Camera>(),
            Picture(Resources.Require<RenderTexture>(GameMapTemplate.ViewAddress))
                .Pin(Edge.Top, 0, -MapTop - (Width / 2)).Named("MapRawImg").Tagged(MapNames.MapImageTag),
            ScoreBoard(panel),
            EntryButton("flag", "投降", 104).Dock(Edge.TopRight, 38, MapTop + Width - 120).As(out panel.surrenderOpenButton),
            TextButton("通关", Tone.Purple, 140, 72).Dock(Edge.TopLeft, 156, MapTop + 12).As(out panel.passButton),
            Banner(panel),
            Odds().Dock(Edge.Top, 0, MapTop + Width + Space.Small).As(out panel.odds),
            Box(Frames.Sheet, Width, 440).Dock(Edge.Bottom, 0, 144).Named("MiddlePanel").Holding(
                FightTabs.Live().Named("Live").As(out panel.liveMag),
                FightTabs.Statistics().Named("Information").As(out panel.informationMag),
                FightTabs.Tactics().Named("Tactics").As(out panel.tacticsMag)),
            Keys(panel),
            FightTabs.Drawer(MapTop).As(out panel.enemyKills),
            DragonTemplates.Lair().Hidden().As(out panel.qtePanel),
            Surrender(panel),
            FightResults.Win(panel),
            FightResults.Lose(panel)),
        UITweenType.none,
        UILayer.Tag_Top);

    /// <summary>
    /// Side hands its two texts back through out parameters, so the same layout fills the blue
    /// fields on the left and the red ones on the right.
    /// </summary>
    private static Node ScoreBoard(FightPanel panel) => Group(
        Side("我方", Tone.Cyan, out panel.Blue_TowerNum, out panel.Blue_Economic).Dock(Edge.Left).Named("Yours"),
        Side("敌方", Tone.Pink, out panel.Red_Tower, out panel.Red_Economic).Dock(Edge.Right).Named("Theirs"),
        Group(
            Headline("0", 72, Tone.Cyan).At(-92, 0).As(out panel.Blue_Score),
            Icon("power", 72),
            Headline("0", 72, Tone.Pink).At(92, 0).As(out panel.Red_Score)).At(0, 30).Named("Score"),
        Amount("clock", "00:00", TextSize.Small + 2).Sized(196, 56).On(Frames.Capsule).At(0, -44).Named("Times").As(out panel.TimeText))
        .Sized(Width, 144).Dock(Edge.Top, 0, 16).Named("TopPanel");

    private static Node Side(string title, Tone tone, out Text towers, out Text economy) => Box(tone.Plate, 356, 140).Holding(
        Label(title, TextSize.Large).At(0, 34),
        Group(Amount("tower").At(-104, 0).As(out towers), Amount("coin").At(58, 0).As(out economy))
            .Sized(332, 62).On(Frames.Shade).At(0, -28));

    /// <summary>
    /// The cyan fill spans the whole track and the pink one lies over it, so a single slider,
    /// EconomyGapSlider, shows both shares. Its scale of -1 mirrors the pink fill, which makes it
    /// start from the right end. Both flames begin hidden.
    /// </summary>
    private static Node Odds() => Widget<OddsBar>(odds => Group(
        Box(Frames.Track, Width, 48).Dock(Edge.Bottom).Named("SliderValue").Holding(
            Box(Tone.Cyan.Fill).Fill(5),
            Box(Tone.Pink.Fill).Fill(5).Tweak<Node>(share => share.LocalScale = new Vector3(-1, 1, 1)).As(out odds.EconomyGapSlider),
            Swatch(Palette.White.WithAlpha(0.7f), 4, 38)),
        Row(Space.Tiny, Icon("trophy", 56), Label("", 40).As(out odds.Tittle)).Dock(Edge.TopLeft, 8, 4),
        Label("", 40, Palette.Gold).Dock(Edge.TopRight, 88, 6).As(out odds.Conclusion),
        Figure(Flame(OddsBar.SmallFlame, 76)).Pin(Edge.Bottom, 0, 6).Hidden().As(out odds.An1),
        Figure(Flame(OddsBar.BigFlame, 112)).Pin(Edge.Bottom, 0, 4).Hidden().As(out odds.An2),
        OddsHelp().Dock(Edge.TopRight, 8, 0)).Sized(Width, 120));

    /// <summary>
    /// The flame pivots on its foot, so breathing and swaying leave its base in place. The glow is
    /// twice as wide and centred at half the flame's size: for 76 that is 152 wide at a height of
    /// 38.
    /// </summary>
    private static Rig Flame(string clip, float size) => new Rig()
        .Bone("glow", "Theme/glow.png", y: size / 2, width: size * 2, tint: Tone.Orange.Top)
        .Bone("flame", "Icon/fire.png", width: size, pivot: Rig.Foot)
        .Clips(new Clip(clip, 0.8f).On("flame").Breathe(0.1f, 2).Sway(5).On("glow").Glow());

    /// <summary>
    /// The bubble starts hidden and is docked 80 above the bottom of a group 64 high, which leaves
    /// 16 between it and the icon.
    /// </summary>
    private static Node OddsHelp() => Widget<FightExplainMag>(help => Group(
        Icon("question", 64).Pressable().As(out help.explainButton),
        Column(0, Paragraph("推塔、屠龙和经济领先都会提高胜率\n敌方每用一次战术，胜率就会下降", 560, TextSize.Small + 2).Inked())
            .Padded(30, 22).On(Frames.Bubble).Dock(Edge.BottomRight, 0, 80).Hidden().As(out help.ImageExplain)).Sized(64));

    /// <summary>
    /// The speed key is bound to two fields, its button and its text, both found on the one node.
    /// </summary>
    private static Node Keys(FightPanel panel) => Row(Space.Small,
        Key("microphone", "实况", Tone.Navy).As(out panel.Btn_Live),
        Key("rank", "数据", Tone.Navy).As(out panel.Btn_Information),
        Key("book", "战术", Tone.Navy).As(out panel.Btn_Strategy),
        Key("speed", "加速", Tone.Cyan).As(out panel.Btn_FastForward).As(out panel.FastForwardText),
        Key("skip", "跳过", Tone.Cyan).As(out panel.Btn_Skip)).Wide(Width).Dock(Edge.Bottom, 0, 26).Named("Button");

    private static Node Key(string icon, string title, Tone tone) =>
        RowButton(tone, 190, KeyHeight, Icon(icon, 58), Label(title, 40)).Flex();

    /// <summary>
    /// Plates and pictures of every kind of news lie in the same place, and the clip that plays
    /// hides the ones it does not need. The clips find them by node name, so a renamed child must
    /// be renamed in the clips too. The inner strip does the sliding, while the outer group keeps
    /// its place and carries the Animator.
    /// </summary>
    private static Node Banner(FightPanel panel) => Group(Group(
            Box(Tone.Cyan.Banner, 760, 116).Named("good"),
            Box(Tone.Pink.Banner, 760, 116).Named("bad"),
            Icon("crown", 140).At(-290, 14).Named("crown"),
            Icon("skull", 140).At(-290, 14).Named("skull"),
            Icon("tower", 140).At(-290, 14).Named("tower"),
            Label("", TextSize.Title).At(44, 0).Named("Text").As(out panel.BigEventText)).Named("strip"))
        .Pin(Edge.Top, 0, -MapTop - 250).Named("FeatureAn").Hidden()
        .With(new Animator
        {
            Clips =
            [
                News(Commentary.GoodNews, "bad", "skull", "tower"),
                News(Commentary.BadNews, "good", "crown", "tower"),
                News(Commentary.RedTowerFell, "bad", "skull", "crown"),
                News(Commentary.BlueTowerFell, "good", "skull", "crown"),
            ],
        })
        .As(out panel.BigEvent);

    /// <summary>
    /// Takes the names to hide, not those to show: hiding "bad", "skull" and "crown" leaves the
    /// good plate with the tower. The fade starts at 2.2 - 0.3 = 1.9 seconds and so ends with the
    /// clip.
    /// </summary>
    private static Clip News(string name, params string[] unused) => new Clip(name, BannerSeconds)
        .On(unused).Hide()
        .On("strip").SlideIn(-900, 0, 0, 0.3f, Ease.OutBack).FadeOut(BannerSeconds - 0.3f, 0.3f)
        .On("Text").Punch(0.3f);

    /// <summary>
    /// Starts hidden; the button that opens it is bound in Fight, the ones that confirm and close
    /// it here.
    /// </summary>
    private static Node Surrender(FightPanel panel) => Dialog("投降",
        Icon("flag", 200),
        Label("确定要放弃这场比赛吗？", TextSize.Large),
        Caption("投降按失败结算，没有奖励"),
        Row(Space.Large,
            TextButton("确认投降", Tone.Pink).As(out panel.surrenderSureButton),
            TextButton("继续比赛", Tone.Gold).As(out panel.surrenderCloseButton))).Hidden().As(out panel.surrenderPanel);
}
