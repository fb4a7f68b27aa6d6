/*
 * Lets a child process play and spend on the game's own data folder, kills it at a random moment,
 * and checks that the books still balance. The churn runs while the game is down for a restart, so
 * one process at a time holds the folder. Each win must have brought one gem and one hero, and the
 * coins must equal the funds plus rewards less the price of all that is owned.
 */
using System.Diagnostics;
using Torvane.DevTools;
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.StateTests;

public sealed class KilledProcessTests
{
    // What a process ended by SIGKILL reports on Linux, rather than an exit code of its own.
    private const int KilledBySigkill = 128 + 9;

    private static int Wins => UserFile.GetIntForKey(ChurnSaveCommand.WinsKey);

    [Fact]
    public void EveryPriceAndWhatItBoughtSurviveASigkillTogether()
    {
        using var game = SaveModel.Start();
        ChurnSaveCommand.Prepare();

        // With up to 99 ms added, the kills fall in different stretches of the churn. Progress
        // carries over from round to round, so later rounds start from a save that was already
        // killed.
        foreach (var aroundMilliseconds in new[] { 0, 150, 450, 550 })
        {
            var winsBefore = Wins;
            var delay = aroundMilliseconds + Random.Shared.Next(100);
            SaveModel.Restart(game, meanwhile: () => ChurnAndKill(game.Host.DataFolder, delay));

            Assert.True(Wins > winsBefore, "What was committed before the kill is gone.");
            Assert.Equal((Wins, Wins), (Data.i.gem, Saver.heroData.Count));
            Assert.Equal(ChurnSaveCommand.Funds + (Wins * ChurnSaveCommand.WinReward) - PriceOfAllThatIsOwned(), Data.i.coin);
        }
    }

    /// <summary>
    /// Level n was paid for with the prices of levels 1 to n - 1: a hero at level 3 cost rows 1 and
    /// 2, and one at level 1 adds nothing.
    /// </summary>
    private static int PriceOfAllThatIsOwned() =>
        (Data.i.gem * ChurnSaveCommand.GemPrice)
        + (Saver.heroData.Count * ChurnSaveCommand.HeroPrice)
        + Saver.heroData.Sum(hero => Enumerable.Range(1, hero.lv - 1).Sum(level => Tables.Row<upLvSpendInfo>(level).m_spend![0].count))
        + Saver.MyEquipmentInfos[0].devices.Sum(device =>
            Enumerable.Range(1, device.Value.level - 1).Sum(level => Saver.GetDeviceInfo(device.Key, level)!.m_lvUpPrice![0].count));

    private static void ChurnAndKill(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChurnSaveCommand).Assembly.Location, "churn-save", folder]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        try
        {
            // The delay counts from this line, and the caller expects a new win even when the
            // delay is 0.
            Assert.Equal(ChurnSaveCommand.ReadyLine, child.StandardOutput.ReadLine());
            // Proves that the child holds the folder, so its writes are what the kill interrupts.
            Assert.Throws<AlreadyRunningException>(() => Storage.Open(folder));
            // A child that ended by itself would leave nothing to kill, and the test would prove
            // nothing.
            Assert.False(child.WaitForExit(afterMilliseconds));
        }
        finally
        {
            // Runs after a failed assertion too. The wait lets the process end before the game
            // opens the folder again, and ExitCode can be read only after it.
            child.Kill();
            child.WaitForExit();
        }

        if (OperatingSystem.IsLinux())
        {
            Assert.Equal(KilledBySigkill, child.ExitCode);
        }
    }
}
