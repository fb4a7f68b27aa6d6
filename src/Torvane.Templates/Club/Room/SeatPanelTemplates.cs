/*
 * Builds the panel for one seat and registers it with its hero cell and four button faces.
 * SeatPanel places the hero's card at the top of the sheet and, below it, two views of equal size
 * on the same spot: Devices for upgrades and Heroes for choosing who sits there. The helpers write
 * the nodes they make into the one UIScheduleNew they are given, and DeviceTabs also ties its
 * toggles into a group.
 */
namespace Torvane.Templates;

/// <summary>The seat panel: a sheet at the foot of the screen, so that the room stays in view above it.</summary>
internal sealed class SeatPanelTemplates : ITemplateSet
{
    private const string HeroCell = "Club/ScheduleHeroObj.prefab";
    /// <summary>
    /// Shared by both views and the clipped area around them. That area is pinned by its centre,
    /// hence the half height in its offset: it spans 30 to 670 from the foot of the sheet. The
    /// hero's card ends 100 + 220 = 320 below the top, so a sheet of 1050 leaves 60 between the
    /// two.
    /// </summary>
    private const float ViewHeight = 640;
    /// <summary>
    /// The full length of the progress fill. The track is 8 longer and the fill is docked 4 in,
    /// which leaves an even rim of 4 at both ends.
    /// </summary>
    private const float BarWidth = 410;
    private const float SheetHeight = 1050;

    /// <summary>
    /// The order is the order of the tabs: the name at index i labels toggle, icon and level i and
    /// the node Item_(i + 1). The length sizes the three arrays, and index 0 is the display, as it
    /// is in the devices of a seat.
    /// </summary>
    private static readonly string[] DeviceNames = ["显示器", "主机", "电竞椅", "键盘", "鼠标", "耳机"];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIScheduleNew, SeatPanel);
        catalogue.Template(HeroCell, HeroRow);
        // The faces are filed under keys that UIScheduleNew declares itself, so a key is changed
        // there and nowhere else.
        catalogue.Asset(UIScheduleNew.ReplaceFace, () => Tone.Cyan.Button);
        catalogue.Asset(UIScheduleNew.LeaveFace, () => Tone.Pink.Button);
        catalogue.Asset(UIScheduleNew.UpgradeFace, () => Tone.Gold.Button);
        catalogue.Asset(UIScheduleNew.NewLookFace, () => Tone.Orange.Button);
    }

    // The sheet reaches over the middle row of seats, hero heads and seat labels included, so that nothing of that row peeks out
    // beside the title; the room above it is dimmed evenly.
    private static Node SeatPanel() => Panel<UIScheduleNew>(
        panel => Layer(
            Veil(0.5f),
            TapArea().As(out panel.maskButton),
            Box(Frames.Sheet, 1032, SheetHeight).Solid().Dock(Edge.Bottom, 0, 20).Holding(
                Role(panel).Dock(Edge.Top, 0, 100),
                Group(Devices(panel).As(out panel.deviceView), Heroes(panel).As(out panel.selectHeroView))
                    .Sized(Space.PageContent, ViewHeight).Clipped().Pin(Edge.Bottom, 0, 30 + (ViewHeight / 2)),
                TitleBanner("", width: 400).Pin(Edge.Top).As(out panel.equipmentPosText),
                CloseButton().Pin(Edge.TopRight, -40, -14).As(out panel.closeButton))),
        UITweenType.downToUp);

    /// <summary>
    /// The progress track and the idle hint stand on almost the same spot, 30 and 26 above the foot
    /// of the card, so when one is shown the other has to be hidden. The leave note starts hidden
    /// and fits under the button: the button is 108 high in a card of 220, so it ends 56 above the
    /// foot, and the note reaches up to 8 + 40 = 48.
    /// </summary>
    private static Node Role(UIScheduleNew panel) => Box(Frames.Card, Space.PageContent, 220).Holding(
        Box(Tone.Blue.Pill, 180, 180).Dock(Edge.Left, 22)
            .Holding(Icon("chair", 116), Picture("Hero/head/0.png").Fill(5).As(out panel.roleIcon)),
        Label("", 40).Sized(450, 56).Aligned(Edge.Left).Dock(Edge.TopLeft, 226, 24).As(out panel.roleStateDesText),
        Amount("coin", "", 40, Palette.Gold).Dock(Edge.Left, 222, -4).As(out panel.scheduleAwardText),
        Box(Frames.Track, BarWidth + 8, 30).Dock(Edge.BottomLeft, 226, 30).As(out panel.progressTrack)
            .Holding(Box(Tone.Gold.Fill, BarWidth, 22).Dock(Edge.Left, 4).As(out panel.progress)),
        Caption(UIScheduleNew.IdleHint).Sized(450, 40).Aligned(Edge.Left).Dock(Edge.BottomLeft, 226, 26).As(out panel.idleHint),
        TextButton("替换选手", Tone.Cyan, 260, 108).Dock(Edge.Right, 26).As(out panel.selectRoleBtn).As(out panel.selectRoleBtnText),
        Caption(UIScheduleNew.EmptySeatLeave).Sized(260, 40).Dock(Edge.BottomRight, 26, 8).Hidden().As(out panel.leaveNote));

    /// <summary>
    /// The tabs end 6 + 190 = 196 below the top and the well takes the lowest 420, which leaves 24
    /// of the 640 between them. The texts, rows and buttons are 610 wide and centred on x 155, so
    /// they share a left edge at -150. The upgrade button and the advert have the same place and
    /// width; move them together.
    /// </summary>
    private static Node Devices(UIScheduleNew panel) => Group(
        DeviceTabs(panel).Dock(Edge.Top, 0, 6),
        Box(Frames.Well, Space.PageContent, 420).Dock(Edge.Bottom).Holding(
            Group(
                Sunburst(380, Palette.Cyan.WithAlpha(0.45f)),
                Glow(380, Palette.Cyan),
                Icon("monitor", 280).As(out panel.deviceIconImg).Floating()).At(-290, 0),
            // The text stands wide enough for a six-figure price beside the club experience that the level brings.
            Label("", 50).Sized(610, 68).Aligned(Edge.Left).At(155, 172).As(out panel.deviceNameText),
            Caption().Sized(610, 44).Aligned(Edge.Left).At(155, 116).As(out panel.deviceDescribeText),
            Row(Space.Small, Label("设备收益"), Label("", TextSize.Small, Palette.Green).As(out panel.deviceNextAwardText), Spacer(),
                Amount("coin", color: Palette.Gold).As(out panel.deviceAwardText).As(out panel.deviceAward)).Wide(610).At(155, 56),
            // The rows stand high enough for the free-advert tag above the button.
            Row(Space.Small, Label("升级花费"), Label("", TextSize.Small, Palette.Cyan).As(out panel.deviceExpText), Spacer(),
                Amount("coin").As(out panel.deviceUpgradePriceText)).Wide(610).At(155, 0),
            TextButton("升级", Tone.Gold, 610, 112).Lockable().At(155, -140).As(out panel.deviceUpgradeBtn).As(out panel.deviceUpgradeBtnText),
            ClubDialogTemplates.Advert("免费领取金币", 610).At(155, -140).As(out panel.adBtn))).Sized(Space.PageContent, ViewHeight);

    private static Node DeviceTabs(UIScheduleNew panel)
    {
        // The arrays must be allocated before the row is built, because the lambda below writes
        // into their elements.
        var count = DeviceNames.Length;
        (panel.deviceList, panel.deviceListIcons, panel.deviceListLevels) = (new Toggle[count], new Image[count], new Text[count]);
        var row = Row(Space.Small, DeviceNames.Select((name, index) => Widget<Toggle>(toggle =>
        {
            // The cyan box is the toggle's Mark and starts hidden. It comes first, so that the
            // icon and the texts lie over it when it is lit.
            var tab = Box(Tone.Navy.Button, 150, 190).Solid().Named($"Item_{index + 1}").Holding(
                Box(Tone.Cyan.Button).Fill().Hidden().As(out Node lit),
                Icon("monitor", 104).At(0, 34).As(out panel.deviceListIcons[index], "Icon"),
                Label("", TextSize.Small, Palette.Gold).At(0, -26).As(out panel.deviceListLevels[index], "Level"),
                Label(name, TextSize.Small).At(0, -62));
            (toggle.Mark, panel.deviceList[index]) = (lit, toggle);
            return tab;
        })));
        var group = row.Add<ToggleGroup>();
        // Relies on Row having run the lazy Select above; before that the toggles in deviceList
        // would still be null.
        Array.ForEach(panel.deviceList, toggle => toggle.Group = group);
        return row;
    }

    /// <summary>
    /// The list is fixed at four columns, and HeroRow is 226 wide: the cells alone take 904, so a
    /// wider cell or a fifth column needs a check against the page width.
    /// </summary>
    private static Node Heroes(UIScheduleNew panel)
    {
        (panel.scrollObj, panel.scrollOff2) = (new AssetRef(HeroCell), new Vector2(Space.Small));
        return Box(Frames.Well, Space.PageContent, ViewHeight).Holding(
            ListView().Fill(Space.Small).As(out panel.scrollRect)
                .With(new ScrollLoopController { adapationType = AdapationType.FixedColumns, numberOfColumns = 4 }));
    }

    /// <summary>
    /// The tap area comes last and so lies over the whole card, which makes the picture and the
    /// texts part of one button.
    /// </summary>
    private static Node HeroRow() => Widget<ScheduleHeroObj>(row => Box(Frames.Card, 226, 274).Pivoted(Edge.TopLeft).Solid().Holding(
        Box(Frames.Blob, 160, 160).At(0, 42).As(out row.heroStarBg),
        Picture("Hero/head/0.png").Sized(152).At(0, 42).As(out row.heroIcon),
        Box(Frames.Capsule, 92, 48).Dock(Edge.TopLeft, 4, 4).Holding(Label("", TextSize.Small).As(out row.tagText)),
        Label("", TextSize.Small + 2).At(0, -58).As(out row.heroName),
        Amount("coin", "", TextSize.Small, Palette.Gold).At(0, -102).As(out row.awardNum),
        TapArea().As(out row.heroBtn))).With<headCellData>();
}
