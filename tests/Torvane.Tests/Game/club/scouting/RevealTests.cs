/*
 * Plays the game through its own buttons to check the UIGetAward panel, which shows scouted cards,
 * purchases and given heroes. The scouting tests start from OpenResult or fetch a result
 * themselves, and use OpenDetail to turn a card and open its hero. They compare the panel with
 * Saver, the static state that the running game shares with the tests. Where a test restarts the
 * game, what it reads afterwards has been through the save.
 */
namespace Torvane.Tests.ClubTests;

public class RevealTests
{
    /// <summary>
    /// Looked up at each use, so that an assertion after a restart reads the list that Saver holds
    /// by then.
    /// </summary>
    private static searchArg Slot => Saver.searchData[0];

    [Fact]
    public void ANewClubScoutsTurnsOneCardAndSignsItsHero()
    {
        using var game = OpenResult();
        var roster = Saver.heroData.Count;
        OpenDetail(game, 1);
        var found = Slot.hero![1]!;
        game.Tap("UIHeroDes/closeBtn");

        // The face of a turned card is a hero card of the roster, whose own tap would open the detail of a hero not yet signed.
        Assert.Null(game.PointOn(game.RevealCards()[1].obj.btn.Node));
        // The one look went on card 1, so a tap on card 0 finds no hero and leaves checkNum at 0;
        // the advert button is enlarged instead.
        game.Tap(game.RevealCards()[0].btn);
        Assert.Equal((null, 0), (Slot.hero[0], Slot.checkNum));
        Assert.True(game.Panel<UIGetAward>().checkBtn.Node.LocalScale.X > 1);

        OpenDetail(game, 1);
        game.Tap("freeSignBtn");
        Assert.False(game.IsOpen<UIGetAward>());
        // Signing one of three cards sends the other two away, hence the 2, and frees the slot for
        // a new choice.
        Assert.Equal(string.Format(UIHeroDes.OthersLeave, 2), game.Tip);
        Assert.True(game.CanTap("Scout1/chooseBtn"));
        game.Restart();
        Assert.Equal(roster + 1, Saver.heroData.Count);
        Assert.NotNull(Saver.FindHero(found.oneIndex));
    }

    [Fact]
    public void ASignedCardStaysAwayFromItsOwnResultOnly()
    {
        using var game = OpenResult();
        // One look comes with the result and this buys a second, enough to turn cards 0 and 2.
        game.Tap("checkBtn");
        OpenDetail(game, 0);
        game.Tap("signBtn");
        game.Tap("UISignContract/confirmBtn");
        OpenDetail(game, 2);

        game.Restart();
        game.OpenScouting();
        // A result opened before comes back without its chest. Card 0 was signed and is gone, card
        // 1 still shows its back, and card 2 keeps its face; their indexes stay 1 and 2 and do not
        // close up.
        game.Tap("resultBtn", settle: 0.6);
        Assert.Equal(
            [(1, true, 1f), (2, false, 1f)],
            game.RevealCards().Select(card => (card.arg!.selectHeroIndex, card.back.ActiveSelf, card.Node.LocalScale.X)));

        // Giving up the rest makes room for a new search, whose three cards must all lie face
        // down: the gap belongs to the old result.
        game.Tap("UIGetAward/cancelBtn");
        game.StartSearch();
        game.Tap("finishBtn");
        game.Tap("resultBtn");
        game.OpenChest();
        Assert.Equal([true, true, true], game.RevealCards().Select(card => card.back.ActiveSelf));
    }

    [Fact]
    public void AdvertsBuyNoMoreLooksThanThereAreCardsAndGivingUpForfeitsThem()
    {
        using var game = OpenResult();
        game.Tap("checkBtn");
        // Leaving between adverts must not lose the look already bought. From one look, three
        // adverts would make four, but the count stops at three.
        game.Tap("returnBtn");
        game.Tap("resultBtn");
        game.Tap("checkBtn");
        game.Tap("checkBtn");
        Assert.Equal((3, 3, 3), (Slot.checkNum, Saver.canSignContactCount, game.RevealCards().Count));

        game.Tap("UIGetAward/cancelBtn");
        Assert.Equal((astrologyState.free, 1), (Slot.state, Saver.canSignContactCount));
    }

    /// <summary>
    /// Heroes take the place of materials: two heroes and one material give two cards and no tile,
    /// while two materials alone give two tiles.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 2)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 1, 2, 0)]
    [InlineData(0, 0, 0, 0)]
    public void APurchaseShowsWhatItBroughtAndClosesOnATap(int heroes, int materials, int cards, int tiles)
    {
        using var game = Driver.Start(Saves.NewClub);
        // The second showing catches cards or tiles left over from the first, which would raise
        // the counts.
        for (var showing = 0; showing < 2; showing++)
        {
            List<object> list =
            [
                Saver.heroData.Take(heroes).Select(hero => new cardArg { hero = hero }).ToArray(),
                Enumerable.Range(1, materials).Select(id => Saver.MaterialItem(id, -5)).ToArray(),
            ];
            game.Open(ConfigName.UIGetAward, new getAwardArg { getTextStr = "获得奖励", list = list });
            // With nothing brought there is no chest to open, and the title shows at once.
            if (heroes + materials > 0)
            {
                Assert.False(game.Sees("获得奖励"));
                game.OpenChest();
            }

            Assert.Equal((cards, tiles, true), (game.RevealCards().Count, game.FindAll("×5").Count, game.Sees("获得奖励")));
            game.TapAt(Screen.Size / 2);
            Assert.False(game.IsOpen<UIGetAward>());
        }
    }

    [Fact]
    public void AResultThatWasLeftIsUntouchedByAPurchaseInTheSamePanel()
    {
        const int Recruit = 1;
        using var game = Driver.Start(Saves.Established);
        game.FetchScoutingResult();
        game.OpenChest();
        OpenDetail(game, 1);
        var found = Slot.hero![1];
        game.Tap("UIHeroDes/closeBtn");
        game.Tap("returnBtn");
        game.Tap("mainScene_UIAstrology/closeBtn");

        game.Tap("Btn_Shop");
        // The panel stays open so that its single card can be compared with the hero just added at
        // the end of the roster.
        game.BuyGoods(Recruit, dismiss: false);
        Assert.Equal(Saver.heroData[^1], game.RevealCards().Single().obj.curHeroArg);
        Assert.False(game.Sees("checkBtn") || game.Sees("cardBtn"));
        game.Tap("UIGetAward/closeBtn");
        game.Tap("UIShop/closeBtn");

        game.OpenScouting();
        game.Tap("resultBtn", settle: 0.6);
        Assert.Equal([true, false, true], game.RevealCards().Select(card => card.back.ActiveSelf));
        OpenDetail(game, 1);
        game.Tap("signBtn");
        Assert.Contains(found, Saver.heroData);
    }

    [Fact]
    public void AGivenHeroTakesTheStageAndATapEndsTheReveal()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Open(ConfigName.UIGetAward, new getAwardArg());
        // The panel's argument names no hero: the hero comes with this event, raised once the
        // panel is open.
        GEM.instance.OnEvent(GameEventEnum.UIGetAwardShowPart2AnotherFunc, Saver.heroData[0]);
        game.WaitUntil(() => game.Sees($"UIGetAward/{Saver.GetHeroDesData(Saver.heroData[0]).heroName}"));
        game.Tap("UIGetAward/maskBtn");
        Assert.False(game.IsOpen<UIGetAward>());
    }

    /// <summary>
    /// The caller must dispose the driver, which comes back with the cards on show and one look to
    /// spend.
    /// </summary>
    private static Driver OpenResult()
    {
        var game = Driver.Start(Saves.NewClub.And(_ =>
        {
            Saves.Give(LocalMaterial.freeAdTimes, 5);
            Saves.Give(LocalMaterial.coin, 100_000);
        }));
        game.FetchScoutingResult();
        game.OpenChest();
        return game;
    }

    /// <summary>
    /// Needs a look left or a card already turned, as when the first test opens card 1 again with
    /// checkNum at 0.
    /// </summary>
    private static void OpenDetail(Driver game, int card)
    {
        game.TurnCard(card);
        game.Tap("UIGetAward/maskBtn");
    }
}
