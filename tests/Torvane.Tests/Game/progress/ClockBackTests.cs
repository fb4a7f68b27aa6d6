using System.Text.RegularExpressions;

namespace Torvane.Tests.ProgressTests;

/// <summary>A clock put back for a while, and then right again, must neither renew a day that was played nor pay for time away twice.</summary>
public sealed class ClockBackTests
{
    private const int DailyGift = 2, HourlySupply = 3;

    /// <summary>
    /// A day's rewards are all taken, the clock goes back across midnight for a while, first across a restart and then while the game
    /// runs, and then forward to the right time a minute later: nothing comes again, no countdown is longer than its period, a minute
    /// away pays nothing, and the next real absence and the next real midnight come as they should. Three days back are more than the
    /// game holds to: play then follows the clock, and still the return renews nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 24, false)]
    [InlineData(1, 3, false)]
    [InlineData(10, 72, false)]
    [InlineData(1, 24, true)]
    [InlineData(1, 3, true)]
    [InlineData(1, 72, true)]
    public void ADayPlayedIsNotRenewedByAClockSetBackAndForwardAgain(int hour, int hoursBack, bool whileRunning)
    {
        var host = new HeadlessHost { UtcNow = new DateTime(2026, 3, 3, hour, 0, 0, DateTimeKind.Utc).AddHours(-8) };
        using var game = Driver.Start(Saves.Established.And(_ => Saves.Give(LocalMaterial.gem, 5000)), host);
        game.DismissOfflineEarnings();
        UseUpTheDay(game);
        var spent = DayState(game);

        var back = TimeSpan.FromHours(hoursBack);
        MoveClock(game, -back, whileRunning);
        Assert.False(game.IsOpen<UIOfflineEarnings>());
        Assert.Equal(spent, DayState(game));
        game.Wait(60, step: 0.25);

        MoveClock(game, back + TimeSpan.FromMinutes(1), whileRunning);
        Assert.False(game.IsOpen<UIOfflineEarnings>());
        Assert.Equal(spent, DayState(game));

        game.Restart(TimeSpan.FromMinutes(25));
        Assert.True(game.Sees("离线收益计入 25 分钟"));
        game.DismissOfflineEarnings();

        game.Suspend(TimeSpan.FromSeconds(Seconds.PerDay - (GameTools.GetNowTime() % Seconds.PerDay) + 5));
        game.Wait(1, step: 0.1);
        game.DismissOfflineEarnings();
        Assert.Equal((true, 3, "1,1,1,1"), (Scenes.FindFirst<signTip>()!.tipObj.ActiveSelf, Saver.fightNum, TriesLeft(game)));
    }

    /// <summary>
    /// Three hours west just after midnight, with the new day's counts spent: the evening before on the new clock renews nothing, and the
    /// next midnight comes no later than the hours moved.
    /// </summary>
    [Fact]
    public void ATripWestAcrossMidnightRepeatsNoResetAndDelaysTheNextByAtMostTheHoursMoved()
    {
        using var game = SaveModel.Start(new HeadlessHost { UtcNow = new DateTime(2026, 3, 3, 0, 30, 0, DateTimeKind.Utc).AddHours(-8) });
        Saver.TotalUpWinCount += 2;
        game.Host.Zone = HeadlessHost.ZoneAt(5);
        SaveModel.Restart(game, TimeSpan.FromMinutes(10));
        for (var hour = 0; hour < 23; hour++)
        {
            Assert.Equal(2, Saver.TotalUpWinCount);
            game.Suspend(TimeSpan.FromHours(1));
        }

        game.Suspend(TimeSpan.FromHours(3) + TimeSpan.FromMinutes(21));
        Assert.Equal(0, Saver.TotalUpWinCount);
    }

    /// <summary>A clock put back or forward takes no time; the minute away after it does.</summary>
    private static void MoveClock(Driver game, TimeSpan by, bool whileRunning)
    {
        var away = by > TimeSpan.Zero ? TimeSpan.FromMinutes(1) : TimeSpan.Zero;
        if (whileRunning)
        {
            game.Host.UtcNow += by - away;
            game.Suspend(away);
            game.Wait(1, step: 0.1);
        }
        else
        {
            game.Restart(by);
        }
    }

    private static void UseUpTheDay(Driver game)
    {
        game.TapInSideBar("Btn_Sign");
        game.Wait(2, step: 0.1);
        while (game.CanTap("awardBtn"))
        {
            game.Tap("awardBtn", settle: 1.3);
            game.Tap("blankBtn");
        }

        game.Tap("UISignIn/closeBtn");

        game.Tap("Btn_Shop");
        game.BuyGoods(DailyGift);
        game.BuyGoods(HourlySupply);
        game.Tap("UIShop/closeBtn");

        var mode = SideMode.All[game.OpenHub().dataOdShow[1]];
        game.OpenDungeonLineUp(mode);
        game.StartMatchFromDragLineUp();
        Assert.True(game.SkipMatch());
        game.LeaveResult();

        // The club comes back with the dungeon's levels; leave them through the hub.
        game.Tap(game.Panel<FubenLevelPanel>().ReturnBtn);
        game.Tap(game.Panel<Fuben>().ReturnBtn);
        Saver.fightNum = 0;
    }

    /// <summary>What the club offers today, as its screens show it, with the hourly supply's countdown checked against its hour.</summary>
    private static (int SignedDays, bool SignDot, int ChessTries, string DungeonTries, long DailyGift) DayState(Driver game)
    {
        game.Tap("Btn_Shop");
        game.ScrollShopTo($"Goods{HourlySupply}");
        var countdown = game.TextsIn($"Goods{HourlySupply}").Select(text => Regex.Match(text, @"^(?:(\d+)时)?(?:(\d+)分)?(\d+)秒$")).Single(match => match.Success);
        var left = countdown.Groups.Values.Skip(1).Select(part => part.Success ? int.Parse(part.Value) : 0).ToArray();
        Assert.InRange((left[0] * Seconds.PerHour) + (left[1] * Seconds.PerMinute) + left[2], Seconds.PerMinute, Seconds.PerHour);
        game.Tap("UIShop/closeBtn");
        var gift = Saver.calShopData().SelectMany(position => position.timeArg.goods).Single(goods => goods.infoDesId == DailyGift);
        return (Saver.signCount, Scenes.FindFirst<signTip>()!.tipObj.ActiveSelf, Saver.fightNum, TriesLeft(game), gift.cd);
    }

    /// <summary>The tries of every side mode, as the hub leaves them: it starts a new day's tries when it opens.</summary>
    private static string TriesLeft(Driver game)
    {
        game.Tap(game.OpenHub().ReturnBtn);
        return string.Join(",", SideMode.All.Select(mode => DungeonTries.Left(mode.Number)));
    }
}
