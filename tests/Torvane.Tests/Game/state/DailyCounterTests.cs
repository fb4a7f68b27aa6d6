namespace Torvane.Tests.StateTests;

public sealed class DailyCounterTests
{
    private static int[] Counters => [Saver.TotalUpWinCount, Saver.MysteryCoinTaskCount, Saver.MysteryTaskCount, Saver.CancalHeroContract];

    [Theory]
    [InlineData(8)]
    [InlineData(0)]
    [InlineData(-8)]
    public void CountersLastThroughTheLocalDayAndResetAtItsMidnight(int zone)
    {
        var oneInTheMorning = new DateTime(2026, 3, 2, 1, 0, 0, DateTimeKind.Utc).AddHours(-zone);
        using var game = SaveModel.Start(new HeadlessHost { Zone = HeadlessHost.ZoneAt(zone), UtcNow = oneInTheMorning });
        CountOne();
        for (var hour = 2; hour <= 23; hour++)
        {
            game.Suspend(TimeSpan.FromHours(1));
            Assert.Equal([1, 1, 1, 1], Counters);
        }

        SaveModel.Restart(game, TimeSpan.FromMinutes(59));
        Assert.Equal([1, 1, 1, 1], Counters);
        game.Suspend(TimeSpan.FromMinutes(1));

        // The first count of the new day survives a restart, and is not carried into the day after.
        CountOne();
        SaveModel.Restart(game);
        Assert.Equal([1, 1, 1, 1], Counters);
        game.Suspend(TimeSpan.FromDays(1));
        CountOne();
        SaveModel.Restart(game, TimeSpan.FromDays(1));
        Assert.Equal([0, 0, 0, 0], Counters);
    }

    private static void CountOne()
    {
        Saver.TotalUpWinCount++;
        Saver.MysteryCoinTaskCount++;
        Saver.MysteryTaskCount++;
        Saver.CancalHeroContract++;
    }
}
