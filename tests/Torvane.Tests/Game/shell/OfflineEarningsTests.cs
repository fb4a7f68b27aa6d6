namespace Torvane.Tests.ShellTests;

public sealed class OfflineEarningsTests
{
    private static readonly StartingSave OneSeat = Saves.NewClub.And(_ => Saver.MyEquipmentInfos = new()
    {
        [0] = new EquipmentInfo
        {
            devices = Enum.GetValues<DeviceType>().Skip(1).ToDictionary(type => type, _ => new ComputerDevice { level = 1 }),
        },
    });

    private static long Coins => Saver.getMat(materKind.coin).count;

    private static long Income => (long)Math.Abs(Saver.CalOfflineReward(true));

    /// <summary>The most minutes that earn, and the minutes of one cycle, as the game has them.</summary>
    private static (int Cap, int Cycle) Rules => (OfflineEarnings.Instance.maxEarningTime, OfflineEarnings.Instance.earningsInterval);

    /// <summary>The rule under the amount; at the cap it says so first.</summary>
    private static string Rule => $"每离线 {Rules.Cycle} 分钟得 1 分钟的收入，最多计入 {Rules.Cap} 分钟";

    /// <summary>What the open offer says of its minutes, or null without one.</summary>
    private static string? Offer(Driver game) =>
        game.IsOpen<UIOfflineEarnings>() ? RichText.Strip(game.Panel<UIOfflineEarnings>().earningsTimeText.Value) : null;

    private static string Minutes(int minutes) => $"离线收益计入 {minutes} 分钟";

    /// <summary>A process stopped for 11 minutes with the game open offers what a window minimised as long offers, and its waits follow.</summary>
    [Fact]
    public void AStallIsTimeAwayAsAMinimisedWindowIs()
    {
        using var game = Driver.Start(OneSeat);
        Saver.AdEquipmentBoxLastBuyTime = TimeThread.crr_Time;
        game.Pass(TimeSpan.FromSeconds(660));
        Assert.Equal(Minutes(11), Offer(game));
        Assert.InRange(TimeThread.crr_Time - Saver.AdEquipmentBoxLastBuyTime, 660, 661);
        game.Panel<UIOfflineEarnings>().Close();
        game.Wait(1);

        game.Suspend(TimeSpan.FromSeconds(660));
        Assert.Equal(Minutes(11), Offer(game));
    }

    [Fact]
    public void FortySevenMinutesAwayPayFourCyclesOnceDoubledByAnAdvert()
    {
        using var game = Driver.Start(OneSeat);
        var before = Coins;
        game.Restart(TimeSpan.FromMinutes(47));
        Assert.True(Income > 0, "The seat earns nothing, so no amount can be told apart.");
        Assert.Equal(Minutes(47), Offer(game));

        game.Wait(2);
        game.Tap("adBtn");
        game.WaitUntil(() => game.Tip is not null);
        Assert.Equal($"获得了+{2 * (47 / Rules.Cycle) * Income}金币!", game.Tip);

        game.Restart(kill: true);
        Assert.Null(Offer(game));
        Assert.Equal(before + (2 * (47 / Rules.Cycle) * Income), Coins);
    }

    /// <summary>Once under the cap, and once for far longer than it, which counts the cap's minutes.</summary>
    [Fact]
    public void EachReturnShowsItsOwnMinutesAndTheRuleAndPaysOnceHoweverOftenItIsClicked()
    {
        using var game = Driver.Start(OneSeat);
        var (cap, cycle) = Rules;
        foreach (var (away, shown, rule) in ((int, int, string)[])[(25, 25, Rule), (cap + 180, cap, $"已达上限 · {Rule}")])
        {
            var before = Coins;
            game.Suspend(TimeSpan.FromMinutes(away));
            game.Wait(0.5);
            Assert.Equal(Minutes(shown), Offer(game));
            Assert.Equal(rule, RichText.Strip(game.Panel<UIOfflineEarnings>().earningsRuleText.Value));

            var claim = game.Panel<UIOfflineEarnings>().closeBtn;
            game.Tap(claim, settle: 0);
            game.Tap(claim);
            Assert.Equal(before + (shown / cycle * Income), Coins);
        }
    }

    [Fact]
    public void AnOfferLeftOpenIsPaidWhenTheNextReplacesItAndAtAQuit()
    {
        using var game = Driver.Start(OneSeat);
        var before = Coins;
        game.Restart(TimeSpan.FromMinutes(21));
        game.Suspend(TimeSpan.FromMinutes(31));
        game.Wait(0.5);
        Assert.Equal(before + (21 / Rules.Cycle * Income), Coins);

        game.Restart();
        Assert.Equal(before + (((21 / Rules.Cycle) + (31 / Rules.Cycle)) * Income), Coins);
    }

    /// <summary>
    /// Killed in the background with an offer on show, as a phone does to a game that it has put away: the next start offers, once, the
    /// offer's time with the time minimised and the time closed, and nothing for what was played while the offer showed.
    /// </summary>
    [Fact]
    public void AKillWhileMinimisedWithAnOfferOnShowOffersAllOfItsTimeAwayOnce()
    {
        using var game = Driver.Start(OneSeat);
        var before = Coins;
        game.Restart(TimeSpan.FromMinutes(21));
        game.Wait(30, step: 0.25);
        MainLoop.Pause();
        game.Host.UtcNow += TimeSpan.FromMinutes(15);
        game.Restart(TimeSpan.FromMinutes(10), kill: true);
        Assert.Equal((Minutes(46), before), (Offer(game), Coins));

        game.Tap("UIOfflineEarnings/closeBtn");
        game.Restart(kill: true);
        Assert.Equal((null, before + (46 / Rules.Cycle * Income)), (Offer(game), Coins));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-600)]
    public void AShortAbsenceOrAClockSetBackPaysNothingAndSpoilsNoLaterReturn(int minutes)
    {
        using var game = Driver.Start(OneSeat);
        game.Restart(TimeSpan.FromMinutes(minutes));
        Assert.Null(Offer(game));

        // A clock set back is put right again: the time away counts from the latest time seen.
        game.Restart(TimeSpan.FromMinutes(11 - Math.Min(minutes, 0)));
        Assert.Equal($"+{Income}", game.Panel<UIOfflineEarnings>().earningsNumText.Value);
    }

    /// <summary>A clock moved ahead while the game is minimised is no time away: only the real seconds of the pause count.</summary>
    [Fact]
    public void AClockMovedAheadWhileMinimisedPaysNothingWhereASleepAsLongPays()
    {
        using var game = Driver.Start(OneSeat);
        var ahead = TimeSpan.FromMinutes(Rules.Cap + 60);
        MainLoop.Pause();
        game.Host.UtcNow += ahead;
        MainLoop.Resume();
        game.Wait(0.5);
        Assert.Null(Offer(game));

        game.Suspend(ahead);
        game.Wait(0.5);
        Assert.Equal(Minutes(Rules.Cap), Offer(game));
    }

    [Fact]
    public void AQuitWhileMinimisedCountsFromThePause()
    {
        using var game = Driver.Start(Saves.NewClub);
        MainLoop.Pause();
        game.Host.UtcNow += TimeSpan.FromMinutes(30);
        LocalTime.SetTestTime(30 * 60);
        game.Restart(TimeSpan.FromSeconds(5));

        Assert.Equal(Minutes(30), Offer(game));
    }
}
