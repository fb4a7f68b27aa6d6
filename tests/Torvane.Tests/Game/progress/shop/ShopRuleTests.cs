/*
 * Checks the shop rules by playing purchases against a started game and reading back stock,
 * materials and saved shop records. Tests edit table rows in memory, buy by goods id and sometimes
 * restart the game to see what was kept. Goods looks an item up in a freshly computed shop, and
 * Buy passes that result on, so a purchase works from the current state. Table edits are made
 * again after a restart wherever a test still depends on them.
 */
namespace Torvane.Tests.ProgressTests;

public sealed class ShopRuleTests
{
    private const int DailyGift = 2, HourlySupply = 3, Drinks = 14;

    /// <summary>
    /// Flattens the shop into one entry per goods slot, keeping each slot's index, because a slot
    /// is addressed by position and index. Single throws if the id is absent or offered twice.
    /// </summary>
    private static shopObj1Arg Goods(int id) => Saver.calShopData()
        .SelectMany(position => position.desInfo.Select((_, index) => shopObj1Arg.Of(position, index)))
        .Single(goods => goods.desInfo.id == id);

    private static getBuyResult Buy(int id) => Saver.shopBuy(Goods(id));

    [Fact]
    public void TheGuaranteedCandidateIsForcedOnceTheWeightsAreUsedUpAndStartsANewCycle()
    {
        const int Jackpot = 20;
        using var game = SaveModel.Start();
        var jackpots = new List<int>();
        for (var purchase = 1; purchase <= 21; purchase++)
        {
            // Set on each pass, so the row also holds this content after the restart at purchase
            // 10.
            Tables.Row<shopDesInfo>(Drinks).goodsContent = $"Mat=1_-1:3|Mat=2_-1:3|Mat={Jackpot}_-1:0~1";
            // The countdown runs from 6 to 0 over seven purchases: purchase 1 gives 6, purchase 7
            // gives 0 and purchase 8 gives 6 again. The two ordinary candidates weigh 3 + 3 = 6,
            // which leaves the seventh draw to the guaranteed one.
            Assert.Equal(6 - ((purchase - 1) % 7), Saver.getNextMustNum(Goods(Drinks).goods));
            if (Assert.Single(Buy(Drinks).reduce).id == Jackpot)
            {
                jackpots.Add(purchase);
            }

            if (purchase == 10)
            {
                // Falls inside the second cycle, so the win at 14 shows that the count outlives a
                // restart.
                SaveModel.Restart(game);
            }
        }

        Assert.Equal([7, 14, 21], jackpots);
    }

    [Fact]
    public void GoodsWithoutAGuaranteeAreDrawnAndFoundAgainAtTheirPositionAfterARestart()
    {
        // Another position than the row's id, so that a record kept under the id would be lost.
        const int Position = 9;
        using var game = SaveModel.Start();
        void LimitTheDrinks()
        {
            Tables.Row<shopInfo>(6).goodsPosition = Position;
            (Tables.Row<shopDesInfo>(Drinks).goodsContent, Tables.Row<shopDesInfo>(Drinks).goodsPrice) = ("Mat=1_-1:3|Mat=2_-1:3", "Mat=2_0^2");
        }

        LimitTheDrinks();
        Assert.All(new[] { 1, 2 }, _ => Assert.Single(Buy(Drinks).reduce));
        SaveModel.Restart(game);
        LimitTheDrinks();

        Assert.Equal(goodsArg.Removed, Goods(Drinks).goods.cd);
        Assert.Empty(Buy(Drinks).reduce);
        // A draw grants one unit of either material, so the sum is 2 whichever came up, and a
        // refused third purchase adds nothing.
        Assert.Equal(2, Saver.GetLoaclmaterial(LocalMaterial.coin) + Saver.GetLoaclmaterial(LocalMaterial.C2));
    }

    [Fact]
    public void UnmanagedGoodsGrantAllTheirContentAndKeepNoRecord()
    {
        using var game = SaveModel.Start();
        Tables.Row<shopDesInfo>(Drinks).goodsContent = "Mat=1_-5|Mat=2_-7";
        Buy(Drinks);
        Buy(Drinks);

        // Negative amounts in the content are gains: two purchases of 5 and of 7 give 10 and 14.
        Assert.Equal((10, 14), (Saver.GetLoaclmaterial(LocalMaterial.coin), Saver.GetLoaclmaterial(LocalMaterial.C2)));
        Assert.Empty(Saver.shopData);
    }

    [Fact]
    public void CoolingSoldOutAndRemovedGoodsAreRefusedAndOnlyDailyOnesAreRestocked()
    {
        const int OnceOnly = 10;
        using var game = SaveModel.Start();
        SaveModel.AddSeat(0);
        int[] goods = [DailyGift, HourlySupply, OnceOnly];
        Assert.All(goods, id => Assert.True(Buy(id).result.isEnough));
        // One minute short of an hour, so the hourly goods are still cooling down.
        SaveModel.Restart(game, TimeSpan.FromMinutes(59));
        Assert.All(goods, id => Assert.Empty(Buy(id).reduce));
        Assert.Equal(160, Saver.GetLoaclmaterial(LocalMaterial.gem));

        Saver.RestockDailyGoods();
        Assert.Equal([0, 0, goodsArg.Removed], goods.Select(id => Goods(id).goods.cd));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Mat=21_1", true)]
    public void MeetingAnEarlierRowDropsTheSavedStateOnlyWhenItsLockIsAffordable(string goodsLock, bool staysSaved)
    {
        const int Position = 1;
        using var game = SaveModel.Start();
        Tables.Row<shopInfo>(2).goodsPosition = Tables.Row<shopInfo>(3).goodsPosition = Position;
        Tables.Row<shopInfo>(2).goodsLock = goodsLock;
        Assert.Equal(1, Saver.calShopData()[0].info.id);

        Saver.shopData[Position] = Saver.createShopData(Position, 2).timeArg;
        // The left side recomputes the shop first, so the lookup sees the records after any
        // removal. A dropped record reads as null instead of throwing.
        Assert.Equal(staysSaved, Saver.calShopData()[0].timeArg == Saver.shopData.GetValueOrDefault(Position));
    }
}
