/*
 * Builds the seven-day sign-in dialog: a shelf of day cards, a plate with the seventh day's goods,
 * and a hidden overlay in which the gift box is opened. Week refers to the two cell templates by
 * the same address constants under which Register files them, so dialog and cells meet through the
 * catalogue. Both cells name their gift icon "Goods", the name that the shared Receiving clip aims
 * at, and the dialog receives that clip too. In the overlay, GiftBox.BurstTime sets the moment at
 * which the prize starts to rise and the card to fade in.
 */
namespace Torvane.Templates;

/// <summary>The sign-in week, its cards and the overlay with the box.</summary>
internal sealed class SignInTemplates : ITemplateSet
{
    private const string DayCell = "Cell/signinCardObj.prefab";
    private const string LastDayCell = "Cell/sevenSignInCardIObj.prefab";
    private const float Gutter = 18;
    private const float CardWidth = 266;
    /// <summary>
    /// The shelf of the first days is two cards and one gutter high: 2 * 320 + 18 = 658. It takes
    /// no drag, so a row beyond that height could not be scrolled into view.
    /// </summary>
    private const float CardHeight = 320;
    private const float GoodsWidth = 250;
    /// <summary>
    /// The goods stand 26 above the foot of a plate 350 high, which leaves 350 - 26 - 236 = 88 at
    /// the top. The title row starts 14 down with an icon of 60 and so ends at 74; a cell more than
    /// 14 higher would run into it.
    /// </summary>
    private const float GoodsHeight = 236;
    /// <summary>
    /// The podium (-380), the first card place (60) and the start of the prize's rise are all
    /// reckoned from this height, so they move along with the box.
    /// </summary>
    private const float BoxY = -340;
    private const float PrizeY = 250;

    /// <summary>
    /// The signed day's goods jump once the dialog has opened and again before the box comes, which is half-way through, so that the
    /// week and the day are seen first. The card is marked received at the end, behind the box.
    /// </summary>
    private static readonly Clip Receiving = new Clip("receiving", 3.2f).On("Goods")
        .Scale((0.3, 1), (0.45, 1.4, Ease.OutQuad), (0.8, 1, Ease.OutBack), (1.15, 1), (1.25, 1.2, Ease.OutQuad), (1.45, 1, Ease.OutBack))
        .Wobble(14, 0.3f, 0.9f);

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UISignIn, Week);
        catalogue.Template(DayCell, DayCard);
        catalogue.Template(LastDayCell, LastDayGoods);
    }

    private static Node Week() => Panel<UISignIn>(panel =>
    {
        (panel.signInCardItem, panel.sevenSignInCardItem) = (new AssetRef(DayCell), new AssetRef(LastDayCell));
        (panel.scrollOffset, panel.sevenScrollOffset, panel.signInCardAniClip) = (new(Gutter), new(Gutter, 0), Receiving);
        // The prize card is borrowed from the chest reveal by its address, so a change to that
        // template shows here as well.
        panel.cardObj = new AssetRef(ChestRevealTemplates.CardAddress);
        return Dialog("七日签到", out panel.closeBtn,
            Row(Space.Medium,
                Figure(Mascot.Rig, "happy").Scaled(0.36f).Pin(Edge.BottomLeft, 100, -14),
                Gap(170),
                Column(0, Headline("天天来，天天领", 64), Label("第二天、第七天都有选手加盟", 34, Palette.Mist))).Stretch(),
            Shelf((2 * CardHeight) + Gutter).As(out panel.sixDayScrollRect),
            Box(Tone.Orange.Plate, Space.DialogContent, 350).Holding(
                Layer(Sunburst(1000, Palette.White.WithAlpha(0.4f))).Fill(5).Clipped(),
                Row(Space.Small, Icon("crown", 60), Label("第七天 · 豪华大礼", TextSize.Large)).Dock(Edge.Top, 0, 14),
                Shelf(GoodsHeight).Dock(Edge.Bottom, 0, 26).As(out panel.sevenDaySRect)))
            .Holding(BoxOverlay(panel).Hidden().As(out panel.receivePanel));
    });

    /// <summary>A list that shows all of its cells at once, and so takes no drag.</summary>
    private static Node Shelf(float height) => ListView().Sized(Space.DialogContent + (2 * Gutter), height)
        .Tweak<Image>(image => image.RaycastTarget = false);

    /// <summary>
    /// Later children lie over earlier ones: the backdrop comes first and the two tap areas last.
    /// The one that asks the player to open the box is on top, so while both are shown it gets the
    /// tap before blankBtn does.
    /// </summary>
    private static Node BoxOverlay(UISignIn panel) => Stage(
        Picture("Theme/arena.png").Tinted(Palette.Mist),
        Crowd(),
        RevealTemplates.Beam(-1).Tinted(Palette.Purple),
        RevealTemplates.Beam(1).Tinted(Palette.Cyan),
        Picture("Tasks/podium.png").At(0, BoxY - 40),
        Group().Emit(Particles.Motes(1000, 1300, "Icon/star.png")).Node,
        Headline("签到奖励").At(0, 700),
        Widget<signinSureObj>(box => Player<signinAwardAnimal>(GiftBox.Rig).With(box.btn = new Button()))
            .At(0, BoxY).As(out panel.skeleGraphic).Tweak<Skeleton>(box => box.Skin = GiftBox.FirstSkin),
        Rising(Icon("gift", 340)).As(out panel.getImg),
        Group().At(0, BoxY + 400).As(out panel.cardFirstPos),
        Group().At(0, PrizeY).As(out panel.cardSecondPos),
        Group().Scaled(1.3f).As(out panel.cardTrans).Animated(new Clip("appear", 0.5f).FadeIn(GiftBox.BurstTime, 0.1f)),
        Paragraph("", 900, TextSize.Title, Palette.Gold).High(170).At(0, -630).As(out panel.getText)
            .Animated(new Clip("appear", 0.9f).Pop(0.55f)),
        TapArea().Holding(TapHint()).As(out panel.blankBtn),
        TapArea().Holding(TapHint("点击开启礼盒")).As(out panel.awardBtn));

    /// <summary>
    /// The slide's offset is -340 - 250 + 200 = -390, so the prize sets out from 250 - 390 = -140,
    /// which is 200 above the box's own position, and comes to rest at PrizeY. Growing and sliding
    /// share one start and one length and must be changed together; the endless float follows once
    /// the rise has ended.
    /// </summary>
    private static Node Rising(Node prize) => prize.At(0, PrizeY).Animated(
        new Clip("rise", 0.9f).Pop(GiftBox.BurstTime, 0.45f).SlideIn(0, BoxY - PrizeY + 200, GiftBox.BurstTime, 0.45f).Then("float"),
        new Clip("float", 2.4f).Bob(12).Loop());

    /// <summary>
    /// The pale veil comes after the goods and before the frame and the check mark, so it dims the
    /// goods while those two stay clear.
    /// </summary>
    private static Node DayCard() => Widget<signinCardObj>(card => Box(Frames.Card, CardWidth, CardHeight).Pressable().As(out card.cardBtn).Holding(
        Box(Tone.Cyan.Plate, CardWidth, 66).Dock(Edge.Top).Holding(Label().As(out card.dayDestxt)),
        Glow(230, Palette.Cyan.WithAlpha(0.5f)),
        Glow(260, Palette.Gold).As(out card.signinBg),
        Icon("gift", 164).Named("Goods").As(out card.iconImg),
        Box(Frames.Shade, CardWidth - 28, 54).Dock(Edge.Bottom, 0, 14).Holding(Label(size: TextSize.Small).Fill(4).As(out card.receiveTxt)),
        Box(Frames.Shade).Tinted(Palette.White.WithAlpha(0.55f)).Fill(3).As(out card.maskImg),
        Box(Frames.Highlight).Fill().As(out card.selectImg),
        Icon("check", 110).At(66, -36).As(out card.confirmGetImg))
        .Animated(Receiving).As(out card.animator, "").With<signinCardCellData>());

    /// <summary>
    /// Unlike a day card, this cell has no button, veil or selection frame; its check mark lies
    /// straight on the goods.
    /// </summary>
    private static Node LastDayGoods() => Widget<sevenSignInCardIObj>(goods => Box(Frames.Well, GoodsWidth, GoodsHeight).Holding(
        Glow(220, Palette.Gold.WithAlpha(0.7f)).At(0, 24),
        Icon("gift", 156).At(0, 24).Named("Goods").As(out goods.iconImage),
        Label(size: TextSize.Small).Sized(GoodsWidth - 16, 48).Dock(Edge.Bottom, 0, 8).As(out goods.nameText),
        Icon("check", 100).At(66, -16).As(out goods.chooseImage))
        .Animated(Receiving).As(out goods.animator, "").With<sevenSignInCardICellData>());
}
