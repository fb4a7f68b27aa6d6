/*
 * Tests delayed and repeated calls on the simulated clock: DelayFunction, GameTimer, the
 * TimerBehaviour of a node and some small time keepers. The constructor places the scheduler and
 * an owner node for each test. Callbacks add to Calls, and AssertCalls compares and then empties
 * it, so each check covers what happened since the one before.
 */
namespace Torvane.Tests.CoreTests;

public class SchedulerTests : EngineTest
{
    /// <summary>
    /// The static DelayFunction calls run through this placed instance; destroying it shows what
    /// they do without a scheduler.
    /// </summary>
    private readonly DelayFunction scheduler;
    private readonly Node owner;

    public SchedulerTests() => (scheduler, owner) = (Place<DelayFunction>(), Node.Create("owner"));

    [Fact]
    public void ACountedLoopRestartsWhenAskedAgainAndEndsWithItsLastCall()
    {
        DelayFunction.Static_RunFunctionLoopCallBack(Tick, owner, 3, 1, 0, End);
        Game.Wait(1.5);
        AssertCalls("tick", "tick");
        // The same callback starts over with its full count: ticks at 0, 1 and 2 s, then the end
        // along with the third. A leftover of the first loop would add a tick.
        DelayFunction.Static_RunFunctionLoopCallBack(Tick, owner, 3, 1, 0, End);
        Game.Wait(2.1);
        AssertCalls("tick", "tick", "tick", "end");
        Game.Wait(3);
        AssertCalls();
    }

    [Fact]
    public void NothingIsCalledForADestroyedOwner()
    {
        DelayFunction.Static_RunFunctionLoopCallBack(Tick, owner, 1, 1, 1, End);
        DelayFunction.Static_RunFunctionLoopUpdate(Tick, owner);
        DelayFunction.Static_RunFunctionForSeconds(Tick, owner, 1);
        DelayFunction.Static_RunFunctionForFixed(Tick, owner, 2);
        // The owner goes before any delay has passed, which must silence the end callback as well
        // as the ticks.
        owner.DestroyNow();
        Game.Wait(2);
        AssertCalls();
    }

    [Fact]
    public void AnEmptyOrUnscheduledLoopStillEnds()
    {
        DelayFunction.Static_RunFunctionLoopCallBack(Tick, owner, 0, 1, 0, End);
        // An interval of zero runs the whole count at once, and zero repeats go straight to the
        // end, so no frame passes before the check.
        DelayFunction.Static_RunFunctionLoopCallBackIndex(i => Calls.Add(i), owner, 3, 0, 0, End);
        AssertCalls("end", 0, 1, 2, "end");
        // Without a scheduler the loop's calls are dropped, but the end callback still runs at
        // once, with its parameter where it takes one.
        scheduler.DestroyNow();
        DelayFunction.Static_RunFunctionLoopCallBackIndex(i => Calls.Add(i), owner, 3, 0, 0, End);
        DelayFunction.Static_RunFunctionLoopCallBackParameter(Tick, owner, 3, 1, 0, Calls.Add, "parameter");
        AssertCalls("end", "parameter");
    }

    [Fact]
    public void APerFrameCallKeepsItsCountUnderTheGentleRequest()
    {
        DelayFunction.Static_RunFunctionLoopUpdate(Tick, owner, 2);
        Game.Frames();
        // The first request has one of its two calls left; this one does not replace it, so the
        // total stays at two and not nine.
        DelayFunction.Static_RunFunctionLoopUpdate2(Tick, owner, 9);
        Game.Frames(2);
        AssertCalls("tick", "tick");
        Assert.False(DelayFunction.Static_IsRunFunctionLoopUpdate(Tick));
    }

    [Fact]
    public void AtTimeScaleZeroOnlyWhatIsDueAndUnscaledCallsHappen()
    {
        Time.Scale = 0;
        // The loop's first call is due at once and needs no time to pass; the scaled delay after
        // it never elapses at scale zero.
        DelayFunction.Static_RunFunctionLoop(Tick, owner, 1);
        DelayFunction.Static_RunFunctionForSeconds(Tick, owner, 1);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(End, owner, 1);
        Game.Wait(3);
        AssertCalls("tick", "end");
    }

    [Fact]
    public void RepeatedRequestsPostponeARestartableDelayAndAreThinnedByACooldown()
    {
        // Requests come at 0, 1, 2 and 3 s. Each restarts the 2 s delay, so the end is due at 5 s,
        // while the cooldown of 1.5 s lets the ticks at 0 and 2 s through.
        for (var i = 0; i < 4; i++)
        {
            DelayFunction.Static_RunFunctionInfiniteDelay(End, owner, 2);
            DelayFunction.Static_CoolDownFun(Tick, 1.5f);
            Game.Wait(1);
        }

        AssertCalls("tick", "tick");
        Game.Wait(4);
        AssertCalls("end");
    }

    [Fact]
    public void ANamedTimerFiresOnWholeFixedStepsAndSwitchesOffAfterItsLast()
    {
        var timers = GameTimer.Instance;
        Assert.True(timers.Register("a", 770, 2, NoteTimer, param: "first"));
        // The name is taken, so the registration is refused, yet the immediate first call still
        // happens, with count and elapsed time zero.
        Assert.False(timers.Register("a", 20, 0, NoteTimer, IsInvokeAtFirst: true, "second"));
        Game.Wait(3);
        // Steps are 20 ms long, so 770 ms is reached at the 39th step, after 780 ms.
        AssertCalls(("second", 0, 0f), ("first", 1, 780f), ("first", 2, 780f));
        Assert.False(timers.Enabled);
    }

    [Fact]
    public void ATimerThatUnregistersAnOlderOneStillStepsOnce()
    {
        GameTimer.Instance.Register("older", 20, 0, NoteTimer);
        GameTimer.Instance.Register("newer", 20, 0, (_, count, _) =>
        {
            Calls.Add(count);
            GameTimer.Instance.UnRegister("older");
        });
        // Just over one fixed step passes. The newer timer runs first and removes the older one
        // before it fires, and the changed list must not make the newer one step twice.
        Game.Frames(1, 0.021);
        AssertCalls(1);
    }

    [Fact]
    public void NodeTimersCountTheirCallsAndCanBePlayedOutAtOnce()
    {
        TimerBehaviour.SetTimer(owner, 1000, Calls.Add, "twice", 2);
        TimerBehaviour.SetTimer(owner, 9000, _ => TimerBehaviour.SetTimer(owner, 9000, Calls.Add, "nested"));
        // A count of zero repeats without end.
        TimerBehaviour.SetTimer(owner, 3000, Calls.Add, "endless", 0);
        Game.Wait(4);
        AssertCalls("twice", "twice", "endless");
        // Each waiting timer fires once without its delay, including the one that the 9 s timer
        // sets while it is played out. None is left afterwards, not even the endless one.
        TimerBehaviour.PlayAllWaitTimer(owner);
        AssertCalls("nested", "endless");
        Game.Wait(10);
        AssertCalls();
    }

    [Fact]
    public void SmallTimeKeepersRunOnByThemselves()
    {
        var doomed = Place<DelayDestory>();
        Place<SystemTime>();
        (SystemTime.time, TimeValue.GPSAcc) = (100, 5);
        Game.Wait(0.9);
        Assert.Equal((true, 5), (doomed.IsAlive(), TimeValue.GPSAcc));
        // By now 3.1 s have passed, so the clock set to 100 reads 103 when cut to a whole number,
        // and both the node's life and the held value of 5 have run out.
        Game.Wait(2.2);
        Assert.Equal((false, 100, 103), (doomed.IsAlive(), TimeValue.GPSAcc, (int)SystemTime.time));
    }

    private void Tick() => Calls.Add("tick");

    private void End() => Calls.Add("end");

    private void NoteTimer(object? param, int count, float elapsed) => Calls.Add((param as string, count, elapsed));
}
