/*
 * Checks three clocks: the game's local time, the calendar that a time service corrects, and the
 * server time that network play reads. Each test launches its own game through Driver, with the
 * host's UTC time or a loopback server as the source, and compares whole Unix seconds or calendar
 * parts. The expected values rest on a zone eight hours ahead of UTC.
 */
namespace Torvane.Tests.ShellTests;

public sealed class ClockTests
{
    [Fact]
    public void TheOfflineClockIsUtcInTheGamesZoneAndSavesItsShiftedTime()
    {
        using var game = Driver.Launch(new HeadlessHost { UtcNow = new DateTime(2026, 3, 2, 15, 0, 0, DateTimeKind.Utc) });
        game.Frames(2);
        var start = (int)(game.Host.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        // 15:00 UTC is 23:00 in the zone, hence 23 * 3600 seconds into the day, and the next
        // midnight is 3600 seconds off.
        Assert.Equal((start, 23 * 3600, start + 3600), (LocalTime.Now, LocalTime.DayNow, LocalTime.Zore));

        // An hour's shift lands exactly on midnight, so the seconds of the day wrap to 0 instead
        // of reaching 86400.
        LocalTime.SetTestTime(3600);
        Assert.Equal(0, LocalTime.DayNow);
        game.Wait(3.5);
        Assert.InRange(LocalTime.ServerTimeBefore, start + 3602, start + 3603);
    }

    [Fact]
    public void TheCalendarStartsOnTheDevicesDayAndFollowsTheTimeService()
    {
        using var game = Driver.Empty();
        using var server = new LoopbackServer("0=1700352000999", "<html>");
        Settings.Current.TimeHost = server.Host;
        var clock = TimeMgr.GetInstance;
        Assert.Equal((1, "_3_2"), (clock.GetWeek(), clock.ThisTimeDay()));

        game.Suspend(TimeSpan.Zero);
        game.WaitInRealTime(() => clock.Getyear() == 2023, step: 0);
        // The answer's 1700352000999 is in milliseconds, and the last three digits are dropped.
        // That is midnight UTC on Sunday 19 November 2023, so hour 8 in the zone, with Sunday
        // counted as 7.
        Assert.Equal((1700352000, 7, "_11_19", 8), (clock.UtcTimeGet, clock.GetWeek(), clock.ThisTimeDay(), clock.GetHour()));

        game.Suspend(TimeSpan.Zero);
        // The second answer, "<html>", holds no time, so the calendar goes back to the device's
        // year instead of keeping 2023.
        game.WaitInRealTime(() => clock.Getyear() == 2026, step: 0);
        Assert.All(server.Requests, request => Assert.StartsWith("GET /cgi-bin/gts/time5a.pr ", request));
    }

    [Fact]
    public void TheServerClockAsksAgainAfterAnUnreadableAnswer()
    {
        using var game = Driver.Empty();
        using var server = new LoopbackServer("busy", "1700000000");
        Settings.Current.LevelDataUrl = $"http://{server.Host}/levelData";
        Node.Create("Clock").Add<NetworkTime>();
        game.WaitInRealTime(() => NetworkTime.isServerTime, step: 0);

        // The first answer, "busy", is no number, so only the second request sets the time; 28800
        // is the zone's eight hours in seconds.
        Assert.Equal(1700000000 + 28800, NetworkTime.Now);
        Assert.Equal(2, server.Requests.Count);
        Assert.All(server.Requests, request => Assert.StartsWith("GET /levelData/getTime ", request));
        Assert.All(server.Requests, request => Assert.Contains("application/json;charset=utf-8", request.Replace("; ", ";")));
    }
}
