/*
 * Covers what the game takes from its surroundings: the settings file, the device id, the
 * analytics and crash files, the network state and the host's activity. Tests write or override
 * one of these, let the game run or relaunch, and compare what it then reports. The settings
 * format is checked without a game, on a bare host that provides a data folder.
 */
namespace Torvane.Tests.ServiceTests;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("IsShowTest = maybe", "line 2: IsShowTest must be true or false")]
    [InlineData("TimeHost = http://example.org/", "line 2: TimeHost must be a host")]
    [InlineData("LevelDataUrl = example.org", "line 2: LevelDataUrl must be an http")]
    [InlineData("IsShowTset = true", "line 2: there is no setting named \"IsShowTset\"")]
    [InlineData("IsLog", "line 2: \"IsLog\" is not of the form")]
    public void AMalformedSettingIsNamed(string line, string complaint)
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataFolder, "settings.ini");
        // The comment comes first so that the faulty line is the second, which shows that comments
        // count in the line numbers.
        File.WriteAllLines(path, ["# A comment", line]);
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => SettingsFile.Read(path)).Message);
    }

    [Fact]
    public void SettingsAndTheDeviceIdSurviveARestart()
    {
        using var game = Driver.Empty();
        var id = Machine.DeviceId;
        // With no settings written, there are no hosts and both developer switches are off.
        Assert.False(Settings.Current.HasAnyHost || ConfigDev.i.IsShowTest || ConfigDev.i.isLog);
        SettingsFile.Write(SettingsFile.Location, new Settings { IsLog = true, TimeHost = "example.org:81" });

        game.Relaunch();
        Assert.Equal((id, true, "example.org:81"), (Machine.DeviceId, ConfigDev.i.isLog, Settings.Current.TimeHost));
    }

    [Fact]
    public void ReportsStayBoundedAndARepeatingExceptionIsRecordedOnce()
    {
        using var game = Driver.Empty();
        CrashReport.EnableExceptionCapture();
        // Two separate exception objects with the same text, so repeats must be recognised by
        // content and not by reference.
        game.TakeErrors(() => Array.ForEach(["boom", "boom"], text => Log.Exception(new InvalidOperationException(text))));
        Assert.Single(File.ReadLines(CrashReport.FilePath), line => line.Contains("boom"));

        for (var i = 0; i < 200; i++)
        {
            Analytics.Event("filler", ("text", new string('x', 10_000)));
        }

        // The events carry 200 × 10,000 = 2,000,000 characters, so the ceiling holds only if older
        // data is dropped. The whole folder is summed, which also counts any further files beside
        // the current one.
        Assert.InRange(new FileInfo(Analytics.FilePath).Directory!.GetFiles().Sum(file => file.Length), 256_000, 600_000);
    }

    [Theory]
    [InlineData(true, "lost:find back: lost:find back:")]
    [InlineData(false, "")]
    public void TheNetworkWatchAnnouncesEachChangeOnceIfItWasArmedOnline(bool onlineAtStart, string expected)
    {
        using var game = Driver.Empty();
        List<string> heard = [];
        GEM.instance.AddEvent<waitArg>(GameEventEnum.openUINetWork, arg => heard.Add($"lost:{arg.str}"));
        GEM.instance.AddEvent<waitArg>(GameEventEnum.closeUINetWork, arg => heard.Add($"back:{arg.str}"));
        // Set before the watch is armed by joinGame, since the state at that moment decides
        // whether it announces anything.
        Network.Override = onlineAtStart;
        Node.Create("Watch").Add<wifiCheck>().joinGame();

        // Armed online, the state changes at the 2nd, 4th, 6th and 7th entries, giving lost, back,
        // lost, back. Repeated values must stay silent.
        foreach (var online in new[] { true, false, false, true, true, false, true })
        {
            Network.Override = online;
            game.Frames();
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void TheBridgeCallsTheHostsActivityWhenThereIsOne()
    {
        using var game = Driver.Empty();
        Assert.Null(androidTools.CallAndroid<string>("Substring", [2]));
        HostPlayer.currentActivity = "Torvane";
        // Any object can serve as the activity: the method is found by name, and
        // "Torvane".Substring(2) is "rvane".
        Assert.Equal("rvane", androidTools.CallAndroid<string>("Substring", [2]));
    }
}
