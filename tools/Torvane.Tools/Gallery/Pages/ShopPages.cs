/*
 * Lists gallery pages for the shop, its confirmation panels and the equipment mystery box. Each
 * script starts from an established save and taps its way to the wanted state, except one that
 * opens its panel directly. Browse, Buy and OpenEquipBoxForAdvert hold the steps that several
 * pages share, and each of them starts by opening the shop or the box itself.
 */
namespace Torvane.DevTools;

/// <summary>The shop.</summary>
internal sealed class ShopPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("UIShop", Saves.Established, game => game.Tap("Btn_Shop")),
        new("UIShop-middle", Saves.Established, game => Browse(game, "Goods13")),
        new("UIShop-end", Saves.Established, game =>
        {
            // The target is worked out from the shop data, the last goods of the last entry, so
            // the page still reaches the end when goods are added. The scroll that follows goes on
            // past that card.
            Browse(game, $"Goods{Saver.calShopData()[^1].timeArg.goods[^1].infoDesId}");
            game.Scroll("UIShop/scroll", -10);
        }),
        new("UIShop-soldOut", Saves.Established, game => Buy(game, dismiss: true, 2, 3, 4)),
        new("UIShop-goodsBought", Saves.Established, game => Buy(game, dismiss: false, 5)),
        new("UIShop-heroBought", Saves.Established, game => Buy(game, dismiss: false, 1)),
        new("UIGemSure", Saves.Established, game =>
        {
            Browse(game, "Goods6");
            game.Tap("Goods6/buyBtn");
        }),
        new("UIShopSure", Saves.Established, game => game.Open(ConfigName.UIShopSure, shopObj1Arg.Of(Saver.calShopData()[^1], 0))),
        new("UIEquipMysteryBox", Saves.Established, game => game.TapInSideBar("equipMysteryBoxBtn")),
        new("UIEquipMysteryBox-piece", Saves.Established, OpenEquipBoxForAdvert),
        new("UIEquipMysteryBox-maxed", Saves.Established.And(_ => Saver.EquipmentDic = Tables.All<equipmentInfo>().Values
            .ToDictionary(row => row.id, row => new EquipmentData { id = row.id, level = row.levelMax })), game =>
        {
            // The starting save gives each piece of equipment its levelMax, so this purchase is
            // made with nothing left to level up.
            game.TapInSideBar("equipMysteryBoxBtn");
            game.Tap("buyBtn");
            game.Tap("UIGemSure/sureBtn", settle: 1.6);
        }),
        new("UIEquipMysteryBox-cooling", Saves.Established, game =>
        {
            // Builds on the advert page: the box has to be opened first, because confirmBtn is
            // tapped on what that opening leaves on screen.
            OpenEquipBoxForAdvert(game);
            game.Tap("confirmBtn", settle: 1);
        }),
    ];

    private static void Browse(Driver game, string goods)
    {
        game.Tap("Btn_Shop");
        game.ScrollShopTo(goods);
    }

    private static void Buy(Driver game, bool dismiss, params int[] goodsIds)
    {
        // The shop is opened once, then the goods are bought in the order given, each with the
        // same dismiss choice.
        game.Tap("Btn_Shop");
        Array.ForEach(goodsIds, id => game.BuyGoods(id, dismiss));
    }

    private static void OpenEquipBoxForAdvert(Driver game)
    {
        game.TapInSideBar("equipMysteryBoxBtn");
        game.Tap("免费开启", settle: 1.6);
    }
}
