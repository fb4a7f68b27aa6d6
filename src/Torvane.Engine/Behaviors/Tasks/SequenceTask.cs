namespace Torvane.Engine;

/// <summary>Runs its steps in order until one fails. Its leading conditions are its guard, which may be watched.</summary>
internal sealed class SequenceTask(Aborts aborts, TreeTask[] steps) : ParentTask(steps)
{
    private readonly int guardLength = steps.TakeWhile(step => step.IsCondition).Count();
    private int current;
    private bool guardJustHeld;

    internal override bool IsCondition => guardLength == Children.Length;

    internal override bool WantsToInterrupt() => guardJustHeld = MayAbort(Aborts.Later) && GuardHolds();

    protected override void OnStart()
    {
        // Asking twice in one tick would repeat the guard's side effects and random draws.
        current = guardJustHeld ? guardLength : 0;
    }

    protected override TreeStatus OnTick()
    {
        var recheck = MayAbort(Aborts.Self) && current > 0 && !guardJustHeld;
        guardJustHeld = false;
        if (recheck && !GuardHolds())
        {
            return TreeStatus.Failure;
        }

        for (; current < Children.Length; current++)
        {
            var status = Children[current].Tick();
            if (status != TreeStatus.Success)
            {
                return status;
            }
        }

        return TreeStatus.Success;
    }

    private bool GuardHolds()
    {
        for (var i = 0; i < guardLength; i++)
        {
            if (Children[i].Tick() != TreeStatus.Success)
            {
                return false;
            }
        }

        return true;
    }

    // Not HasFlag, which boxes both values every tick until the runtime has optimised its caller.
    private bool MayAbort(Aborts what) => (aborts & what) != 0;
}
