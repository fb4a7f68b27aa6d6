/*
 * Checks the countdowns that TimeThread runs, from registration to the moment they fire. The
 * constructor starts a TimeThread before each case, since registration and removal go through the
 * event bus. A case then moves the clock with Game.Wait, Game.Frames or Game.Suspend and compares
 * what the handlers noted in Calls. Ends are absolute seconds of TimeThread.crr_Time, except under
 * timeType.cd, where the value is a length.
 */
namespace Torvane.Tests.CoreTests;

public class CountdownTests : EngineTest
{
    public CountdownTests() => Start();

    [Fact]
    public void ACountdownShowsItsTimeAndFiresOnceAtItsEnd()
    {
        var (text, emptying, filling) = (Place<Text>(), Place<Image>(), Place<Image>());
        var end = Note("end");
        // The two entries reach the same end by different routes: cd takes the length 10 itself,
        // while forward takes the clock value ten seconds ahead.
        Register(new() { timeType = timeType.cd, timeValue = 10, sliderMaxNum = 10, text = text, progImg = emptying, action = end });
        Register(new() { oneIndex = "up", timeType = timeType.forward, timeValue = In(10), sliderMaxNum = 10, progImg = filling });
        Assert.Equal("10秒", text.Value);

        Game.Wait(4.2);
        // Four whole seconds have gone, so 6 of 10 remain: the cd bar shows 6/10 and the forward
        // bar its complement, 4/10.
        Assert.Equal(("6秒", 0.6f, 0.4f), (text.Value, emptying.FillAmount, filling.FillAmount));
        Game.Wait(5);
        AssertCalls();
        Game.Wait(3);
        AssertCalls("end");
        Assert.Equal("0秒", text.Value);
    }

    [Fact]
    public void AnEndInThePastFiresInsideTheRaiseWithThePreferredData()
    {
        const GameEventEnum Heard = GameEventEnum.FightEndCD;
        GEM.instance.AddEvent<object>(Heard, Calls.Add);
        // An end equal to the present second is not yet past, so this one waits for a tick, unlike
        // the two below.
        Register(new() { oneIndex = "now", timeValue = In(0), action = Note("next tick") });
        Register(new() { timeValue = In(-1), sendEvent = Heard, sendData2 = 2, sendData = 1, action = Note("never") });
        // Leaving timeValue at zero also counts as past. With no sendData2 the event carries
        // sendData, hence 2 and then 1, and in both cases the action is skipped.
        Register(new() { sendEvent = Heard, sendData = 1, action = Note("never") });
        AssertCalls(2, 1);
        Game.Wait(0.6);
        AssertCalls("next tick");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AKeyHoldsOneCountdownWhetherItHasJoinedOrNot(int framesBetween)
    {
        Register(Ending("replaced", 1, "old"));
        Register(Ending("removed", 1, "removed"));
        // With 0 frames the replacement and the removal meet entries registered in the same frame;
        // with 1 they meet entries a frame old.
        Game.Frames(framesBetween);
        Register(Ending("replaced", 2, "new"));
        GEM.instance.OnEvent(GameEventEnum.RemoveTimeThread, new timeObjArg { oneIndex = "removed" });
        // Three seconds pass both the old end at 1 and the new one at 2, so a surviving old entry
        // would show up in Calls.
        Game.Wait(3);
        AssertCalls("new");
    }

    [Fact]
    public void AHandlerMayReplaceALaterCountdownOfItsTickOrRenewItsOwn()
    {
        var first = Ending("first", 1, "again");
        var again = first.action;
        // Both countdowns end in the same second and this one was registered first, so its handler
        // runs while "second" is still due. Replacing that key here must silence "old" within the
        // running tick, and registering itself again must not be undone when the handler returns.
        first.action = () =>
        {
            Register(Ending("second", 1, "new"));
            (first.action, first.timeValue) = (again, In(1));
            Register(first);
        };
        Register(first);
        Register(Ending("second", 1, "old"));
        Game.Wait(4);
        AssertCalls("new", "again");
    }

    [Fact]
    public void AHiddenWidgetDropsItsCountdownButADestroyedOneDoesNot()
    {
        var panel = Node.Create("panel");
        var (hidden, destroyed) = (Ending("a", 1, "hidden"), Ending("b", 1, "destroyed"));
        (hidden.text, destroyed.text) = (Place<Text>(panel), Place<Text>());
        Register(hidden);
        Register(destroyed);
        Game.Frames();
        panel.SetActive(false);
        destroyed.text.Node.DestroyNow();
        // This frame, run with the panel inactive, is what loses the countdown: showing the panel
        // again before the end does not bring it back.
        Game.Frames();
        panel.SetActive(true);
        Game.Wait(2);
        AssertCalls("destroyed");
    }

    [Fact]
    public void TheTickOutlivesAFailingHandlerAndAStandstill()
    {
        Register(new() { timeValue = In(1), action = () => throw new InvalidOperationException() });
        Register(Ending("same tick", 1, "same tick"));
        Register(Ending("later", 4, "later"));
        // Exactly one error is taken, and the entry due in the same tick still fires after the
        // throwing one.
        Assert.Single(Game.TakeErrors(() => Game.Wait(2)));
        Time.Scale = 0;
        // Ticks stop at scale 0 but the clock does not: "later" passes its end at 4 unnoticed and
        // fires within 0.6 seconds of the scale's return.
        Game.Wait(5);
        AssertCalls("same tick");
        Time.Scale = 1;
        Game.Wait(0.6);
        AssertCalls("later");
    }

    /// <summary>
    /// Slow frames space the ticks out, as they follow game time, which a frame moves a third of a second at most. What a countdown's
    /// handler arms from now then counts from the moment it ran out, unless it was a whole length overdue.
    /// </summary>
    [Fact]
    public void ALateTickFiresACountdownWithTheClockAtItsEnd()
    {
        var seen = new List<long>();
        // The handler reads crr_Time when it runs, so seen holds the clock as each handler found
        // it, in firing order.
        timeObjArg Seeing(string key, int seconds, int length) =>
            new() { oneIndex = key, timeValue = In(seconds), sliderMaxNum = length, action = () => seen.Add(TimeThread.crr_Time) };
        var (timed, bare) = (Seeing("timed", 2, 10), Seeing("bare", 2, 0));
        Register(timed);
        Register(bare);
        // Frames of 1.4 seconds make the tick come after the end at 2. The first is less than its
        // length of 10 overdue and sees its own end.
        Game.Wait(6, step: 1.4);

        // Both ran out before the same tick; the second, without a length, sees the tick's clock.
        Assert.Equal(timed.timeValue, seen[0]);
        Assert.True(seen[1] > bare.timeValue);

        var paused = Seeing("paused", 2, 2);
        Register(paused);
        Game.Suspend(TimeSpan.FromHours(1));
        Game.Wait(1);
        // The hour counts from registration and the end lay 2 seconds after that, so the clock is
        // at least 3600 - 2 past it. That exceeds the length of 2, so the clock is not set back.
        Assert.True(seen[2] >= paused.timeValue + Seconds.PerHour - 2);
    }

    [Theory]
    [InlineData(false, 13, false)]
    [InlineData(false, 15, true)]
    [InlineData(true, 13, false)]
    [InlineData(true, 15, true)]
    public void LocalMidnightRefillsTheTriesAndClearsTheDailyTasks(bool closed, int hoursFromTenOClock, bool resets)
    {
        Saver.fightNum = 0;
        Saver.taskData = [new taskArg()];
        if (closed)
        {
            // A relaunch needs its own Start, whereas a suspended game keeps its TimeThread and
            // only needs time for a tick.
            Game.Relaunch(TimeSpan.FromHours(hoursFromTenOClock));
            Start();
        }
        else
        {
            Game.Suspend(TimeSpan.FromHours(hoursFromTenOClock));
            Game.Wait(1);
        }

        // From 10:00 on 2 March, 13 hours lead to 23:00 and the next midnight is 3 March; 15 hours
        // lead to 01:00 on 3 March and the next is 4 March. The offset is zero because the game
        // clock counts local time as UTC.
        var midnight = new DateTimeOffset(2026, 3, resets ? 4 : 3, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal(resets ? (3, 0) : (0, 1), (Saver.fightNum, Saver.taskData.Count));
        Assert.Equal([midnight, midnight], TimeThread.Countdowns.Select(countdown => countdown.timeValue));
        // Start is not called after this relaunch, so the times compared next come from what was
        // saved.
        Game.Relaunch();
        Assert.Equal([midnight, midnight], [Saver.touchTime["fightNum"], Saver.touchTime["taskTime"]]);
    }

    /// <summary>On a normal clock the game clock is local time counted as UTC; a trip moves neither it nor any wait on it.</summary>
    [Fact]
    public void TheGameClockIsLocalTimeCountedAsUtcAndATripLeavesIt()
    {
        Assert.Equal(8 * Seconds.PerHour, GameTools.GetNowTime() - Tools.GetNowTime());
        Assert.Equal(Clock.Now, GameTools.TimeStampToDateTime(Tools.GetNowTime()));
        var before = GameTools.GetNowTime();
        Game.Host.Zone = HeadlessHost.ZoneAt(-5);
        Game.Frames(1, 0);
        Assert.Equal(before, GameTools.GetNowTime());
        Assert.Equal(Clock.Now, GameTools.TimeStampToDateTime(Tools.GetNowTime()));
    }

    private static void Start() => Place<TimeThread>().starTime();

    /// <summary>
    /// Reads the clock at the call, so the end is fixed then; a negative argument gives an end
    /// already past.
    /// </summary>
    private static long In(int seconds) => TimeThread.crr_Time + seconds;

    private static void Register(timeObjArg countdown) => GEM.instance.OnEvent(GameEventEnum.TimeThread, countdown);

    private Action Note(string call) => () => Calls.Add(call);

    private timeObjArg Ending(string key, int seconds, string call) =>
        new() { oneIndex = key, timeValue = In(seconds), action = Note(call) };
}
