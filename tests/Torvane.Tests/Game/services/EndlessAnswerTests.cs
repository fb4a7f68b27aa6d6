/*
 * Points the game's network requests, one kind per test case, at a local server whose answer never
 * ends. An entry in Requests sets the address, starts the request and returns a check for its
 * failure. The test then runs frames until that check holds and a warning about the length has
 * been logged, measuring the process's memory on each pass. A new kind of request needs just
 * another entry, since the cases come from the dictionary's keys.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Torvane.WebTrackingSpace;

namespace Torvane.Tests.ServiceTests;

/// <summary>Each kind of request that the game makes, answered by a server that says "200" and then never stops.</summary>
public sealed class EndlessAnswerTests
{
    /// <summary>Far below what an unbounded read takes before the server gives up, and above what the largest bound lets in.</summary>
    private const long Flat = 128L << 20;

    /// <summary>
    /// Names one bundle, a, of 1048576 bytes (1 MB), which gives the check something to download.
    /// </summary>
    private const string VersionList = "V1\n{{id = a},{md5 = m},{size = 1048576},{version = 1}}";

    /// <summary>Each kind starts its request, and gives what shows that the request failed as failed requests do.</summary>
    private static readonly Dictionary<string, Func<LoopbackServer, IEnumerable<LogEntry>, Func<bool>>> Requests = new()
    {
        ["report"] = (server, _) =>
        {
            Settings.Current.TrackingHost = $"localhost:{server.Port}";
            WebTracking.Send("logtype=guidelog");

            // Nothing reads a report's answer back.
            return () => true;
        },
        ["time"] = (server, logged) =>
        {
            Settings.Current.TimeHost = server.Host;
            _ = TimeMgr.GetInstance;
            // The manager has to exist before focus returns, as that is what makes it ask for the
            // time.
            MainLoop.GainFocus();
            return () => logged.Any(entry => entry.Message.StartsWith("获取网络时间失败", StringComparison.Ordinal));
        },
        ["server time"] = (server, _) =>
        {
            Settings.Current.LevelDataUrl = $"http://{server.Host}/levelData";
            Node.Create("Clock").Add<NetworkTime>();
            // A second request shows that the first one ended and was tried again, without server
            // time being accepted.
            return () => server.Requests.Count >= 2 && !NetworkTime.isServerTime;
        },
        ["version list"] = (server, _) =>
        {
            var check = StartCheck(server);
            return () => !check.isSucceed;
        },
        ["bundle"] = (server, logged) =>
        {
            var check = StartCheck(server);
            // The list itself arrived, so the check succeeds as a whole while the bundle counts as
            // not downloaded.
            return () => check is { isSucceed: true, AllDownLoadFlag: 0 }
                && logged.Any(entry => entry.Message.Contains("'a' did not arrive"));
        },
        ["loaded bundle"] = (server, _) =>
        {
            LoadVo.ServerURL = $"http://{server.Host}/";
            var entry = new LoadVo("star") { resourceType = ResourceType.Sprite };
            // The CanvasGroup is there merely as a component that can run the routine.
            var load = Node.Create("Runner").Add<CanvasGroup>().StartRoutine(entry.RequestAssetBundle("star", null, "ui"));
            return () => load.IsDone && entry.GetSprite() is null;
        },
        ["picture"] = (server, _) =>
        {
            var image = Node.Create("Picture").Add<Image>();
            var load = image.StartRoutine(Tools.LoadImage($"http://{server.Host}/shot.png", image));
            return () => load.IsDone && image.Sprite is null;
        },
    };

    /// <summary>
    /// Cases carry the key alone, a plain string that the test runner can show and pass on, and the
    /// test looks up the delegate.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Requests.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnAnswerThatNeverEndsFailsTheRequestWhileMemoryStaysFlatAndFramesGoOn(string kind)
    {
        // For the bundle case the version list must be a proper answer, or the check would never
        // get as far as the bundle.
        using var server = new LoopbackServer(head => head.StartsWith($"GET /{CheakAssetBundleVersion.ServerList} ") && kind == "bundle"
            ? Encoding.UTF8.GetBytes(VersionList)
            : LoopbackServer.Endless);
        using var game = Driver.Empty();
        // Entries can be logged from other threads while the test reads them, hence a concurrent
        // queue.
        var logged = new ConcurrentQueue<LogEntry>();
        Log.Written += logged.Enqueue;
        using var process = Process.GetCurrentProcess();
        // Taken once the game is up, so that its start doesn't count towards the growth.
        var before = process.WorkingSet64;
        var frames = 0;

        game.TakeErrors(() =>
        {
            var failed = Requests[kind](server, logged);
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    // Zero seconds lets routines and callbacks proceed without moving the game's
                    // clock.
                    game.Frames(1, seconds: 0);
                    frames++;
                    // Process keeps the figures it has read, so without this the working set would
                    // stay at its first value.
                    process.Refresh();
                    Assert.True(process.WorkingSet64 - before < Flat, $"The process grew by {(process.WorkingSet64 - before) >> 20} MB.");
                    // The game goes on drawing its frames meanwhile, and goes on after the failure.
                    return frames > 30 && failed() && logged.Any(entry => entry.Message.Contains("is longer than"));
                },
                TimeSpan.FromSeconds(30)));
        });

        // The port ties the warning to this test's server.
        Assert.Contains(logged, entry => entry is { Level: LogLevel.Warning } && entry.Message.Contains($":{server.Port} is longer than"));
    }

    private static CheakAssetBundleVersion StartCheck(LoopbackServer server)
    {
        // Has to be set before the component is added, because the check starts from this address.
        LoadVo.ServerURL = $"http://{server.Host}/";
        return Node.Create("Check").Add<CheakAssetBundleVersion>();
    }
}
