namespace Torvane.Engine;

/// <summary>One step of a behaviour tree. Every runner builds its own task objects, so a task may keep state in its fields.</summary>
public abstract class TreeTask
{
    private bool started;

    /// <summary>The runner that this task belongs to.</summary>
    public TreeRunner Runner { get; internal set; } = null!;

    /// <summary>The object that carries the tree.</summary>
    public Node Node => Runner.Node;

    internal virtual TreeTask[] Children => [];

    /// <summary>True for a task that only answers a question and so may be asked again while a later task runs.</summary>
    internal virtual bool IsCondition => false;

    /// <summary>Puts the task's settings back to their defaults.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>Runs once, before the tree's first tick.</summary>
    protected internal virtual void OnWake()
    {
    }

    /// <summary>Runs before the first tick of every run of this task.</summary>
    protected virtual void OnStart()
    {
    }

    protected abstract TreeStatus OnTick();

    /// <summary>Runs when the task has answered success or failure, or was aborted.</summary>
    protected virtual void OnEnd()
    {
    }

    /// <summary>Runs on every task of the tree when the tree is paused (true) or resumed (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>Runs on every task of the tree when the tree has finished or was stopped.</summary>
    protected internal virtual void OnTreeComplete()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected static TreeStatus SuccessIf(bool condition) => condition ? TreeStatus.Success : TreeStatus.Failure;

    /// <summary>Whether this branch wants to take over from a later branch that is running.</summary>
    internal virtual bool WantsToInterrupt() => false;

    internal TreeStatus Tick()
    {
        if (Runner.IsTickCut)
        {
            return TreeStatus.Running;
        }

        if (!started)
        {
            started = true;
            OnStart();
        }

        var status = OnTick();
        if (status is TreeStatus.Running or TreeStatus.Undecided)
        {
            return TreeStatus.Running;
        }

        Abort();
        return status;
    }

    /// <summary>Ends this task and whatever still runs beneath it, innermost first.</summary>
    internal void Abort()
    {
        if (!started)
        {
            return;
        }

        started = false;
        foreach (var child in Children)
        {
            child.Abort();
        }

        OnEnd();
    }
}
