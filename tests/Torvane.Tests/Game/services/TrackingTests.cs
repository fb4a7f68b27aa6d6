/*
 * Checks the reports and web requests that the game sends, using a loopback server that records
 * what reaches it. Start writes the tracking host into a settings file and only then starts the
 * game. Sending doesn't block, so Arrived and Eventually run frames until the expected request has
 * turned up or 20 seconds have passed. One test sets no host and listens to the process's HTTP
 * clients instead, to show that nothing goes out.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Torvane.WebTrackingSpace;

namespace Torvane.Tests.ServiceTests;

public sealed class TrackingTests : IDisposable
{
    private const string Track = "GET /logstores/torvane-club/track?APIVersion=0.6.0&";

    private readonly LoopbackServer server = new();
    /// <summary>
    /// Empty until a test calls Start or assigns a driver itself, which it must do before it ends,
    /// as Dispose uses the field.
    /// </summary>
    private Driver game = null!;

    public void Dispose()
    {
        // The game goes first, so that it isn't left running against a closed server.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AReportArrivesWithItsFieldsAndThenThePlayerContext()
    {
        Start();
        SaveStore.Save("S_battlenum", 7);
        // Taken from the game's own clock, not the machine's, and rounded to whole seconds as in
        // the report.
        var now = Math.Round((game.Host.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        WebTracking.guidelogHandle(GuideType.guide, "a b&c~");

        var request = Arrived("logtype=guidelog");
        // The step shows the escaping: lower-case hex for non-ASCII text, + for a space, %26 for
        // an ampersand, and ~ left as it is. Without that, the ampersand would split the field in
        // two.
        Assert.StartsWith(
            $"{Track}logtype=guidelog&guidetype=guide&step=%e6%96%b0%e6%89%8b%e5%bc%95%e5%af%bca+b%26c~"
            + $"&regtime={SaveStore.Load("S_regtime", "")}&basetime={now}&userid={Machine.DeviceId}&coin={Data.i.coin}&gem={Data.i.gem}"
            + "&maxlevel=0&battlenum=7&adnum=0&versioncode=1.0.0&phonemodel=Desktop+",
            request);
        Assert.Matches(@"&systemversion=[^& ]+ HTTP/1.1", request);
        // A host name gets the project's name in front, whereas the next test's numeric address is
        // used unchanged.
        Assert.Contains($"Host: torvane-club.localhost:{server.Port}", request);
    }

    [Fact]
    public void AReportReachesAHostGivenAsAnAddressAsItStands()
    {
        Start($"127.0.0.1:{server.Port}");
        WebTracking.assistantlogHandle(12);

        Assert.Contains($"Host: 127.0.0.1:{server.Port}", Arrived("logtype=assistantlog&progress=12&"));
    }

    [Fact]
    public void ALogEntryArrivesEscaped()
    {
        Start();
        GameEnter.HandleLog("a&b", "at c", LogLevel.Error);

        Assert.Contains("Level=Error&Message=a%26b&Stack_Trace=at+c&Device_Model=Desktop+", Arrived("Level=Error"));
    }

    [Fact]
    public void EveryKindOfReportArrivesAndAFaultyOneDoesNotReachItsCaller()
    {
        Start();
        // Leaves out the first device type; the six others are the six device levels matched
        // further down.
        var devices = Enum.GetValues<DeviceType>().Skip(1).ToDictionary(type => type, _ => new ComputerDevice { level = 2 });
        Saver.MyEquipmentInfos = new() { [0] = new EquipmentInfo { devices = devices } };
        MainLineMgr.Inst.ceValueDic[HeroPos.Mid] = 120;

        // No such equipment exists, and the call must still return normally to its caller.
        WebTracking.livelogHandle(equipmentIndex: 999);
        WebTracking.livelogHandle(0);
        WebTracking.adlogHandle("no such code", "click");
        WebTracking.adlogHandle("10001", "exposure");
        WebTracking.boxlogHandle(BoxType.rank, 3, 1);
        WebTracking.assistantlogHandle(12);
        WebTracking.systemlogHandle(SystemType.talen, SystemState.close);
        WebTracking.levellogHandle(LevelType.level, LevelState.enter, 4);
        // 42.6 seconds are reported as usetime=43 when the level is won, so the time is rounded
        // and not cut off.
        game.Pass(TimeSpan.FromSeconds(42.6));
        WebTracking.levellogHandle(LevelType.level, LevelState.win, 4);

        Assert.Matches(@"livecount=1&livesum=[1-9][\d.]*&livenum=1(&device\dlv=2){6}&regtime", Arrived("logtype=livelog&"));
        // An unknown advert code is still reported, with its type and location left blank.
        Arrived("logtype=adlog&adtype=&adlocation=&adstate=click&");
        Arrived($"logtype=adlog&adtype={Web.Escape("激励视频")}&adlocation={Web.Escape("商店")}&adstate=exposure&");
        Arrived("logtype=boxlog&boxtype=rank&boxselect=3-1&");
        Arrived("logtype=assistantlog&progress=12&");
        Arrived("logtype=systemlog&systemtype=talen&systemstate=close&");
        Assert.Contains("&usetime=0&", Arrived("logtype=levellog&leveltype=level&levelstate=enter&"));
        Arrived("logtype=levellog&leveltype=level&levelstate=win&thislevelid=4&ourability=0&enemyability=120&usetime=43&");
    }

    [Fact]
    public void OpeningLeavingAndReturningAreReportedFiveSecondsLater()
    {
        Start();
        // Opening isn't reported at once. Leaving and returning follow in the suspension, and the
        // five seconds after it let the delayed reports out.
        Assert.DoesNotContain(server.Requests, request => request.Contains("userdatalog"));
        game.Suspend(TimeSpan.FromSeconds(10));
        game.Wait(5, step: 0.1);

        Assert.All(Enum.GetNames<UserDataLog>(), kind => Arrived($"logtype=userdatalog&userdatatype={kind}&"));
    }

    [Fact]
    public void AHostThatNeverAnswersTimesOutWhileFramesGoOn()
    {
        Start();
        using var deaf = new TcpListener(IPAddress.Loopback, 0);
        // Listening is enough for the system to complete the connection, and as nobody accepts it,
        // no answer comes.
        deaf.Start();
        var request = Web.Get($"http://{deaf.LocalEndpoint}/", Web.ShortAnswerBytes, timeoutSeconds: 0.2f);
        // The call must come back before the time limit, or frames would stall while it waits.
        Assert.False(request.IsCompleted);

        Eventually(() => request.IsCompleted);
        Assert.Equal("Request timeout", game.Await(request).Error);
    }

    [Theory]
    // Longer than a timer can count: as long as it can, which is as good as no limit.
    [InlineData(100 * 24 * 3600f, 10f, null)]
    [InlineData(float.PositiveInfinity, float.MaxValue, null)]
    // No time at all, or none that makes sense: the request times out at once.
    [InlineData(-1f, 10f, "Request timeout")]
    [InlineData(30f, float.NaN, "Request timeout")]
    [InlineData(float.NegativeInfinity, -5f, "Request timeout")]
    public void EveryTimeLimitEndsInAnAnswerOrATimeOut(float timeoutSeconds, float stallSeconds, string? error)
    {
        Start();
        using var answering = new LoopbackServer(_ => "ok"u8.ToArray());
        var request = Web.Get($"http://{answering.Host}/", Web.ShortAnswerBytes, timeoutSeconds, stallSeconds: stallSeconds);

        Eventually(() => request.IsCompleted);
        var response = game.Await(request);
        Assert.Equal((error, error is null ? "ok" : ""), (response.Error, response.Text));
        // A request refused for its time limit never reaches the server, so the count is 1 exactly
        // when there is no error.
        Assert.Equal(error is null, answering.Requests.Count == 1);
    }

    [Fact]
    public void WithNoHostSetNothingLeavesTheMachineAndEveryServiceStillWorks()
    {
        // Subscribed before the game starts, so that requests made during its start are seen too.
        using var sent = new OutgoingRequests();
        game = Driver.Start(Saves.NewClub);
        Data.i.freeAdTimes = 0;
        Node.Create("Clock").Add<NetworkTime>();
        Assert.InRange(TimeMgr.GetInstance.GetWeek(), 1, 7);
        game.Wait(6);
        game.Suspend(TimeSpan.FromMinutes(30));
        game.Tap("adBtn");
        game.WaitUntil(() => game.Tip is not null);
        game.Wait(6);
        Assert.Equal((true, 1), (Network.IsReachable, RewardVideo.WatchedCount));

        // The watch sees a request that does go out.
        Web.Get($"http://{server.Host}/", Web.ShortAnswerBytes).Forget();
        Eventually(() => sent.Hosts.Contains(server.Host));
        // Compared without repeats, since several diagnostic events can carry the same request.
        Assert.Equal([server.Host], sent.Hosts.Distinct());
    }

    /// <summary>Not in the constructor: xunit would take the unawaited requests for its own, and wait for them for ever.</summary>
    private void Start(string? trackingHost = null)
    {
        var host = new HeadlessHost();
        // Written before the driver starts on this host, because the game reads its settings at
        // the start. Without an argument the reports go to this test's server by name.
        File.WriteAllText(Path.Combine(host.DataFolder, "settings.ini"), $"TrackingHost = {trackingHost ?? $"localhost:{server.Port}"}");
        game = Driver.Start(Saves.NewClub, host);
    }

    private string Arrived(string query)
    {
        // Matches from the start of the request, so the query must list its first fields in the
        // order they are sent. The full request is returned for checks on the rest.
        Eventually(() => server.Requests.Any(request => request.StartsWith(Track + query)));
        return server.Requests.First(request => request.StartsWith(Track + query));
    }

    private void Eventually(Func<bool> condition) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                // Requests progress as frames run, so waiting alone wouldn't do. Zero seconds
                // keeps the game's clock still, which leaves reported times exact. The failure
                // message is built after the wait and so lists what had arrived by then.
                game.Frames(1, seconds: 0);
                return condition();
            },
            TimeSpan.FromSeconds(20)),
        $"Received only: {string.Concat(server.Requests)}");

    /// <summary>Every request that the process's HTTP clients send, whoever sends it.</summary>
    private sealed class OutgoingRequests : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>, IDisposable
    {
        private readonly List<IDisposable> subscriptions = [];

        /// <summary>
        /// Covers listeners that already exist as well as later ones, so it doesn't matter whether
        /// an HTTP client was used before.
        /// </summary>
        public OutgoingRequests() => subscriptions.Add(DiagnosticListener.AllListeners.Subscribe(this));

        public ConcurrentQueue<string> Hosts { get; } = [];

        public void OnNext(DiagnosticListener value)
        {
            if (value.Name == "HttpHandlerDiagnosticListener")
            {
                // Listeners can appear on any thread, so additions to the list take the same lock
                // as Dispose.
                lock (subscriptions)
                {
                    subscriptions.Add(value.Subscribe(this));
                }
            }
        }

        public void OnNext(KeyValuePair<string, object?> value)
        {
            // The payload's type isn't public, so its Request is read by reflection. Events
            // without such a property, or without an address, are passed over.
            if (value.Value?.GetType().GetProperty("Request")?.GetValue(value.Value) is HttpRequestMessage { RequestUri: { } uri })
            {
                Hosts.Enqueue(uri.Authority);
            }
        }

        public void OnCompleted()
        {
        }

        public void OnError(Exception error)
        {
        }

        public void Dispose()
        {
            lock (subscriptions)
            {
                // Ends both the subscription to new listeners and those to the HTTP listeners
                // found, which would otherwise go on observing later tests.
                subscriptions.ForEach(subscription => subscription.Dispose());
            }
        }
    }
}
