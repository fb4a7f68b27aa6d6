namespace Torvane.Tests.ClubTests;

public class SeatEventTests
{
    /// <summary>A countdown counts whole seconds on a tick of half a second, so it may end this much either side of its time.</summary>
    private const double CountdownSlack = 1.5;

    /// <summary>
    /// An ignored light holds its seat for its seconds: no award, a bar that stands still, a blink over its last three seconds, then
    /// the seat's countdown runs on with the time that it had left when the light came, and pays once.
    /// </summary>
    [Fact]
    public void AnIgnoredLightHoldsItsSeatForItsSecondsAndTheCountdownResumesWithTheTimeItHadLeft()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        Saver.SignSchedule(0, Saver.heroData[0]);
        var light = Lights.Watch(game);
        game.WaitUntil(() => light.Lit is not null, timeout: Seconds.PerMinute + 1);

        var (seat, left) = (RoomPlay.Seat(0), TimeLeft(Saver.FindSchedule(0)!));
        var (coins, fill) = (RoomPlay.Coins, seat.prog.FillAmount);
        var blinkFrom = double.NaN;
        game.WaitUntil(
            () =>
            {
                Assert.Equal((coins, fill, true), (RoomPlay.Coins, seat.prog.FillAmount, game.Sees("Seat0/light")));
                if (double.IsNaN(blinkFrom) && seat.light.Require<Button>().Image.Color.A < 1)
                {
                    blinkFrom = light.SecondsSinceLit;
                }

                return light.Ended is not null;
            },
            timeout: chairObj.LightSeconds + 1);
        Assert.Equal(chairObj.LightSeconds, light.Ended!.Value, tolerance: 2 * Driver.FrameSeconds);
        Assert.Equal(chairObj.LightSeconds - 3, blinkFrom, tolerance: 0.1);

        game.WaitUntil(() => RoomPlay.Coins > coins, timeout: left + CountdownSlack);
        Assert.Equal(left, light.SecondsSinceLit - chairObj.LightSeconds, CountdownSlack);
        Assert.Equal(coins + RoomPlay.AwardOf(0), RoomPlay.Coins);
        Assert.False(game.Sees("light") || game.IsOpen<UIScheduledEvent>());
        Assert.True(seat.prog.FillAmount < fill, $"The bar starts a new period after the award, not at {seat.prog.FillAmount}");
    }

    /// <summary>A light that its seat cannot answer, as when the club is left under it, gives the countdown back a moment later.</summary>
    [Fact]
    public void ALightLeftBehindGivesItsSeatBackItsCountdown()
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        Saver.SignSchedule(0, Saver.heroData[0]);
        var light = Lights.Watch(game);
        game.WaitUntil(() => light.Lit is not null, timeout: Seconds.PerMinute + 1);
        var (coins, left) = (RoomPlay.Coins, TimeLeft(Saver.FindSchedule(0)!));

        game.StartMatchOf(100, 100);
        game.WaitUntil(() => RoomPlay.Coins > coins, timeout: chairObj.LightSeconds + left + CountdownSlack);
        Assert.Equal(chairObj.LightSeconds + left, light.SecondsSinceLit, CountdownSlack);
        Assert.Equal(coins + RoomPlay.AwardOf(0), RoomPlay.Coins);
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

    /// <summary>
    /// While its light shows, a tap anywhere on a seat answers the light, through the real hit-testing of the room: over the whole of the
    /// seat's button, as the light comes in and in its last frames. A finger that came down under the light and lifts after it has
    /// gone opens nothing; only a tap that begins once the light is gone opens the seat's panel.
    /// </summary>
    [Fact]
    public void ATapOnALitSeatIsTheLightsWhereverItLandsAndUntilTheLightHasGone()
    {
        const int Seat = 4;
        using var game = Driver.Start(Saves.Champion);
        var seat = RoomPlay.Seat(Seat);
        var area = seat.btn.Node.ScreenRect;
        void Light(double after)
        {
            GEM.instance.OnEvent(GameEventEnum.TriggerScheduleEvent, Seat);
            game.Wait(after);
            Assert.True(seat.light.ActiveSelf);
        }

        void AnswersTheLight(Vector2 point)
        {
            game.TapAt(point);
            Assert.Equal((true, false), (game.IsOpen<UIScheduledEvent>(), game.IsOpen<UIScheduleNew>()));
            game.Tap(game.Panel<UIScheduledEvent>().closeBtn);
            game.WaitUntil(() => !game.IsOpen<UIScheduledEvent>() && !seat.light.ActiveSelf);
        }

        // Just below the light as it stands, between its bobs.
        Light(0.4);
        var belowTheLight = new Vector2(seat.light.ScreenRect.Center.X, seat.light.ScreenRect.Min.Y - 24);
        AnswersTheLight(belowTheLight);

        var grid = from y in new[] { 0.03f, 0.25f, 0.5f, 0.75f, 0.97f }
                   from x in new[] { 0.03f, 0.2f, 0.4f, 0.6f, 0.8f, 0.97f }
                   select area.Min + (area.Size * new Vector2(x, y));
        foreach (var (place, point) in grid.Index())
        {
            Light(place % 2 == 0 ? Driver.FrameSeconds : 0.4);
            AnswersTheLight(point);
        }

        Light(chairObj.LightSeconds - (3 * Driver.FrameSeconds));
        AnswersTheLight(belowTheLight);

        Light(chairObj.LightSeconds - 0.1);
        game.Hold(belowTheLight);
        game.WaitUntil(() => !seat.light.ActiveSelf);
        game.Release(belowTheLight);
        game.Wait(Driver.SettleSeconds);
        Assert.Equal((false, false), (game.IsOpen<UIScheduledEvent>(), game.IsOpen<UIScheduleNew>()));

        game.TapAt(belowTheLight);
        Assert.True(game.IsOpen<UIScheduleNew>());
    }

    /// <summary>The seconds that the seat's award period had left when its light came.</summary>
    private static long TimeLeft(scheduleArg schedule) => schedule.getAwardLastTime + schedule.getAwardTime - TimeThread.crr_Time;
}
