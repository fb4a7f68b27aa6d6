/*
 * Runs an iterator in slices. Step advances it until it yields something to wait for, and Resume
 * calls Step again once that wait's phase and deadline have come. The stack holds nested
 * iterators, innermost on top. Stop, the outermost iterator's end or an exception sets IsDone,
 * which ends everything on the stack.
 */
using System.Collections;

namespace Torvane.Engine;

/// <summary>
/// An iterator that runs across frames. It may yield null (the next frame), a <see cref="Wait"/>, another iterator or routine,
/// a load handle or a task.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private Wait wait = Wait.NextFrame;
    private double deadline;
    private long yieldedInFrame;

    internal Routine(IEnumerator steps, Component? owner)
    {
        stack.Push(steps);
        Owner = owner;
    }

    public bool IsDone { get; private set; }

    internal Component? Owner { get; }

    public void Stop() => IsDone = true;

    internal void Resume(WaitPhase phase)
    {
        // A frame wait yielded in frame 10 goes on in frame 11 at the earliest, even when the
        // frame phase of 10 is still to come.
        if (IsDone || wait.Phase != phase || (phase == WaitPhase.Frame && yieldedInFrame == Time.FrameCount))
        {
            return;
        }

        if ((wait.IsRealTime ? Time.RealNow : Time.Now) >= deadline)
        {
            Step();
        }
    }

    internal void Step()
    {
        try
        {
            if (wait.Condition?.Invoke() != false)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    private static Wait WaitFor(object? yielded) => yielded switch
    {
        Wait given => given,
        Routine other => Wait.Until(() => other.IsDone),
        LoadHandle handle => Wait.Until(() => handle.IsDone),
        Task task => Wait.Until(() => task.IsCompleted),
        _ => Wait.NextFrame,
    };

    private void RunToNextWait()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                // The nested iterator starts at once, in this same loop, without costing a frame.
                stack.Push(nested);
            }
            else
            {
                wait = WaitFor(steps.Current);
                // Half a second yielded at 2.0 gives 2.5; without a duration the deadline has
                // already passed, leaving only phase and condition.
                deadline = (wait.IsRealTime ? Time.RealNow : Time.Now) + wait.Duration;
                yieldedInFrame = Time.FrameCount;
                return;
            }
        }

        IsDone = true;
    }
}
