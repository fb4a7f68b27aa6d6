/*
 * Checks the scouting page through its buttons: picking directions from an offer, paying for a new
 * one, unlocking slots and letting searches run out. The tests compare what the page shows with
 * the search slots and coins in Saver. Closing the page or restarting the game in between
 * separates what is saved from what lasts only as long as the page.
 */
namespace Torvane.Tests.ClubTests;

public class ScoutingPanelTests
{
    private static int Coins => Saver.GetLoaclmaterial(LocalMaterial.coin);

    private static searchArg Slot => Saver.searchData[0];

    [Fact]
    public void TheOfferIsKeptButChoicesLastOnlyUntilThePageCloses()
    {
        using var game = OpenOffer(Saves.NewClub);
        var offer = Slot.unSureFuncId!.ToArray();
        // The digits are row and place, four to a row, so Option13 is offer[7]. A row holds one
        // choice: Option02 replaces Option00, and the second tap on Option11 takes its choice
        // back, which leaves offer[2] alone.
        game.Tap("Option00");
        game.Tap("Option02");
        game.Tap("Option11");
        game.Tap("Option11");
        Assert.Equal([NameOf(offer[2])], Markers(game));

        game.Tap("mainScene_UIAstrology/closeBtn");
        game.OpenScouting();
        Assert.Empty(Markers(game));
        Assert.Equal(offer, game.Find("Scout1").GetAllInChildren<astrologySelectObj>().Select(option => option.info!.id));

        game.Tap("Option13");
        game.Tap("searchBtn");
        game.Restart();
        game.OpenScouting();
        // Starting the search is what saves the choices, one entry for each row; the 0 stands for
        // the first row, where nothing was picked.
        Assert.Equal([0, offer[7]], Slot.funcId!);
        Assert.Equal([NameOf(offer[7])], Markers(game));
    }

    [Fact]
    public void ANewOfferCostsAShareOfTheMatchRewardAndClearsTheChoices()
    {
        using var game = OpenOffer(Saves.NewClub);
        // A reward of 1000, negative here, makes the price 400. The page is opened again after the
        // change and before the coins are noted.
        TheMainNumerical.Instance.GetBroadcastContentConfg(0).Reward![0].count = -1000;
        game.Tap("mainScene_UIAstrology/closeBtn");
        game.OpenScouting();
        var (first, coins) = (Slot.unSureFuncId, Coins);
        game.Tap("Option00");
        game.Tap("redrawBtn");
        var second = Slot.unSureFuncId;
        Assert.NotEqual(first, second);
        Assert.Equal(coins - 400, Coins);
        Assert.Empty(Markers(game));

        // The new club's coins must cover one redraw but not two, so at least 400 and under 800; a
        // refused redraw keeps both the offer and the coins.
        game.Tap("redrawBtn");
        Assert.Equal(("金币不足", second, coins - 400), (game.Tip, Slot.unSureFuncId, Coins));
    }

    [Fact]
    public void ASlotOpensOnlyWhenItsPriceIsPaid()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        game.OpenScouting();
        var coins = Coins;
        // Giving the negative of the balance empties the gems, so the third slot stays shut while
        // the second is paid for in coins.
        Saves.Give(LocalMaterial.gem, -Saver.GetLoaclmaterial(LocalMaterial.gem));
        game.Tap("Scout3/unlockBtn");
        game.Tap("Scout2/unlockBtn");
        Assert.True(game.CanTap("Scout2/chooseBtn"));
        game.Restart();
        Assert.Equal([1, 2], Saver.searchData.Select(search => search.index));
        Assert.Equal(coins - Tables.Row<astrologyInfo>(2).m_unLock![0].count, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SearchesEndByThemselvesAndLightTheRedDot(bool whileAway)
    {
        // Whatever its name suggests, lockSearchData(2) makes the second slot usable, so two
        // searches can run at once.
        using var game = Driver.Start(Saves.NewClub.And(_ => Saver.lockSearchData(2)));
        game.OpenScouting();
        game.StartSearch(1);
        game.StartSearch(2);
        Assert.False(game.Sees("Btn_Astrology/Tip"));
        // One second more than a search lasts, so that both are over on return, whether the game
        // was closed or only suspended.
        var searchTime = TimeSpan.FromSeconds(Tables.Int("astrologyTime") + 1);
        if (whileAway)
        {
            game.Restart(searchTime);
        }
        else
        {
            game.Suspend(searchTime);
            game.WaitUntil(() => game.Sees("Scout2/resultBtn"));
        }

        game.WaitUntil(game.IsOpen<UIFlyTip>);
        Assert.True(game.Sees("Btn_Astrology/Tip"));
        Assert.All(Saver.searchData, search => Assert.Equal((astrologyState.searchEnd, -1), (search.state, search.endTime)));
    }

    private static Driver OpenOffer(StartingSave save)
    {
        var game = Driver.Start(save);
        game.OpenScouting();
        game.Tap("chooseBtn");
        return game;
    }

    private static string NameOf(int direction) => Tables.Row<astrologyFuncInfo>(direction).funcName;

    /// <summary>
    /// Reads only the labels on show, so an empty result means that Scout1 displays no choice.
    /// </summary>
    private static IEnumerable<string> Markers(Driver game)
    {
        var slot = game.Find("Scout1").Require<astrologyObj>();
        return new[] { slot.text1, slot.text2 }.Where(text => text.Node.ActiveInHierarchy).Select(text => text.Value);
    }
}
