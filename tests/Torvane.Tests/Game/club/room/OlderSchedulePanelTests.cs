namespace Torvane.Tests.ClubTests;

public class OlderSchedulePanelTests
{
    [Fact]
    public void A_card_and_a_free_hero_make_a_schedule_that_pays_like_any_other()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        Open(game);
        game.Tap("UISchedule/bgImg");
        var enter = game.Panel<UISchedule>().enterBtn;
        foreach (var isChosen in new[] { true, false, true })
        {
            game.Tap("UISchedule/head");
            Assert.Equal(isChosen, enter.Interactable);
        }

        var coins = RoomPlay.Coins;
        game.Tap(enter);
        Open(game);
        game.Idle(11);
        Assert.Equal(coins + RoomPlay.AwardOf(0), RoomPlay.Coins);
        Assert.True(game.Sees("直播中"));
    }

    [Fact]
    public void A_schedule_of_the_seat_panel_shows_without_a_card_and_can_be_ended()
    {
        using var game = Driver.Start(Saves.Rookie);
        Open(game);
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
