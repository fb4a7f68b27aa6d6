/*
 * Opens seat 0's older panel by calling click() on the chair, then makes or ends a schedule there.
 */
namespace Torvane.Tests.ClubTests;

public class OlderSchedulePanelTests
{
    [Fact]
    public void ACardAndAFreeHeroMakeAScheduleThatPaysLikeAnyOther()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        Open(game);
        game.Tap("UISchedule/bgImg");
        var enter = game.Panel<UISchedule>().enterBtn;
        // The card is already chosen, so tapping the same head selects, clears and selects the
        // hero again, and enterBtn follows.
        foreach (var isChosen in new[] { true, false, true })
        {
            game.Tap("UISchedule/head");
            Assert.Equal(isChosen, enter.Interactable);
        }

        var coins = RoomPlay.Coins;
        game.Tap(enter);
        Open(game);
        // Eleven seconds take in exactly one award.
        game.Idle(11);
        Assert.Equal(coins + RoomPlay.AwardOf(0), RoomPlay.Coins);
        Assert.True(game.Sees("直播中"));
    }

    [Fact]
    public void AScheduleOfTheSeatPanelShowsWithoutACardAndCanBeEnded()
    {
        using var game = Driver.Start(Saves.Rookie);
        Open(game);
        // This schedule was not made from a card, so the card's object stays hidden.
        Assert.False(game.Panel<UIScheduleDes>().sObj.Node.ActiveSelf);
        game.Tap("endBtn");
        Assert.Empty(Saver.ScheduleData);
        Assert.True(game.Sees("Seat0/plus"));
    }

    private static void Open(Driver game)
    {
        RoomPlay.Seat(0).click();
        game.Wait(0.5);
    }
}
