/*
 * Builds the hero box shop as a tree of nodes and binds its parts to the fields of the panel,
 * tabs, pages and items. BoxShop stacks the tab row, the sliding pages, the free boxes and two
 * advert buttons. Priced and free slots both go through Slots and Slot, and differ in ground,
 * scale and heights. Fields are set by out arguments while the tree is built, so an expression
 * that reads one must run after the one that sets it, as Pages does with scroolContent.
 */
namespace Torvane.Templates;

/// <summary>The shop of hero boxes, with its tabs, pages and slots.</summary>
internal sealed class BoxShopTemplates : ITemplateSet
{
    private const float PageHeight = 840;
    private const int SlotsOnPage = 6;
    private const int FreeSlots = 3;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIMysteryBoxes, BoxShop);
        catalogue.Asset(MysteryBoxItem.AdvertIcon, () => Art("Icon/video.png"));
    }

    private static Node BoxShop() => Panel<UIMysteryBoxes>(panel =>
    {
        var page = Page("", out panel.closeBtn,
            Row(Space.Medium).High(136).As(out panel.tabs),
            Pages(panel),
            FreeRow(panel),
            TicketRoom(), // The ticket's pill stands above its button, clear of the free boxes' counts.
            Row(Space.Large,
                AdvertButton("刷新盲盒", 400).Lockable().As(out panel.refreshBtn),
                AdvertButton("加速免费盲盒", 440).As(out panel.speedUpBtn)));
        // Page hands out its close button but not its title, so the title is found by node name; a
        // different name inside Page would break this binding.
        page.FindDeep("Title")!.As(out panel.titleText);
        // One tab and one tier page are built, both hidden, while the tab row and the strip of
        // pages are left empty here for the panel's code.
        return page.Holding(
            TierTab().Hidden().As(out panel.tabObj),
            TierPage().Hidden().As(out panel.scrollObj),
            Layer().Solid().Hidden().As(out panel.mask));
    });

    /// <summary>
    /// The gold box behind the icon marks the selected tab and starts hidden. The icon is itself
    /// the pressable part, not the box around it.
    /// </summary>
    private static Node TierTab() => Widget<Tab>(tab => Box(Tone.Navy.Button, 140, 130).Holding(
        Box(Tone.Gold.Button).Fill().Hidden().As(out tab.selsectTag),
        Group(Picture("Atlas/commom/Rank1.png").Pressable().As(out tab.Icon)).Scaled(0.92f),
        RedDot().As(out tab.tip)));

    // The strip runs from the middle of the first page to the middle of the last.
    private static Node Pages(UIMysteryBoxes panel) => Group(
        Layer(Group().Sized(Space.PageContent * (UIMysteryBoxes.TierCount - 1), PageHeight).Pivoted(Edge.Left).As(out panel.scroolContent))
            .Solid().Clipped().With(new MagnetScrollRect { Content = panel.scroolContent }).As(out panel.magnetScrollRect),
        Arrow(180).Pin(Edge.Left, 28).As(out panel.leftBtn),
        Arrow(0).Pin(Edge.Right, -28).As(out panel.rightBtn)).Sized(Space.PageContent, PageHeight);

    /// <summary>
    /// The icon points right, so the left button turns it by 180 degrees; the button's own box is
    /// not turned.
    /// </summary>
    private static Node Arrow(float angle) => Box(Tone.Cyan.Button, 76, 120).Pressable().Holding(Icon("arrowRight", 54).Turned(angle));

    /// <summary>
    /// The lock shade is not hidden here, unlike most optional parts, so a page looks locked until
    /// its mask is switched off. The black iron backdrop is a starting picture, bound so that it
    /// can be replaced.
    /// </summary>
    private static Node TierPage() => Widget<MysteryBoxes>(page =>
        Picture(MysteryBoxes.BackdropOf(MysteryBoxType.BlackIron)).Pin(Edge.Left).As(out page.backdrop, "").Holding(
            Grid(3, 16, Slots(SlotsOnPage, "Slot", PricedSlot, out page.mysteryBoxItems)),
            Box(Frames.Shade).Tinted(Palette.White.WithAlpha(0.85f)).Fill(4).Solid().As(out page.mask).Holding(
                Icon("lock", 220).At(0, 70),
                Box(Tone.Navy.Banner, 680, 110).At(0, -110).Holding(Headline("", TextSize.Title).As(out page.maskTipText)))));

    private static Node FreeRow(UIMysteryBoxes panel)
    {
        // Made before the bar because two places need the same labels: the panel keeps their Text,
        // and tag.Node puts them into the pills on the bar. There is one tag for each free slot.
        panel.freeBoxTags = [.. Enumerable.Range(0, FreeSlots).Select(_ => Label("0", TextSize.Small).Require<Text>())];
        return Box(Frames.Well, Space.PageContent, 372).Holding(
            Label("开启最高段位的盲盒，累计次数领免费盲盒", TextSize.Small, Palette.Cyan).Pin(Edge.Top, 0, -32),
            Row(Space.Large, Slots(FreeSlots, "Free", FreeSlot, out panel.freeMysteryBoxItems)).At(0, 10),
            Icon("box", 68).Pin(Edge.BottomLeft, 62, 42),
            Bar(out panel.freeBoxProgress, Tone.Gold, 800).Pin(Edge.Bottom, 22, 42).As(out panel.freeBoxProgressBar)
                .Holding(panel.freeBoxTags.Select(tag => Box(Tone.Orange.Pill, 60, 56).Holding(tag.Node))));
    }

    private static Node[] Slots(int count, string name, Func<MysteryBoxItem, Node> build, out MysteryBoxItem[] items)
    {
        // Building a widget is a side effect, so the items are stored in an array first. Running
        // the query a second time would create other widgets, and the bound items would not be the
        // ones in the tree. Names count from zero: Slot0 to Slot5 and Free0 to Free2.
        items = [.. Enumerable.Range(0, count).Select(slot => Widget(build).Named(name + slot).Require<MysteryBoxItem>())];
        return [.. items.Select(item => item.Node)];
    }

    private static Node PricedSlot(MysteryBoxItem slot) =>
        Slot(slot, Picture(MysteryBoxItem.Showcase), BoxFigure.Build().Scaled(0.9f).At(0, 62), nameHeight: 112, plateHeight: 72);

    private static Node FreeSlot(MysteryBoxItem slot) =>
        Slot(slot, Box(Frames.Card, 264, 256), BoxFigure.Build().Scaled(0.6f).At(0, 52), nameHeight: 88, plateHeight: 52);

    /// <summary>
    /// The plate sits 14 above the bottom, so plateHeight plus 14 must stay below nameHeight or it
    /// reaches the name. Priced slots have 72 + 14 = 86 under 112, and free slots 52 + 14 = 66
    /// under 88.
    /// </summary>
    private static Node Slot(MysteryBoxItem slot, Node ground, Node box, float nameHeight, float plateHeight)
    {
        // The price, countdown and description plates share one position and start hidden; showing
        // two together would make them overlap.
        Node Plate(Sprite sprite, params Node[] content) =>
            Row(Space.Tiny, content).Sized(232, plateHeight).On(sprite).Dock(Edge.Bottom, 0, 14).Hidden();

        // The ground is bound twice, as the slot's background and as its button, so a tap anywhere
        // on it counts for the slot.
        return ground.Pressable().As(out slot.backGround, "").As(out slot.button, "").Holding(
            Label("", TextSize.Small).Pin(Edge.Bottom, 0, nameHeight).As(out slot.nameText),
            Plate(Tone.Gold.Button, Icon("coin", 52).As(out slot.priceIcon), Label().As(out slot.priceNum)).As(out slot.priceNode),
            Plate(Frames.Capsule, Caption().As(out slot.countdownText)).As(out slot.countdownNode),
            Plate(Tone.Green.Pill, Label().As(out slot.describe)).Animated(new Clip("beckon", 1).Pulse().Loop()).As(out slot.describeNode),
            box.As(out slot.boxAnimation),

            // The ticket lies inside the slot, clear of the one above.
            TapArea().PlaysAdvert(overhang: -10).Hidden().As(out slot.adButton));
    }
}
