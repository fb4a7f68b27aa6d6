namespace Torvane.Tests.ClubTests;

public class SeatIncomeTests
{
    private const int Minutes = 10;

    /// <summary>
    /// Ten minutes of play earn what the seat panels show a minute, at the shortest and the longest award period and on frames as slow
    /// as a busy machine draws, which space the countdown's ticks out. The lights that come once a minute cost nothing.
    /// </summary>
    [Theory]
    [InlineData(nameof(Saves.Champion), 4, Driver.FrameSeconds)]
    [InlineData(nameof(Saves.Rookie), 10, Driver.FrameSeconds)]
    [InlineData(nameof(Saves.Champion), 4, 0.7)]
    [InlineData(nameof(Saves.Rookie), 10, 1.3)]
    public void LiveEarningIsTheRateTheSeatsShow(string save, int period, double frameSeconds)
    {
        using var game = Driver.Start(save == nameof(Saves.Rookie) ? Saves.Rookie : Saves.Champion);
        var lights = 0;
        GEM.instance.AddEvent<int>(GameEventEnum.TriggerScheduleEvent, _ => lights++);
        var shown = Saver.ScheduleData.Sum(schedule => ShownPerMinute(game, schedule.index));
        Assert.Equal(period, Saver.GetPlayerAwardSpeed());

        // Every seat started its period on entering the club; counting from the middle of one takes in whole periods only.
        var first = Saver.ScheduleData[0];
        game.WaitUntil(() => TimeThread.crr_Time - first.getAwardLastTime >= period / 2);
        var coins = RoomPlay.Coins;
        game.Wait(Minutes * Seconds.PerMinute, frameSeconds);
        Assert.InRange(RoomPlay.Coins - coins, shown * Minutes * 0.99, shown * Minutes * 1.01);
        Assert.True(lights > 0);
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
