/*
 * Builds the collection book, with a tab and a hint for each of its three types, and the cells for
 * heroes, devices and cups. Book sets the page array first, and BookTabs and the hints then fill
 * in its counterparts by position. The cells share Backdrop for the picture and the name plate and
 * Tag for the corner chip; the hero and device cells add an Award button.
 */
namespace Torvane.Templates;

/// <summary>The collection book and its three kinds of cell.</summary>
internal sealed class CollectionTemplates : ITemplateSet
{
    /// <summary>
    /// Added once to the width and once to the height: a card of 300 by 400 takes a cell of 320 by
    /// 420.
    /// </summary>
    private const float Margin = 20;
    private const float PlateHeight = 68;

    /// <summary>
    /// The same reference gives Register its address and the panel its cell, so the two cannot
    /// drift apart.
    /// </summary>
    private static readonly AssetRef HeroCell = new("Cell/wholeBodyObj.prefab");
    private static readonly AssetRef DeviceCell = new("Cell/deviceItemObj.prefab");
    private static readonly AssetRef CupCell = new("Cell/CupItemObj.prefab");

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UICollection, Book);
        catalogue.Template(HeroCell.Address, () => Spaced(Hero()).With<wholeBodyCellData>());
        catalogue.Template(DeviceCell.Address, () => Spaced(Device()).With<deviceCellData>());
        catalogue.Template(CupCell.Address, () => Spaced(Cup()).With<CupCellData>());
    }

    private static Node Book() => Panel<UICollection>(panel =>
    {
        (panel.heroObj, panel.deviceObj, panel.cupObj) = (HeroCell, DeviceCell, CupCell);
        // Must come before the page is built, since the tabs are paired with these entries and the
        // hints are stored in them. The order hero, device, cup is repeated by the hints below.
        panel.collectTypeObjArr =
            [new() { type = CollectionType.Hero }, new() { type = CollectionType.Devive }, new() { type = CollectionType.CUP }];
        return Page("收藏图鉴", out panel.backBtn,
            BookTabs(panel),
            ListView().With<ScrollLoopController>().Flex().Stretch().Named("BookList").As(out panel.scrollRect).As(out panel.scrollCtrl),
            Box(Frames.Well, height: 84).Stretch().Holding(
                Hint("heroes", "签约新选手即可点亮，点击卡片领取钻石").As(out panel.collectTypeObjArr[0].obj, "HeroPage"),
                Hint("peripheral", "每件外设都有一份收藏奖励，点击领取").As(out panel.collectTypeObjArr[1].obj, "DevicePage"),
                Hint("trophy", "赢下杯赛的决赛，把奖杯带回俱乐部").As(out panel.collectTypeObjArr[2].obj, "CupPage")));
    });

    private static Node BookTabs(UICollection panel)
    {
        // The labels are left empty here; their texts are kept in nameTxt to be filled in later.
        // The number of labels sets the number of toggles.
        var row = Tabs(out var toggles, "", "", "");
        // Zip stops at the shorter side, so a new type without a further label above would get no
        // tab and raise no error.
        panel.toggleArr = [.. toggles.Zip(panel.collectTypeObjArr, (toggle, page) => BookTab(toggle, page.type))];
        // The dots belong to the hero and device tabs, at indexes 0 and 1. The cup tab has none,
        // so topTip must not be read with the index of every tab.
        panel.topTip = [RedDot(), RedDot()];
        toggles[0].Node.Holding(panel.topTip[0]);
        toggles[1].Node.Holding(panel.topTip[1]);
        return row;
    }

    private static CollectSelectTypeObj BookTab(Toggle toggle, CollectionType type)
    {
        var tab = new CollectSelectTypeObj { type = type, tog = toggle };
        toggle.Node.Named($"Tab{type}").With(tab).As(out tab.nameTxt);
        return tab;
    }

    private static Node Hint(string icon, string text) => Row(Space.Small, Icon(icon, 60), Label(text, 32, Palette.Mist));

    /// <summary>The book's list leaves no gaps, so each cell brings its own.</summary>
    private static Node Spaced(Node cell) => cell.Sized(HeroCards.Width + Margin, HeroCards.Height + Margin);

    private static Node Hero() => Widget<wholeBodyObj>(item => Group(Backdrop(4, out item.nameTxt,
        Picture("Hero/body/0.png").Sized(240, 330).Dock(Edge.Top, 0, 6).As(out item.bodyImg),
        Tag().As(out item.roadTxt),
        Award(item)).As(out item.wholeBodyBg)));

    private static Node Device() => Widget<deviceItemObj>(item => Group(Backdrop(4, out item.nameTxt,
        Icon("equip/1", 210).At(0, 50).As(out item.deviceIcon),
        Tag().As(out item.qualityTxt),
        Award(item)).As(out item.deviceItemBg)));

    /// <summary>
    /// A cup has no award button: its awardTxt is the corner tag and its awardImg the question mark
    /// in the other corner. The line about winning starts hidden.
    /// </summary>
    private static Node Cup() => Widget<CupItemObj>(item => Group(Backdrop(2, out item.nameTxt,
        Icon("trophy", 240).At(0, 20).As(out item.cupIcon),
        Tag().As(out item.awardTxt),
        Icon("question", 64).Dock(Edge.TopRight, 14, 12).As(out item.awardImg),
        Label("夺冠后点亮", 34, Palette.Gold).Pin(Edge.Bottom, 0, 112).Hidden().As(out item.getTime)).As(out item.cupBg)));

    /// <summary>
    /// The name plate is added after the content and so lies over the foot of a tall picture. It
    /// reaches 11 + 68 = 79 above the lower edge.
    /// </summary>
    private static Node Backdrop(int grade, out Text name, params Node[] content) =>
        Picture($"Atlas/uicollect/di{grade}.png").Pressable().Holding(content).Holding(
            Box(Frames.Well, HeroCards.Width - 22, PlateHeight).Dock(Edge.Bottom, 0, 11)
                .Holding(Label("", 34).Fill(8, 0, 8, 0).As(out name)));

    private static Node Tag() => Chip("", Tone.Navy).Padded(14, 3).Dock(Edge.TopLeft, 12, 14);

    /// <summary>
    /// Pinned by its centre at 68 + 46 = 114 above the foot. With a height of 62 it starts at 83,
    /// just clear of the name plate, which ends at 79. Taking an AwardEntry lets the hero and
    /// device cells share it.
    /// </summary>
    private static Node Award(AwardEntry entry) => Group(
        Row(Space.Tiny, Icon("gem", 52).As(out entry.awardImg), Label("", 34).As(out entry.awardTxt))
            .Sized(176, 62).On(Tone.Gold.Pill).Animated(new Clip("beckon", 1.2f).Pulse().Loop()))
        .Pin(Edge.Bottom, 0, PlateHeight + 46).As(out entry.awardTag);
}
