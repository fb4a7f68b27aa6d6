/*
 * Builds the club scene's standing frame from two panels, the main screen and the top bar with its
 * counters, and adds the short notice shown on the way to the stage map. The helpers for the
 * badge, the foot and the side bar take the TorvaneMain screen and fill its fields while they
 * build their nodes. Entries with a red dot mostly carry their own tip component; the scouting dot
 * is instead passed out of SideBar and given to a tip on the screen's layer. The order of the
 * children decides what covers what, above all around the side bar's mask.
 */
namespace Torvane.Templates;

/// <summary>The frame around the club room: the top bar, the entrances at its sides and foot, and the side bar.</summary>
internal sealed class MainScreenTemplates : ITemplateSet
{
    private const float SideBarWidth = 196;
    /// <summary>
    /// The sheet is 250 + 60 = 310 high and sunk 60 below the screen, which leaves 250 in view. It
    /// is also 30 wider than the screen, so its side and lower edges stay out of sight.
    /// </summary>
    private const float FootHeight = 250;

    /// <summary>The club's name, with a gap before the coin counter also while it slides under the caret.</summary>
    private const float NameWidth = 222;

    public void Register(Catalogue catalogue)
    {
        catalogue.StartPanel(SceneNames.Club, nameof(TorvaneMain), MainScreen);
        catalogue.StartPanel(SceneNames.Club, nameof(GlobalTopPanel), TopBar);
        catalogue.AddToScene(SceneNames.Club, nameof(StageMapWait), StageMapWait, UILayer.Tag_Top);
    }

    /// <summary>
    /// The mask comes after the entrances and the foot and before the side bar, so it dims the
    /// former and leaves the latter clear. It starts below the top bar. SideBar has to run before
    /// the tip is created, as it supplies the dot; as an argument of Layer it does.
    /// </summary>
    private static Node MainScreen() => Panel<TorvaneMain>(
        screen => Layer(
            Swatch(Palette.Ink.WithAlpha(0.85f), Screen.Width, Space.TopBar).Solid().Dock(Edge.Top),
            ClubBadge(screen).Dock(Edge.TopLeft, 12, 6),
            Column(Space.Medium + Space.Tiny,
                Widget<taskTip>(tip => EntryButton("task", "任务").Holding(RedDot().As(out tip.tipObj))).As(out screen.Btn_Task),
                EntryButton("rank", "排行").As(out screen.Btn_Rank)).Dock(Edge.TopLeft, Space.Medium, 160),
            Column(Space.Medium + Space.Tiny,
                Widget<shopTip>(tip => EntryButton("shop", "商店").Holding(RedDot().As(out tip.tipObj))).As(out screen.Btn_Shop),
                EntryButton("dungeon", "副本").As(out screen.Btn_Fuben)).Dock(Edge.TopRight, Space.Medium, 160),
            Foot(screen),
            TapArea().Tinted(Palette.Ink.WithAlpha(0.45f)).Fill(0, Space.TopBar, 0, 0).As(out screen.sideBarMaskBtn),
            SideBar(screen, out var scoutingDot)).With(new astrologyTip { tipObj = scoutingDot }),
        UITweenType.none);

    /// <summary>The second between a won match's return and the stage map, shown as a short pause on the way there.</summary>
    private static Node StageMapWait() => Layer(
            Veil(0.55f),
            Column(Space.Medium,
                Group(Glow(420, Palette.Gold), Icon("trophy", 190).Floating()).Sized(260),
                TitleBanner("前往冠军之路", Tone.Gold, 560)))
        .Animated(new Clip("arrive", 0.25f).FadeIn())
        .With<StageMapWait>();

    /// <summary>
    /// The icon is 118 wide and centred at 59, so it fills the left end from 0 to 118. The bar
    /// starts at 114 and the icon, added later, covers its first 4. The name runs from 120 to 120 +
    /// 222 = 342, within the 370 of the whole.
    /// </summary>
    private static Node ClubBadge(TorvaneMain screen) => Group(
        Bar(out screen.expProgress, Label("", TextSize.Small).As(out screen.expFigures), Tone.Green, 236, 42).Dock(Edge.BottomLeft, 114, 10),
        Widget<InputField>(field =>
        {
            // The limit is taken from ClubName, so the field can't admit a longer name than that
            // rule states.
            field.CharacterLimit = ClubName.MaxLength;
            return Group(
                Caption(SettingsTemplates.NameHint).Fill().Aligned(Edge.Left).As(out field.Placeholder),
                FieldText(TextSize.Small).As(out field.Label),
                Caret().As(out field.Caret)).Sized(NameWidth, 52).Solid().Clipped();
        }).Dock(Edge.TopLeft, 120, 12).As(out screen.playerName),
        Icon("badge", 118).Pressable().Pin(Edge.Left, 59).As(out screen.Btn_Club)
            .Holding(Label("1", 52).As(out screen.levelText))).Sized(370, 118);

    /// <summary>
    /// Mind the field names: Btn_Setting holds the peripherals entry and Btn_Tactics the collection
    /// entry. The entry for the settings is settingBtn, in the side bar.
    /// </summary>
    private static Node Foot(TorvaneMain screen) => Box(Frames.Sheet, Screen.Width + 30, FootHeight + 60).Solid()
        .Dock(Edge.Bottom, 0, -60).Holding(
            Row(Space.Medium,
                EntryButton("heroes", "选手").Holding(RedDot()).Lockable().As(out screen.Btn_Player),
                EntryButton("box", "盲盒").Holding(RedDot()).Lockable().As(out screen.Btn_Scout),
                TextButton("开始比赛", Tone.Gold, 390, 164).Lockable().As(out screen.Btn_Start),
                EntryButton("peripheral", "外设").As(out screen.Btn_Setting),
                CollectionEntry().As(out screen.Btn_Tactics)).At(0, 36));

    /// <summary>
    /// For the sign-in entry, redPointObj is the whole entry and tipObj is the dot, so hiding
    /// redPointObj hides the button too. The handle is a child of the bar and moves with it; 84
    /// wide and centred 40 outside the left edge, it sticks out by 82.
    /// </summary>
    private static Node SideBar(TorvaneMain screen, out Node scoutingDot) => Column(Space.Medium + Space.Tiny,
            Widget<signTip>(tip => EntryButton("signin", "签到").Holding(RedDot().As(out tip.tipObj))
                .As(out screen.Btn_Sign).As(out tip.redPointObj)),
            ScoutingEntry().Holding(RedDot().As(out scoutingDot)),
            EntryButton("shield", "装备").Lockable().As(out screen.equipBtn),
            EntryButton("equipBox", "装备盒").Lockable().As(out screen.equipMysteryBoxBtn),
            EntryButton("settings", "设置").As(out screen.settingBtn))
        .Padded(0, 34).Wide(SideBarWidth).On(Frames.Sheet).Solid().Dock(Edge.TopRight, 0, 500).Named("SideBar")
        .Holding(Box(Tone.Cyan.Button, 84, 104).Pressable().Pin(Edge.TopLeft, -40, -76).As(out screen.sideBarBtn)
            .Holding(RedDot().Pin(Edge.TopLeft, 6, -6), Icon("menu", 58)));

    /// <summary>
    /// This entry brings its own handler and fills no field of the screen.
    /// </summary>
    private static Node ScoutingEntry() => EntryButton("scout", "星探").Named("Btn_Astrology")
        .Tweak<Button>(button => button.OnSelect(() => UIManager.GetInstance().ShowUIForms(ConfigName.mainScene_UIAstrology)));

    private static Node CollectionEntry() =>
        Widget<collectTip>(tip => EntryButton("collection", "收藏").Holding(RedDot().As(out tip.tipObj)));

    /// <summary>
    /// The dark strip behind the counters belongs to MainScreen, not to this panel. The plus button
    /// spans 19 to 65 from the right edge and the counters end at 58, so it overlaps the gem
    /// counter by 7.
    /// </summary>
    private static Node TopBar() => Panel<GlobalTopPanel>(
        bar => Layer(
            Row(34,
                Wallet("coin", 214).Named("Money"),
                Wallet("mat/2", 196).As(out bar.expCountTxt),
                Wallet("gem", 160).As(out bar.gemText)).Dock(Edge.TopRight, 58, 36),
            Box(Tone.Green.Pill, 46, 46).Pressable().Holding(Icon("plus", 30)).Pin(Edge.TopRight, -42, -66).As(out bar.shopBtn),

            // The top bar's own gear only clicks, so it stays out of sight: the settings open from the side bar.
            Group(new Node().With<Button>()).Named("Setting")),
        UITweenType.none);
}
