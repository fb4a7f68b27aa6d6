/*
 * Gives callers static access to the scheduler that getInstance yields, so that they need not hold
 * or check it themselves. Most methods only pass their arguments on. The counted loops and the
 * unscaled delay first settle the cases that need no waiting, and there the callbacks run inside
 * the request, before it returns to the caller.
 */
namespace Torvane;

// Without a scheduler a request is dropped, except that a counted loop still reports its end.
public partial class DelayFunction
{
    public static void Static_RunFunctionLoop(VoidDelegate call, Node owner, float interval, float firstDelay = 0) =>
        getInstance?.RunFunctionLoop(call, owner, interval, firstDelay);

    public static void Static_RunFunctionLoopCallBack(
        VoidDelegate call, Node owner, int count, float interval, float firstDelay, VoidDelegate? end)
    {
        // A count of zero or less goes the same way as a missing scheduler: call never runs, and
        // end runs at once without firstDelay.
        if (count > 0 && getInstance is { } scheduler)
        {
            scheduler.RunFunctionLoopCallBack(call, owner, count, interval, firstDelay, end);
        }
        else
        {
            end?.Invoke();
        }
    }

    public static void Static_RunFunctionLoopCallBackParameter(
        VoidDelegate call, Node owner, int count, float interval, float firstDelay, ObjectDelegate? end, object? parameter)
    {
        // The parameter reaches end on either path, so the handler need not know whether the loop
        // ran.
        if (count > 0 && getInstance is { } scheduler)
        {
            scheduler.RunFunctionLoopCallBackParameter(call, owner, count, interval, firstDelay, end, parameter);
        }
        else
        {
            end?.Invoke(parameter);
        }
    }

    /// <summary>Without an interval the whole loop runs inside the request.</summary>
    public static void Static_RunFunctionLoopCallBackIndex(
        IntDelegate call, Node owner, int count, float interval, float firstDelay, VoidDelegate? end)
    {
        // On the path below, firstDelay and owner play no part: a count of 3 with interval 0 calls
        // with 0, 1 and 2 and then end, all in one go.
        if (count > 0 && interval > 0 && getInstance is { } scheduler)
        {
            scheduler.RunFunctionLoopCallBackIndex(call, owner, count, interval, firstDelay, end);
            return;
        }

        // The scheduler is looked up again before each turn, so the loop stops early if a callback
        // leaves none.
        for (var i = 0; i < count && getInstance is not null; i++)
        {
            call(i);
        }

        // Runs after a full loop, one cut short or one that never began, so end does not prove
        // that all indices were called.
        end?.Invoke();
    }

    public static void Static_RemoveRunFunctionLoop(VoidDelegate call) => getInstance?.RemoveRunFunctionLoop(call);

    /// <summary>
    /// Delegates are equal by target and method, so removal needs the same method on the same
    /// object as the request; a lambda written anew may not match.
    /// </summary>
    public static void Static_RemoveFunctionLoopCallBackIndex(IntDelegate call) => getInstance?.m_LoopFunIndex.Remove(call);

    public static void Static_RunFunctionLoopUpdate(VoidDelegate call, Node owner, float frames = Endless) =>
        getInstance?.RunFunctionLoopUpdate(call, owner, frames);

    public static void Static_RunFunctionLoopUpdate2(VoidDelegate call, Node owner, float frames = Endless) =>
        getInstance?.RunFunctionLoopUpdate2(call, owner, frames);

    public static void Static_RemoveRunFunctionLoopUpdate(VoidDelegate call) => getInstance?.RemoveRunFunctionLoopUpdate(call);

    public static bool Static_IsRunFunctionLoopUpdate(VoidDelegate call) => getInstance?.IsRunFunctionLoopUpdate(call) ?? false;

    public static void Static_RunFunctionForSecondsUnscaledTime(VoidDelegate call, Node owner, float seconds)
    {
        // Only exactly zero is called at once, without a look at owner; any other value goes to
        // the scheduler.
        if (seconds == 0 && getInstance is not null)
        {
            call();
        }
        else
        {
            getInstance?.RunFunctionForSecondsUnscaledTime(call, owner, seconds);
        }
    }

    public static void Static_RunFunctionInfiniteDelay(VoidDelegate call, Node owner, float delay) =>
        getInstance?.RunFunctionInfiniteDelay(call, owner, delay);

    public static void Static_RunFunctionForSeconds(VoidDelegate call, Node owner, float seconds) =>
        getInstance?.RunFunctionForSeconds(call, owner, seconds);

    public static void Static_RunIntFunctionForSeconds(IntDelegate call, int argument, Node owner, float seconds) =>
        getInstance?.RunFunctionForSeconds(call, argument, owner, seconds);

    public static void Static_RunFunctionForFixed(VoidDelegate call, Node owner, int steps) =>
        getInstance?.RunFunctionForFixed(call, owner, steps);

    /// <summary>
    /// Takes no owner, so the caller cannot tie this call to a node's life.
    /// </summary>
    public static void Static_CoolDownFun(VoidDelegate call, float seconds) => getInstance?.CoolDownFun(call, seconds);
}
