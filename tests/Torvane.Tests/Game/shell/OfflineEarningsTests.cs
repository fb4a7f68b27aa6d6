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

    /// <summary>A process stopped for 11 minutes with the game open offers what a window minimised as long offers, and its waits follow.</summary>
    [Fact]
    public void AStallIsTimeAwayAsAMinimisedWindowIs()
    {
        using var game = Driver.Start(OneSeat);
        Saver.AdEquipmentBoxLastBuyTime = TimeThread.crr_Time;
        game.Pass(TimeSpan.FromSeconds(660));
        Assert.True(game.Sees("离线收益计入 11 分钟"));
        Assert.InRange(TimeThread.crr_Time - Saver.AdEquipmentBoxLastBuyTime, 660, 661);
        game.Panel<UIOfflineEarnings>().Close();
        game.Wait(1);

        game.Suspend(TimeSpan.FromSeconds(660));
        Assert.True(game.Sees("离线收益计入 11 分钟"));
    }

    [Fact]
    public void FortySevenMinutesAwayPayFourCyclesOnceDoubledByAnAdvert()
    {
        using var game = Driver.Start(OneSeat);
        var before = Coins;
        game.Restart(TimeSpan.FromMinutes(47));
        Assert.True(Income > 0);
        Assert.True(game.Sees("离线收益计入 47 分钟"));

        game.Wait(2);
        game.Tap("adBtn");
        game.WaitUntil(() => game.Tip is not null);
        Assert.Equal($"获得了+{8 * Income}金币!", game.Tip);

        game.Restart(kill: true);
        Assert.False(game.IsOpen<UIOfflineEarnings>());
        Assert.Equal(before + (8 * Income), Coins);
    }

    [Fact]
    public void EachReturnShowsItsOwnMinutesAndTheRuleAndPaysOnceHoweverOftenItIsClicked()
    {
        const string Rule = "每离线 10 分钟得 1 分钟的收入，最多计入 120 分钟";
        using var game = Driver.Start(OneSeat);
        foreach (var (away, shown, cycles, rule) in ((int, int, int, string)[])[(25, 25, 2, Rule), (300, 120, 12, $"已达上限 · {Rule}")])
        {
            var before = Coins;
            game.Suspend(TimeSpan.FromMinutes(away));
            game.Wait(0.5);
            Assert.True(game.Sees($"离线收益计入 {shown} 分钟"));
            Assert.True(game.Sees(rule));

            var claim = game.Panel<UIOfflineEarnings>().closeBtn;
            game.Tap(claim, settle: 0);
            game.Tap(claim);
            Assert.Equal(before + (cycles * Income), Coins);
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
        Assert.Equal(before + (2 * Income), Coins);

        game.Restart();
        Assert.Equal(before + (5 * Income), Coins);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-600)]
    public void AShortAbsenceOrAClockSetBackPaysNothingAndSpoilsNoLaterReturn(int minutes)
    {
        using var game = Driver.Start(OneSeat);
        game.Restart(TimeSpan.FromMinutes(minutes));
        Assert.False(game.IsOpen<UIOfflineEarnings>());

        // A clock set back is put right again: the time away counts from the latest time seen.
        game.Restart(TimeSpan.FromMinutes(11 - Math.Min(minutes, 0)));
        Assert.True(game.Sees($"+{Income}"));
    }

    /// <summary>A clock moved ahead while the game is minimised is no time away: only the real seconds of the pause count.</summary>
    [Fact]
    public void AClockMovedAheadWhileMinimisedPaysNothingWhereASleepAsLongPays()
    {
        using var game = Driver.Start(OneSeat);
        MainLoop.Pause();
        game.Host.UtcNow += TimeSpan.FromHours(3);
        MainLoop.Resume();
        game.Wait(0.5);
        Assert.False(game.IsOpen<UIOfflineEarnings>());

        game.Suspend(TimeSpan.FromHours(3));
        game.Wait(0.5);
        Assert.True(game.Sees("离线收益计入 120 分钟"));
    }

    [Fact]
    public void AQuitWhileMinimisedCountsFromThePause()
    {
        using var game = Driver.Start(Saves.NewClub);
        MainLoop.Pause();
        game.Host.UtcNow += TimeSpan.FromMinutes(30);
        LocalTime.SetTestTime(30 * 60);
        game.Restart(TimeSpan.FromSeconds(5));

        Assert.True(game.Sees("离线收益计入 30 分钟"));
    }
}
