/*
 * Buys goods in the shop as a player would and compares cards, reveals and the top bar with the
 * balances in Saver. StartInShop opens the shop on a save, cards are found as Goods followed by
 * their id, and BuyGoods carries a purchase through, leaving the reveal open when dismiss is
 * false. Time is moved on either inside the open shop or across a restart, since both must renew
 * daily goods and end cooldowns. Purchases with gems pass through a question first, so a tap on a
 * card alone changes no balance.
 */
namespace Torvane.Tests.ProgressTests;

public sealed class ShopPanelTests
{
    /// <summary>
    /// Ids of goods in the table; the same number is part of the name of the card's node.
    /// </summary>
    private const int Recruit = 1, DailyGift = 2, HourlySupply = 3, AdvertGems = 4, Coins = 5;

    private static int Gems => Saver.GetLoaclmaterial(LocalMaterial.gem);

    /// <summary>The card that ends the shop's list: the last goods of its last position.</summary>
    private static string LastCard => $"Goods{Saver.calShopData()[^1].timeArg.goods[^1].infoDesId}";

    /// <summary>The position of one-time offers, whose goods each sell once.</summary>
    private static shopInfo OpeningOffers => Tables.All<shopInfo>().Values.Single(row => row.goodsTopTitle == "开业特惠");

    private static Driver StartInShop(StartingSave? save = null)
    {
        var game = Driver.Start(save ?? Saves.Established.WithEmptySeats());
        game.Tap("Btn_Shop");
        return game;
    }

    [Fact]
    public void TheDailyGiftIsPaidOnceOnEachOfEightDaysAlsoWhenMidnightPassesInTheOpenShop()
    {
        using var game = StartInShop();
        var gems = Gems;
        for (var day = 1; day <= 8; day++)
        {
            game.BuyGoods(DailyGift);
            // Taps the spent card once more, so the sum of 10 gems a day also proves that the
            // second tap pays nothing.
            game.Tap("明日再来");
            Assert.Equal(gems + (10 * day), Gems);
            // Days 4 and 8 pass with the game closed, the others with the shop open. The offline
            // earnings have to be closed in both cases before the shop can be used.
            if (day % 4 == 0)
            {
                game.Restart(TimeSpan.FromDays(1));
                game.Panel<UIOfflineEarnings>().Close();
                game.Tap("Btn_Shop");
            }
            else
            {
                game.Pass(TimeSpan.FromDays(1));
                game.DismissOfflineEarnings();
                game.Wait(1, step: 0.1);
            }
        }
    }

    [Fact]
    public void TheLastCardScrollsFullyIntoView()
    {
        using var game = StartInShop();
        var last = LastCard;
        game.ScrollShopTo(last);
        // Pushes on to the end of the list, so the check measures the furthest the shop can scroll
        // and not where the card happened to stop.
        game.Scroll("UIShop/scroll", -10);
        // Y is the lower edge, so the card is fully visible when the view's edge lies at or below
        // its own.
        Assert.True(game.Find("UIShop/scroll").ScreenRect.Y <= game.Find(last).ScreenRect.Y);
    }

    [Fact]
    public void GoodsPayWhatTheirCellPromisesAndTheRevealNamesIt()
    {
        using var game = StartInShop();
        var (coins, gems) = (Saver.GetLoaclmaterial(LocalMaterial.coin), Gems);
        // Read from the card before buying, so the payment is held against what the player was
        // shown and not against the table.
        var promised = int.Parse(game.Find($"Goods{Coins}").Require<shopObj1>().goodsDes.Value);
        game.BuyGoods(Recruit, dismiss: false);
        Assert.Contains($"{Saver.heroData[^1].heroName}加入了俱乐部！", game.Texts);
        game.TapAt(new Vector2(540, 100));

        game.BuyGoods(Coins, dismiss: false);
        Assert.Contains($"获得金币×{promised}", game.Texts);
        // The recruit cost 60 gems and the coins 30.
        Assert.Equal((coins + promised, gems - 60 - 30), (Saver.GetLoaclmaterial(LocalMaterial.coin), Gems));
        Assert.True(promised > 0);
    }

    [Fact]
    public void ACooldownKeepsCountingAfterItsRowWasOutOfViewAndEndsByItself()
    {
        using var game = StartInShop();
        game.BuyGoods(HourlySupply);
        game.ScrollShopTo(LastCard);
        // Going to the end and back takes the row out of view and draws it again; the redrawn card
        // must still show the running cooldown.
        game.Scroll("UIShop/scroll", 99);
        game.Wait(1);
        Assert.DoesNotContain("免费领取", game.TextsIn($"Goods{HourlySupply}"));

        game.Pass(TimeSpan.FromHours(1));
        game.Wait(1);
        Assert.Contains("免费领取", game.TextsIn($"Goods{HourlySupply}"));
    }

    [Fact]
    public void AdvertGoodsCountTheirPlaysAndLightTheDotWhileAnyAreLeft()
    {
        using var game = StartInShop();
        Data.i.freeAdTimes = 5;
        game.BuyGoods(AdvertGems);
        game.BuyGoods(AdvertGems);
        // Two of five plays are spent, which leaves three, and each play used one of the five
        // tickets.
        Assert.Equal(["3", "/", "5", "免广告券×3"], game.TextsIn($"Goods{AdvertGems}/buyBtn"));
        Assert.True(game.Sees("Btn_Shop/Tip"));

        Enumerable.Range(0, 3).ToList().ForEach(_ => game.BuyGoods(AdvertGems));
        Assert.Equal(["明日再来"], game.TextsIn($"Goods{AdvertGems}/buyBtn"));
        Assert.False(game.Sees("Btn_Shop/Tip"));
    }

    [Fact]
    public void ARowOfOneTimeGoodsEmptiesAndIsGoneForGood()
    {
        using var game = StartInShop();
        var offers = OpeningOffers;
        var (first, others) = (offers.m_goodsContent![0], offers.m_goodsContent[1..]);
        game.BuyGoods(first);
        // A sold card disappears by itself, while the heading stays until the last card of the row
        // is sold.
        Assert.False(game.Sees($"Goods{first}"));
        Array.ForEach(others, id => game.BuyGoods(id));
        Assert.False(game.Sees(offers.goodsTopTitle));

        game.Restart(TimeSpan.FromDays(1));
        // A new day must not bring the offers back. The other positions are expected in table
        // order.
        Assert.Equal(Tables.All<shopInfo>().Keys.Except([offers.id]), Saver.calShopData().Select(position => position.info.id));
    }

    /// <summary>One tap of a card spends no gems: the same question stands before every purchase with gems, the equipment box's too.</summary>
    [Fact]
    public void GemsAreSpentOnlyAfterAYes()
    {
        const int Bag = 6;
        using var game = StartInShop();
        var (coins, gems) = (Saver.GetLoaclmaterial(LocalMaterial.coin), Gems);
        game.ScrollShopTo($"Goods{Bag}");
        game.Tap($"Goods{Bag}/buyBtn");
        var price = Tables.Row<shopDesInfo>(Bag).m_goodsPrice![0].count;
        Assert.Contains($"×{price}", game.TextsIn("UIGemSure"));
        Assert.Contains($"确定花费{price}钻石，换取「{Tables.Row<shopDesInfo>(Bag).goodsName}」吗？", game.TextsIn("UIGemSure"));
        game.Tap("UIGemSure/cancelBtn");
        // Answering no closes the question and leaves both balances alone, and no reveal may
        // appear.
        Assert.Equal((gems, coins, false, false), (Gems, Saver.GetLoaclmaterial(LocalMaterial.coin), game.IsOpen<UIGemSure>(), game.IsOpen<UIGetAward>()));

        game.BuyGoods(Bag, dismiss: true);
        Assert.Equal(gems - price, Gems);
        Assert.True(Saver.GetLoaclmaterial(LocalMaterial.coin) > coins);

        game.Tap("UIShop/closeBtn");
        game.TapInSideBar("equipMysteryBoxBtn");
        game.Tap("UIEquipMysteryBox/buyBtn");
        Assert.True(game.IsOpen<UIGemSure>());
        // The question is open but not answered, so the balance is still what the bag left.
        Assert.Equal(gems - price, Gems);
    }

    [Fact]
    public void NothingIsChargedForGoodsThatAreTooDearOrSoldOut()
    {
        using var game = StartInShop(Saves.NewClub);
        var tickets = shopObj1Arg.Of(Saver.calShopData()[5], 2);
        game.Open(ConfigName.UIShopSure, tickets);
        // Sold out only after the confirmation is already open, so the purchase itself has to
        // check the state again and not rely on what held at opening.
        tickets.goods.cd = goodsArg.SoldOut;
        game.Tap("UIShopSure/buyBtn");
        Assert.Equal(("该商品暂时无法购买", 60), (game.Tip, Gems));

        tickets.goods.cd = 0;
        game.Tap("UIShopSure/buyBtn");
        // The price of 40 takes the balance from 60 to 20, which is then too little for the
        // recruit at 60.
        Assert.Equal((20, false), (Gems, game.IsOpen<UIShopSure>()));

        game.Restart();
        game.Tap("Btn_Shop");
        game.Tap($"Goods{Recruit}/buyBtn");
        Assert.Equal(("所需资源不足", 20), (game.Tip, Gems));
    }

    [Fact]
    public void APaidRewardReachesTheTopBarOnlyAsItIsRevealed()
    {
        using var game = StartInShop();
        var bar = game.Panel<GlobalTopPanel>();
        // The bar shows two coin materials as one number, so both have to be added up for the
        // comparison.
        long CoinStock() => Saver.getMat(materKind.coin).count + Saver.getMat(materKind.mincoin).count;
        string[] Shown() => [game.TextsIn("Money").Single(), bar.gemText.Value];

        var before = Shown();
        game.ScrollShopTo($"Goods{HourlySupply}");
        // Stops while the chest is still closed: Saver already holds the coins, but the bar must
        // keep its old text until the tap below opens the chest.
        game.Tap($"Goods{HourlySupply}/buyBtn", settle: 1.8);
        Assert.True(CoinStock() > long.Parse(before[0]));
        Assert.Equal(before, Shown());
        game.Tap(game.Panel<UIGetAward>().Node.GetInChildren<getAwardObj>()!.btn, settle: 1.8);
        Assert.Equal($"{CoinStock()}", Shown()[0]);

        // Coins bought with gems: the price shows at once, the coins when the chest opens.
        game.TapAt(Screen.Size * new Vector2(0.5f, 0.05f));
        before = Shown();
        game.ScrollShopTo($"Goods{Coins}");
        game.TapPayingGems($"Goods{Coins}/buyBtn", 1.8);
        Assert.Equal([before[0], $"{Gems}"], Shown());
        Assert.NotEqual(before[1], Shown()[1]);
        game.Tap(game.Panel<UIGetAward>().Node.GetInChildren<getAwardObj>()!.btn, settle: 1.8);
        Assert.Equal($"{CoinStock()}", Shown()[0]);

        game.TapAt(Screen.Size * new Vector2(0.5f, 0.05f));
        game.Tap("UIShop/closeBtn");
        before = Shown();
        // Adds exactly the experience missing for the next club level. Its gems must stay off the
        // bar until the upgrade panel is closed.
        Saver.AddPlayerExp(Saver.GetCurClubLvInfo()!.needExp - Saver.PlayerExp);
        game.Wait(1);
        Assert.True(game.IsOpen<UIClubUpgrade>());
        Assert.Equal(before, Shown());
        game.Tap("UIClubUpgrade/closeBtn", settle: 1);
        Assert.Equal($"{Saver.GetLoaclmaterial(LocalMaterial.gem)}", Shown()[1]);
        Assert.NotEqual(before[1], Shown()[1]);
    }
}
