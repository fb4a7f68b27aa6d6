/*
 * Checks the lists of prices and rewards that Saver.reduce takes, where a positive count of a
 * currency is a price and a negative one a gain. Its second argument decides between a dry check
 * (false) and applying the list (true), so the tests run both on one list and compare what
 * changed. The later tests cover the currency properties of Data.i, through which coins and gems
 * are read and written.
 */
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.StateTests;

public sealed class CostAndRewardTests
{
    /// <summary>
    /// Unlike a currency gain, a grant of heroes has a positive count. The prog of 2 picks the
    /// tier: the heroes granted carry the des of scoreInfo row 2.
    /// </summary>
    private static readonly reduceArg TwoHeroes = new() { kind = "Hero", id = 7, count = 2, prog = 2 };

    /// <summary>
    /// With 80 coins, 50 + 50 is refused although each part alone could be paid, while 100 - 30
    /// nets to 70 and leaves 10. In the last row the gains add up to more than an int holds, and
    /// the stock stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(80, new[] { 80 }, 0)]
    [InlineData(80, new[] { 100 }, null)]
    [InlineData(80, new[] { 50, 50 }, null)]
    [InlineData(80, new[] { 100, -30 }, 10)]
    [InlineData(80, new[] { -int.MaxValue, -int.MaxValue }, int.MaxValue)]
    public void AListIsSummedCheckedAndThenAppliedWholeOrNotAtAll(int stock, int[] counts, int? left)
    {
        using var game = SaveModel.Start();
        Data.i.coin = stock;
        var updates = CountRaises(GameEventEnum.resUpdate);
        // The gem gain comes first so that a coin shortage found later must hold it back too.
        reduceArg[] list = [Gems(-3), .. counts.Select(Coins)];

        Assert.Equal(left.HasValue, Saver.reduce(list, false).isEnough);
        // A check moves no coins and raises no resUpdate, whatever its answer.
        Assert.Equal((stock, 0), (Data.i.coin, updates()));
        var result = Saver.reduce(list, true);
        // allBool has one answer per currency: the gems pass even when the coins do not. A list
        // applied whole raises one update, not one per entry.
        Assert.Equal((true, left.HasValue, left.HasValue ? 1 : 0), (result.allBool[0], result.allBool[1], updates()));
        Restart(game);
        Assert.Equal((left ?? stock, left.HasValue ? 3 : 0), (Data.i.coin, Data.i.gem));
        Assert.Single(Saver.materialData, record => record.id == (int)LocalMaterial.coin);
    }

    [Fact]
    public void HeroesComeWithTheirPriceAndNeverFromACheckOrAShortPurse()
    {
        using var game = SaveModel.Start();
        reduceArg[] list = [Coins(100), new() { kind = "ast", id = 1, count = -1 }, TwoHeroes];
        Assert.False(Saver.reduce(list, true).isEnough);
        Data.i.coin = 150;
        Assert.True(Saver.reduce(list, false).isEnough);
        Assert.Equal(7, Assert.IsType<heroArg>(Saver.getInfo(TwoHeroes)).id);
        // Signed heroes join the list with a delay, so a hero wrongly granted by the check or the
        // refused list would show only after a wait.
        game.Wait(1);
        Assert.Empty(Saver.heroData);

        var granted = Saver.reduce(list, true).heroArgs!;
        game.Wait(1);
        Assert.Equal((50, 3), (Data.i.coin, Saver.heroData.Count));
        // The "ast" entry gives the first of the three heroes; heroArgs holds just the two from
        // the "Hero" entry.
        Assert.Equal(granted, Saver.heroData[1..]);
        Assert.All(granted, hero => Assert.Equal(Tables.Row<scoreInfo>(2).des, hero.heroScore));
    }

    [Fact]
    public void MinutesOfIncomeArePaidAndCheckedInCoins()
    {
        using var game = SaveModel.Start();
        SaveModel.AddSeat(0);
        // CalOfflineReward gives a gain as a negative count, hence the minus.
        var perMinute = -(int)Saver.CalOfflineReward(true);

        Saver.reduce([Saver.MaterialItem(Saver.IncomeMinutesId, -2)], true);
        Assert.Equal(2 * perMinute, Data.i.coin);
        Assert.False(Saver.reduce([Saver.MaterialItem(Saver.IncomeMinutesId, 3)], true).isEnough);
        // Two minutes cost exactly what is in stock, so one coin more must tip the sum: minutes
        // and coins are added up as one price.
        Assert.False(Saver.reduce([Saver.MaterialItem(Saver.IncomeMinutesId, 2), Coins(1)], true).isEnough);
    }

    [Fact]
    public void EachCurrencyPropertyStandsForTheMaterialOfItsName()
    {
        using var game = SaveModel.Start();
        foreach (var material in Enum.GetValues<LocalMaterial>())
        {
            var currency = typeof(Data).GetProperty($"{material}")!;
            currency.SetValue(Data.i, 100 + (int)material);
            Assert.Equal(100 + (int)material, currency.GetValue(Data.i));
            Assert.Equal(100 + (int)material, Saver.GetLoaclmaterial(material));
        }
    }

    [Fact]
    public void ACurrencyRefusesToGoBelowZeroAndRefreshesItsLabelsOnEveryAttemptedChange()
    {
        using var game = SaveModel.Start();
        var refreshes = 0;
        DispathMethod.registerEvent("ItemUpdateMaterialgem", _ => refreshes++);
        Data.i.gem = 10;
        Data.i.gem = 10;
        Data.i.gem = -5;

        // Three assignments give two refreshes, and the refused -5 leaves 10 in both the property
        // and the material record.
        Assert.Equal((10, 10, 2), (Data.i.gem, Saver.getMat(materKind.gem).count, refreshes));
    }
}
