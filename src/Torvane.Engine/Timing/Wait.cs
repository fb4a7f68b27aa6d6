/*
 * Describes when a routine may go on: a phase, a least duration on the game or real clock, and an
 * optional condition. The routine that yields a Wait keeps the deadline itself, which is why
 * instances can be shared. Awaiting one starts a small routine that yields it and then calls the
 * continuation.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Torvane.Engine;

/// <summary>A pause for a routine to yield or a method to await. It holds no state, so one can be kept and used again.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait NextFrame { get; } = new();

    public static Wait FixedStep { get; } = new() { Phase = WaitPhase.FixedStep };

    public static Wait EndOfFrame { get; } = new() { Phase = WaitPhase.EndOfFrame };

    internal WaitPhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        /// <summary>
        /// False even when the condition already holds, so an await suspends at least until a later
        /// resume.
        /// </summary>
        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => Routines.Start(Then(wait, continuation), owner: null);

        public void GetResult()
        {
        }

        private static IEnumerator Then(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}
