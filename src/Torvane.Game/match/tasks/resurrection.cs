namespace Torvane;

/// <summary>Waits until the dead unit may come back. The time that its tree is paused does not count.</summary>
public sealed class resurrection : gameAction
{
    /// <summary>Comes back at the target, in place of where it fell.</summary>
    public bool useSelected;

    public float pauseTime;

    protected override TreeStatus OnTick()
    {
        if (useSelected && en.Target is null)
        {
            return TreeStatus.Failure;
        }

        return en.resurrection(Now, useSelected ? en.Target!.Node : null) ? TreeStatus.Success : TreeStatus.Running;
    }

    protected override void OnPause(bool paused)
    {
        // A tree may hold several of these tasks, and the wait must move only once.
        if (paused)
        {
            pauseTime = Now;
        }
        else if (Runner.FindTask<resurrection>() == this && en.timeDic.ContainsKey(entity.deathStr))
        {
            en.timeDic[entity.deathStr] += Now - pauseTime;
        }
    }
}
