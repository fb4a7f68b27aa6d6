namespace Torvane;

/// <summary>Strikes the target once it is in range.</summary>
public sealed class attack : gameAction
{
    /// <summary>Walks up to a target that is out of range, in place of waiting for it.</summary>
    public bool canMove;

    protected override TreeStatus OnTick()
    {
        var approach = canMove ? en.moveFunc() : TreeStatus.Undecided;
        if (en.Target is not { } target)
        {
            return en.nearEntity.Count > 0 ? TreeStatus.Failure : approach;
        }

        return en.nearEntity.Contains(target) ? en.atkEntity(Now) : approach;
    }
}
