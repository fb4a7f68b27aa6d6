namespace Torvane;

/// <summary>Walks until the target is in range or the path ends.</summary>
public sealed class move : gameAction
{
    protected override TreeStatus OnTick()
    {
        var approach = en.moveFunc();
        if (approach != TreeStatus.Undecided || en.agent is { ReachedEndOfPath: false })
        {
            return approach;
        }

        en.Halt();
        return TreeStatus.Success;
    }
}
