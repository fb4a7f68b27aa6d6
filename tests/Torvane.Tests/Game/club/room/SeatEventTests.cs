namespace Torvane.Tests.ClubTests;

public class SeatEventTests
{
    [Fact]
    public void AnIgnoredLightLastsTenSecondsAndTheSeatEarnsOnUnderIt()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        Saver.SignSchedule(0, Saver.heroData[0]);
        game.WaitForLight();
        var schedule = Saver.FindSchedule(0)!;
        var (coins, due) = (RoomPlay.Coins, schedule.getAwardLastTime + schedule.getAwardTime);
        game.WaitUntil(() => RoomPlay.Coins > coins, timeout: schedule.getAwardTime);
        Assert.Equal(coins + RoomPlay.AwardOf(0), RoomPlay.Coins);
        Assert.True(game.Sees("Seat0/light") && game.Sees("Seat0/matNum") && RoomPlay.Seat(0).prog.Node.ActiveInHierarchy);
        Assert.Equal(due, schedule.getAwardLastTime);

        game.Idle(chairObj.LightSeconds);
        Assert.False(game.Sees("light") || game.IsOpen<UIScheduledEvent>());
    }

    [Fact]
    public void AHeroWhoMovesUnderTheLightKeepsEarningOnTheNewSeat()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        Saver.SignSchedule(0, Saver.heroData[0]);
        game.WaitForLight();
        Saver.SignSchedule(1, Saver.heroData[0]);
        var coins = RoomPlay.Coins;
        game.Idle(28);
        Assert.Equal(coins + (4 * RoomPlay.AwardOf(1)), RoomPlay.Coins);
    }

    [Fact]
    public void EveryEventIsFoundByItsIdAndUnderItsSchedule()
    {
        using var game = Driver.WithTables();
        var data = ScheduleDataMgr.Inst;

        Assert.All(data.GetAllScheduleEventByScheduleId(), row => Assert.Same(row, data.GetScheduleEventById(row.id)));
        Assert.Equal(
            data.ScheduleEventArr.OrderBy(row => row.scheduleId),
            data.ScheduleInfoArr.SelectMany(schedule => data.GetAllScheduleEventByScheduleId(schedule.id)));
        Assert.Null(data.GetScheduleInfoById(0));
    }

    [Theory]
    [InlineData(4, false, 3, 0)]
    [InlineData(4, true, 9, 0)]
    [InlineData(7, false, 0, 3)]
    public void AnEventPaysOnceAShowingAndSpiritAddsUp(int eventId, bool byAdvert, int power, int gems)
    {
        using var game = Driver.Start(Saves.Rookie);
        Array.Fill(ScheduleDataMgr.Inst.ScheduleEventArr, Tables.Row<scheduleEventInfo>(eventId));
        var before = RoomPlay.Gems;
        foreach (var target in new[] { "Seat0/light", "Seat0/btn" })
        {
            GEM.instance.OnEvent(GameEventEnum.TriggerScheduleEvent, 0);
            game.Wait(0.4);
            game.Tap(target);
            var panel = game.Panel<UIScheduledEvent>();
            game.TapTwice(byAdvert ? panel.adBtn.adButton : panel.closeBtn);
        }

        game.Restart();
        Assert.Equal((2 * power, before + (2 * gems)), (Saver.ScheduleEventData.powPercent, RoomPlay.Gems));
    }
}
