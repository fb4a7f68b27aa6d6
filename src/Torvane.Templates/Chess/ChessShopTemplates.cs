/*
 * Registers the shop where coins won at auto-chess are exchanged for players, and the row that its
 * list repeats. Shop builds the page with a header, the coin balance and a scrolling list; Offer
 * builds one row as a template of its own, which the list refers to through Cell.
 */
namespace Torvane.Templates;

/// <summary>The exchange shop of auto-chess.</summary>
internal sealed class ChessShopTemplates : ITemplateSet
{
    /// <summary>
    /// Used both to register the row and as the panel's scrollObj, so that list and template cannot
    /// drift apart.
    /// </summary>
    private static readonly AssetRef Cell = new("Chess/chessShopCell.prefab");

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIFightShop, Shop);
        catalogue.Template(Cell.Address, Offer);
    }

    private static Node Shop() => Panel<UIFightShop>(panel =>
    {
        (panel.scrollObj, panel.scrollOff) = (Cell, new Vector2(0, Space.Small));
        return Page(
            "兑换商店",
            out panel.backBtn,
            Box(Frames.Well, Space.PageContent, 190).As(out panel.dontRemove).Holding(
                ChessWidgets.Creature("jelly", 170).Pin(Edge.Left, 110),
                Column(0, Label("用巅峰币签下选手", TextSize.Large), Caption("对弈名次越高，巅峰币越多")).Aligned(Edge.Left).Dock(Edge.Left, 220),
                Wallet(ChessWidgets.Prize).Dock(Edge.Right, Space.Large).As(out panel.fightCoin)),
            ListView().Flex().Stretch().As(out panel.scrollRect));
    });

    /// <summary>
    /// The root carries two components, chessShopObj with the bound parts and chessShopCellData
    /// beside it.
    /// </summary>
    private static Node Offer() => Widget<chessShopObj>(offer => Box(Frames.Card, Space.PageContent, 204).Holding(
        Heads.Plain(168, Tone.Purple.Plate).Dock(Edge.Left, 20).As(out offer.head),
        Column(Space.Tiny, Label("", 48).As(out offer.kindName), Label("", 32, Palette.Gold).As(out offer.des))
            .Aligned(Edge.Left).Dock(Edge.Left, 214),
        RowButton(Tone.Gold, 300, 104, Label("兑换", 40), Amount(ChessWidgets.Prize, size: 40).As(out offer.changeText))
            .Dock(Edge.Right, Space.Medium).As(out offer.changeBtn))).With<chessShopCellData>();
}
