/*
 * Defers and repeats callbacks in two ways. Loops, per-frame calls, real-time delays and
 * restartable delays are entries in call tables keyed by the delegate. OnFrame passes over the
 * tables, and the Advance method given to a table decides whether an entry calls, waits or leaves.
 * Plain delays and fixed-step delays are routines through CallAfter, which have no key and check
 * their owner after the wait. LoopFunction serves several tables, and its m_cycle means something
 * else in each.
 */
using System.Collections;

namespace Torvane;

/// <summary>
/// The scheduler of deferred and repeated calls. Each belongs to an owner node and is forgotten when that is destroyed.
/// A callback has one entry a table: asking again with the same receiver and method replaces it.
/// </summary>
public partial class DelayFunction : Component
{
    /// <summary>As a count of calls or frames: for ever.</summary>
    public const int Endless = -1;

    /// <summary>
    /// Callbacks now cooling down. Contains compares delegates by target and method, so a fresh
    /// delegate for the same method on the same object counts as the same callback.
    /// </summary>
    private readonly List<VoidDelegate> m_funList = [];
    private readonly CallTable<VoidDelegate, LoopFunction> m_LoopFun = new(AdvanceLoop, static () => MyDebug.LogBlue("循环丢失"));
    private readonly CallTable<VoidDelegate, LoopFunction> m_LoopFunUpdate = new(AdvancePerFrameCall);
    private readonly CallTable<VoidDelegate, LoopFunction> m_LoopFunUnscaledTime = new(AdvanceUnscaledCall);
    private readonly CallTable<VoidDelegate, InfiniteDelayFunction> m_InfiniteDelayFunction = new(AdvanceRestartableDelay);
    private readonly CallTable<IntDelegate, LoopFunction> m_LoopFunIndex = new(AdvanceLoop);

    public delegate void VoidDelegate();

    public delegate void IntDelegate(int value);

    public delegate void ObjectDelegate(object? parameter);

    /// <summary>The live scheduler, if there is one.</summary>
    public static DelayFunction? getInstance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>
    /// The first call comes when the table first advances the entry past firstDelay, not inside
    /// this method. Overshoot carries over: with interval 1, no first delay and a frame of 0.02,
    /// the next call is due in 0.98 seconds.
    /// </summary>
    public void RunFunctionLoop(VoidDelegate call, Node owner, float interval, float firstDelay = 0) =>
        m_LoopFun[call] = new(owner, interval, firstDelay) { fun = call };

    public void RunFunctionLoopCallBack(VoidDelegate call, Node owner, float interval, float firstDelay) =>
        RunFunctionLoop(call, owner, interval, firstDelay);

    /// <summary>
    /// With a count of 3, end runs right after the third call, in the same pass. A count of 0 or
    /// less keeps the loop going, and end is then not reached.
    /// </summary>
    public void RunFunctionLoopCallBack(VoidDelegate call, Node owner, int count, float interval, float firstDelay, VoidDelegate? end) =>
        m_LoopFun[call] = new(owner, interval, firstDelay, count) { fun = call, m_callback = end };

    /// <summary>
    /// The parameter goes to end, not to the repeated call.
    /// </summary>
    public void RunFunctionLoopCallBackParameter(
        VoidDelegate call, Node owner, int count, float interval, float firstDelay, ObjectDelegate? end, object? parameter) =>
        m_LoopFun[call] = new(owner, interval, firstDelay, count) { fun = call, m_objectCallbacl = end, m_parameter = parameter };

    /// <summary>
    /// The call receives 0, 1, 2 and so on. These loops have their own table, so
    /// RemoveRunFunctionLoop does not reach them.
    /// </summary>
    public void RunFunctionLoopCallBackIndex(
        IntDelegate call, Node owner, int count, float interval, float firstDelay, VoidDelegate? end) =>
        m_LoopFunIndex[call] = new(owner, interval, firstDelay, count) { Intfun = call, m_callback = end };

    /// <summary>
    /// Stops the loop without its end callback, since that runs from AdvanceLoop after the last
    /// counted call.
    /// </summary>
    public void RemoveRunFunctionLoop(VoidDelegate call) => m_LoopFun.Remove(call);

    /// <summary>
    /// Give a whole number of frames: the entry ends when its count equals 0 exactly, which 2.5
    /// would step past.
    /// </summary>
    public void RunFunctionLoopUpdate(VoidDelegate call, Node owner, float frames = Endless) =>
        m_LoopFunUpdate[call] = new(owner, frames) { fun = call };

    /// <summary>Like <see cref="RunFunctionLoopUpdate"/>, but an entry that exists keeps its count.</summary>
    public void RunFunctionLoopUpdate2(VoidDelegate call, Node owner, float frames = Endless) =>
        m_LoopFunUpdate.TryAdd(call, new(owner, frames) { fun = call });

    public void RemoveRunFunctionLoopUpdate(VoidDelegate call) => m_LoopFunUpdate.Remove(call);

    /// <summary>
    /// Stays true for a moment after the last call, because a used-up entry is removed in the pass
    /// that follows.
    /// </summary>
    public bool IsRunFunctionLoopUpdate(VoidDelegate call) => m_LoopFunUpdate.ContainsKey(call);

    /// <summary>
    /// The entry's m_cycle holds the seconds left here. Even 0 seconds waits for the table's next
    /// pass.
    /// </summary>
    public void RunFunctionForSecondsUnscaledTime(VoidDelegate call, Node owner, float seconds) =>
        m_LoopFunUnscaledTime[call] = new(owner, seconds) { fun = call };

    /// <summary>Calls once the delay has passed since the latest request. The first request's owner stays.</summary>
    public void RunFunctionInfiniteDelay(VoidDelegate call, Node owner, float delay)
    {
        m_InfiniteDelayFunction.TryAdd(call, new(call, owner));
        // The latest request decides, even when it is sooner: a delay of 5 asked for at 10, then a
        // delay of 1 at 11, makes the call due at 12.
        m_InfiniteDelayFunction[call].InvokeTime = Time.Now + delay;
    }

    /// <summary>
    /// Starts a separate routine for each request, so asking twice with the same callback calls it
    /// twice.
    /// </summary>
    public void RunFunctionForSeconds(VoidDelegate call, Node owner, float seconds) =>
        StartRoutine(CallAfter(Wait.Seconds(seconds), 1, call, owner));

    public void RunFunctionForSeconds(IntDelegate call, int argument, Node owner, float seconds) =>
        RunFunctionForSeconds(() => call(argument), owner, seconds);

    /// <summary>
    /// Waits for one fixed step after another; with 0 steps or fewer CallAfter waits for nothing.
    /// </summary>
    public void RunFunctionForFixed(VoidDelegate call, Node owner, int steps) =>
        StartRoutine(CallAfter(Wait.FixedStep, steps, call, owner));

    /// <summary>Calls at once, then ignores the same callback for some seconds.</summary>
    public void CoolDownFun(VoidDelegate call, float seconds)
    {
        if (seconds == 0)
        {
            call();
        }
        else if (!m_funList.Contains(call))
        {
            // Recorded before the call is made, so a callback that asks for itself again is
            // ignored.
            m_funList.Add(call);
            // The scheduler's own node owns the release, so the cooldown does not hang on the life
            // of the callback's object.
            RunFunctionForSeconds(() => m_funList.Remove(call), Node, seconds);
            call();
        }
    }

    protected override void OnCreated()
    {
        getInstance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        m_LoopFun.Pass();
        m_LoopFunUpdate.Pass();
        m_LoopFunUnscaledTime.Pass();
        m_InfiniteDelayFunction.Pass();
        m_LoopFunIndex.Pass();
    }

    protected override void OnDestroyed()
    {
        m_funList.Clear();
        m_LoopFun.Clear();
        m_LoopFunUpdate.Clear();
        m_LoopFunUnscaledTime.Clear();
        m_InfiniteDelayFunction.Clear();
        m_LoopFunIndex.Clear();
    }

    /// <summary>
    /// The owner is checked once, after the wait: destroying it does not cut the wait short but
    /// stops the call.
    /// </summary>
    private static IEnumerator CallAfter(Wait wait, int times, VoidDelegate call, Node owner)
    {
        for (var i = 0; i < times; i++)
        {
            yield return wait;
        }

        if (owner.IsAlive())
        {
            call();
        }
    }

    /// <summary>
    /// Generic so that the plain and the indexed loops share it.
    /// </summary>
    private static void AdvanceLoop<TCall>(CallTable<TCall, LoopFunction> table, TCall call, LoopFunction loop) where TCall : Delegate
    {
        if (!loop.Advance(Time.Delta))
        {
            return;
        }

        // The last call may have asked for the loop anew.
        if (table.GetValueOrDefault(call) == loop)
        {
            table.Remove(call);
        }

        // Runs even if the last call removed or replaced its own entry, as it belongs to the loop
        // that has just finished.
        loop.End();
    }

    private static void AdvancePerFrameCall(CallTable<VoidDelegate, LoopFunction> table, VoidDelegate call, LoopFunction entry)
    {
        // Tested before calling: a count of 3 gives calls in three passes, and the fourth pass
        // removes the entry.
        if (entry.m_cycle == 0)
        {
            table.Remove(call);
            return;
        }

        entry.m_cycle -= entry.m_cycle == Endless ? 0 : 1;
        call();
    }

    private static void AdvanceUnscaledCall(CallTable<VoidDelegate, LoopFunction> table, VoidDelegate call, LoopFunction entry)
    {
        entry.m_cycle -= Time.RealDelta;
        if (entry.m_cycle <= 0)
        {
            // Removed before the call, so that a callback which asks for itself anew keeps its new
            // entry.
            table.Remove(call);
            call();
        }
    }

    private static void AdvanceRestartableDelay(
        CallTable<VoidDelegate, InfiniteDelayFunction> table, VoidDelegate call, InfiniteDelayFunction entry)
    {
        if (Time.Now >= entry.InvokeTime)
        {
            // Same order as for unscaled calls: a request made inside the callback adds a fresh
            // entry that this removal cannot take away.
            table.Remove(call);
            entry.fun();
        }
    }
}
