/*
 * Builds the shop's list, the rows and cells that fill it, and the purchase dialog. Register ties
 * each cell address to a builder: three addresses share Card in different tones, and one uses
 * Banner. Both builders produce a shopObj1 and bind the same fields, so code that fills a cell
 * need not know its shape. CellButton and the dialog both get their button from BuyButton, which
 * stacks one face for each buying mode.
 */
namespace Torvane.Templates;

/// <summary>The shop, its rows and cells, and the dialog that confirms a purchase. The cells are named by shopInfo's "mould".</summary>
internal sealed class ShopTemplates : ITemplateSet
{
    /// <summary>
    /// Used both to register the row and to tell the list which template to load, so the two cannot
    /// drift apart.
    /// </summary>
    private const string RowAddress = "Widget/shopObj.prefab";
    private const string SoldOutText = "明日再来";

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIShop, Shop);
        catalogue.Panel(ConfigName.UIShopSure, Confirmation);
        catalogue.Template(RowAddress, GoodsRow);
        catalogue.Template("Widget/shopCard.prefab", () => Card(Tone.Blue));
        catalogue.Template("Widget/shopGiftCard.prefab", () => Card(Tone.Pink));
        catalogue.Template("Widget/shopRareCard.prefab", () => Card(Tone.Purple));
        catalogue.Template("Widget/shopBanner.prefab", Banner);
    }

    private static Node Shop() => Panel<UIShop>(panel =>
    {
        (panel.scrollObj, panel.scrollGap, panel.padding1, panel.padding2) = (new(RowAddress), Space.Medium, Space.Small, Space.Medium);
        return Page("商店", out panel.closeBtn, ListView().Flex().Stretch().As(out panel.scroll));
    });

    /// <summary>
    /// The title node is bound to two fields, and both layouts start empty. Cells in the first
    /// touch each other, while the second leaves 20 between them.
    /// </summary>
    private static Node GoodsRow() => Widget<shopObj>(row => Column(Space.Small,
        Heading("").As(out row.topTitle).As(out row.topTitleFont),
        Row(0).As(out row.layout1),
        Row(20).As(out row.layout2)).Wide(Space.PageContent));

    /// <summary>
    /// A field bound here must be bound in Banner as well, since both serve as shopObj1.
    /// </summary>
    private static Node Card(Tone tone) => Widget<shopObj1>(cell => Box(Frames.Card, 310, 470).Holding(
        Box(tone.Plate, 286, 280).Dock(Edge.Top, 0, Space.Small).Holding(
            Picture("Theme/rays.png").Sized(270).Tinted(Palette.White.WithAlpha(0.6f)),
            Picture("Shop/coins1.png").At(0, -8).As(out cell.goodsImg),
            Label().Wide(270).Pin(Edge.Top, 0, -32).As(out cell.goodsName)),
        Chip("", Tone.Navy).Pin(Edge.Top, 0, -284).As(out cell.goodsReMark),
        Description(cell, Label("", 38, Palette.Gold)).Pin(Edge.Bottom, 0, 132),
        CellButton(cell, 270, 84).Dock(Edge.Bottom, 0, 20)));

    private static Node Banner() => Widget<shopObj1>(cell => Box(Tone.Purple.Plate, Space.PageContent, 400).Holding(
        Sunburst(390).At(-290, 0),
        Group(Picture("Shop/coins1.png").As(out cell.goodsImg)).Scaled(1.5f).At(-290, 0).Floating(height: 6, seconds: 3),
        Column(Space.Small,
            Headline("", 64).As(out cell.goodsName),
            Description(cell, Label("", TextSize.Small)),
            Chip("", Tone.Navy, TextSize.Small + 2).As(out cell.goodsReMark),
            Gap(0),
            CellButton(cell, 340, 100)).At(170, 4)));

    /// <summary>
    /// Binds the coin icon apart from the text, so that the icon can be switched without touching
    /// the description. The caller supplies the label because its size and colour differ between
    /// card and banner.
    /// </summary>
    private static Node Description(shopObj1 cell, Node label) =>
        Row(Space.Tiny, Icon("coin", 44).As(out cell.coinMark), label.As(out cell.goodsDes));

    /// <summary>
    /// Sets timeEnd as well as the button, so a cell built without this method would lack its
    /// sold-out text.
    /// </summary>
    private static Node CellButton(shopObj1 cell, float width, float height)
    {
        cell.timeEnd = SoldOutText;
        return BuyButton(out cell.btnFont, width, height).As(out cell.buyBtn);
    }

    /// <summary>
    /// The faces fill the same button area and none is hidden here, so the code that uses them has
    /// to choose one by its mode.
    /// </summary>
    private static Node BuyButton(out buyBtnObj[] faces, float width, float height)
    {
        faces =
        [
            Face(buyMode.adMode, "video", Amount(), Label("/", 40), Amount()),
            Face(buyMode.resMode, "gem", Amount()),
            Face(buyMode.cd, "clock", Amount()),
        ];
        // Index 0 is the advert face and must stay first: it gets a green ground of its own, while
        // the other faces show the gold button beneath.
        faces[0].Node.On(Tone.Green.Button);

        // The goods' name lies right above the button, so the ticket hangs below it.
        return Box(Tone.Gold.Button, width, height).Pressable().Holding(faces.Select(face => face.Node))
            .PlaysAdvert(Edge.BottomRight);

        // The name is what marks a label as fillable for Face; its text does not matter.
        static Node Amount() => Label("0", 40).Named(nameof(Amount));
    }

    /// <summary>
    /// For the advert face the labels are amount, "/" and amount. The slash has no name, so text
    /// gets two entries, at 0 and 1; the other faces get one.
    /// </summary>
    private static buyBtnObj Face(buyMode mode, string icon, params Node[] labels)
    {
        // Only the named labels are filled by code; the others are punctuation.
        var amounts = labels.Where(label => label.Name.Length > 0).Select(label => label.Require<Text>());
        // The face is created before its row because the row's icon is written into it. With then
        // attaches it to the row, which BuyButton reads back as face.Node.
        var face = new buyBtnObj { mode = mode, text = [.. amounts] };
        Row(Space.Tiny, [Icon(icon, 56).As(out face.img), .. labels]).Sized(0).Fill().With(face);
        return face;
    }

    /// <summary>
    /// The faces go to btnFont and the button to buyBtn, the same pairing as in a shop cell.
    /// </summary>
    private static Node Confirmation() => Panel<UIShopSure>(panel => Dialog("确认购买", out panel.closeBtn,
        Group(Sunburst(480), Group(Picture("Shop/coins1.png").As(out panel.goodsImg)).Scaled(1.5f)).Sized(380),
        Headline("", TextSize.Title).As(out panel.titleText),
        Label(color: Palette.Mist).As(out panel.goodsReMark),
        Row(Space.Large,
            TextButton("取消", Tone.Navy).As(out panel.cancelBtn),
            BuyButton(out panel.btnFont, 340, 104).As(out panel.buyBtn))));
}
