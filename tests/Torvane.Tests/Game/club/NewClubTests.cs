/*
 * Plays through the interface by button name, then checks the static Saver, RoomPlay and table
 * state. Restart(kill: true) stands between an action and its check, so a passing assertion shows
 * that the change was saved before the kill. The steps build on one another: both tests begin with
 * ReachLevelTwo, which also seats the hero on whose seat AnswerASeatEvent waits for a light.
 * Stocks are read before the tap that changes them.
 */
namespace Torvane.Tests.ClubTests;

/// <summary>The club's features one after another, on a new save that is given nothing. The game is killed after each.</summary>
public class NewClubTests
{
    [Fact]
    public void ANewClubAnswersASeatEventLevelsAHeroTendsItsPeripheralsAndClaimsAnAward()
    {
        using var game = Driver.Start(Saves.NewClub);
        ReachLevelTwo(game);
        var award = AnswerASeatEvent(game, out var stock);
        game.Restart(kill: true);
        // Award counts are negative, so subtracting one adds it: a stock of 10 and a count of -3
        // ask for at least 13. It is a lower bound because the seat may earn on its own meanwhile.
        Assert.True(Saver.GetLoaclmaterial((LocalMaterial)award.id) >= stock - award.count);

        game.Tap(game.OpenHero().lvUpBtn);
        game.Restart(kill: true);
        Assert.Single(Saver.heroData, hero => hero.lv == 2);

        // An upgrade costs essence and resolving yields it, so piece 7 is resolved before piece 1
        // is raised.
        string[] resolving = ["Btn_Setting", "resovleBtn", "Peripheral7", "batchResolveBtn", "UIEquip/closeBtn"];
        Array.ForEach([.. resolving, "Peripheral1", "riseBtn"], target => game.Tap(target));
        game.Restart(kill: true);
        Assert.Equal((2, false), (Saver.EquipObjInfos[1].lv, Saver.EquipObjInfos.ContainsKey(7)));

        var gems = RoomPlay.Gems;
        game.Tap("Btn_Tactics");
        game.Scroll("BookList", -200);
        game.Wait(1);
        // After the scroll, some entries lie outside the view; PointOn picks the first that can
        // really be tapped.
        game.Tap(Scenes.FindAll<wholeBodyObj>().First(entry => game.PointOn(entry.wholeBodyBg.Node) is not null).wholeBodyBg);
        game.Restart(kill: true);
        Assert.Equal(gems - Saver.AllHeroShowData.Single(entry => entry.isGetAward).award![0].count, RoomPlay.Gems);
    }

    [Fact]
    public void ANewClubWaitsForItsScoutSignsTwoHeroesForAdvertsAndTerminatesOneForGems()
    {
        using var game = Driver.Start(Saves.NewClub.And(_ => Data.Instance.freeAdTimes = 0));
        ReachLevelTwo(game);
        game.OpenScouting();
        game.StartSearch();
        // The search runs out while the game is down, with one second to spare.
        game.Restart(TimeSpan.FromSeconds(Tables.Int("astrologyTime") + 1), kill: true);
        game.DismissOfflineEarnings();
        game.OpenScouting();
        game.Tap("resultBtn");
        game.OpenChest();
        WatchAdvert(game, "checkBtn");
        SignForAnAdvert(game, card: 2);
        game.Tap("UISignContract/confirmBtn");
        SignForAnAdvert(game, card: 0);
        Assert.True(game.CanTap("Scout1/chooseBtn"));
        game.Restart(kill: true);
        Assert.Equal(GameConst.TeamSize + 2, Saver.heroData.Count);

        var (spare, gems) = (Saver.heroData[^1], RoomPlay.Gems);
        game.Tap("Btn_Player");
        game.Tap(game.Cards().Single(card => card.curHeroArg == spare));
        game.Tap("fireBtn");
        // Read before confirming, as the gems paid later must match what the panel promised.
        var promised = int.Parse(game.Panel<UIFire>().resCount.Value);
        game.Tap("UIFire/sureBtn");
        game.Restart(kill: true);
        Assert.Null(Saver.FindHero(spare.oneIndex));
        Assert.Equal(gems + promised, RoomPlay.Gems);
    }

    /// <summary>The roster opens at that level.</summary>
    private static void ReachLevelTwo(Driver game)
    {
        game.Tap("Seat0/iceBlockBtn");
        game.SeatFirstHero(0);
        // Walks down the device ids, one upgrade each, until the experience gained lifts the club
        // to level 2.
        for (var device = (int)DeviceType.Earphone; Saver.GetPlayerLevel() < 2; device--)
        {
            game.Tap($"Item_{device}");
            game.Tap("deviceUpgradeBtn");
        }

        game.Tap("UIClubUpgrade/closeBtn");
    }

    /// <summary>Returns the plain award that was taken, and gives the stock of its material before.</summary>
    private static reduceArg AnswerASeatEvent(Driver game, out int stock)
    {
        game.WaitForLight();
        game.Wait(Driver.SettleSeconds);
        game.Tap("Seat0/light");
        var award = game.Panel<UIScheduledEvent>().curScheduleEventInf0!.m_scheduleEventAward![0];
        // Closing the panel is what takes the plain award, so the stock must be read first.
        stock = Saver.GetLoaclmaterial((LocalMaterial)award.id);
        game.Tap("UIScheduledEvent/closeBtn");
        return award;
    }

    private static void SignForAnAdvert(Driver game, int card)
    {
        game.TurnCard(card);
        game.Tap("UIGetAward/maskBtn");
        WatchAdvert(game, "freeSignBtn");
    }

    private static void WatchAdvert(Driver game, string button)
    {
        game.WaitUntil(RewardVideo.Instance.CheckIsReady);
        game.Tap(button);
        game.Wait(AdvertCard.Seconds + Driver.SettleSeconds);
    }
}
