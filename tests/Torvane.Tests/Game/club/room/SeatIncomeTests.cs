namespace Torvane.Tests.ClubTests;

public class SeatIncomeTests
{
    private const int Minutes = 20;

    /// <summary>
    /// Twenty minutes in an idle club earn every seat's award once a period, counted by the second, less the seconds that its event
    /// lights held it, which come once a minute; on a middling save and a late one, and on frames as slow as a busy machine draws,
    /// which space the countdown's ticks out.
    /// </summary>
    [Theory]
    [InlineData(nameof(Saves.Established), Driver.FrameSeconds)]
    [InlineData(nameof(Saves.Champion), Driver.FrameSeconds)]
    [InlineData(nameof(Saves.Champion), 0.7)]
    [InlineData(nameof(Saves.Established), 1.3)]
    public void AnIdleClubEarnsItsAwardsLessTheSecondsThatItsLightsHeld(string save, double frameSeconds)
    {
        using var game = Driver.Start(save == nameof(Saves.Champion) ? Saves.Champion : Saves.Established);
        var lights = Lights.Watch(game);
        var perSecond = Saver.ScheduleData.ToDictionary(
            schedule => schedule.index, schedule => -schedule.award[0].count / (double)schedule.getAwardTime);

        // Every seat started its period on entering the club; counting from the middle of one takes in whole periods only.
        var first = Saver.ScheduleData[0];
        game.WaitUntil(() => TimeThread.crr_Time - first.getAwardLastTime >= first.getAwardTime / 2);
        var (coins, heldBefore) = (RoomPlay.Coins, perSecond.Keys.ToDictionary(seat => seat, lights.HeldSoFar));
        game.Wait(Minutes * Seconds.PerMinute, frameSeconds);

        var seconds = Minutes * Seconds.PerMinute;
        var due = perSecond.Sum(seat => seat.Value * (seconds - (lights.HeldSoFar(seat.Key) - heldBefore[seat.Key])));
        Assert.True(lights.Count >= Minutes / 4, $"{lights.Count} lights in {Minutes} minutes");
        Assert.InRange(RoomPlay.Coins - coins, due * 0.99, due * 1.01);
    }

    /// <summary>Also in a save whose first schedule ended before its first award, which the early first award still waits for.</summary>
    [Fact]
    public void ASeatPaysWhatItShowsAfterItsHeroAndTheClubLevelUp()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats()
            .And(_ => Saver.SpecialPara = new(Saver.SpecialPara) { [Saver.FirstScheduleFlag] = false }));
        var hero = Saver.heroData[0];
        Saver.SignSchedule(0, hero);
        Saves.Give(LocalMaterial.coin, 1_000_000);
        for (var level = 0; level < 5; level++)
        {
            Assert.True(Saver.lvUpHero(hero, true));
        }

        Saves.SetClubLevel(10);
        var shown = ShownPerMinute(game, 0);
        game.WaitUntil(() => !game.Sees("Seat0/matNum"));
        var coins = RoomPlay.Coins;
        game.WaitUntil(() => game.Sees("Seat0/matNum"), timeout: 7);
        var award = RoomPlay.Coins - coins;
        Assert.Equal([$"{award}"], game.TextsIn("Seat0/matNum"));
        Assert.Equal(shown, award * Seconds.PerMinute / Saver.GetPlayerAwardSpeed());
        Assert.Equal(Saver.GetPlayerAwardSpeed(), Saver.FindSchedule(0)!.getAwardTime);
    }

    /// <summary>The seat panel's figure a minute for a seat, as the player reads it.</summary>
    private static int ShownPerMinute(Driver game, int seat)
    {
        game.Tap(RoomPlay.Seat(seat).btn);
        var figure = int.Parse(game.TextsIn("scheduleAwardText").Single().Split('/')[0]);
        game.Tap("closeButton");
        return figure;
    }
}
