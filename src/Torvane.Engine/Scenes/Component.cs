using System.Collections;

namespace Torvane.Engine;

/// <summary>
/// A piece of behaviour or appearance on a <see cref="Engine.Node"/>. Instancing copies its public fields, its public settable
/// properties and a template's signals; everything private starts afresh.
/// </summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool hasRoutines;
    private bool isDying;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                FollowNode();
            }
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The per-frame lists that hold this component.</summary>
    internal Hook ListedIn { get; set; }

    public T? Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>Runs to its first wait at once. It ends when the node is deactivated, and does not start on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            var refused = new Routine(steps, this);
            refused.Stop();
            return refused;
        }

        hasRoutines = true;
        return Routines.Start(steps, this);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Routines.StopAllOf(this);
        }
    }

    /// <summary>Removes this component alone; its node stays.</summary>
    public sealed override void DestroyNow()
    {
        if (!isDying)
        {
            Die();
            MarkDestroyed();
            Node.Detach(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Runs whichever of created, enabled and disabled the node's state now calls for.</summary>
    internal void FollowNode()
    {
        if (!IsCreated && !isDying && Node.ActiveInHierarchy)
        {
            IsCreated = true;
            Call(Hook.Created);
        }

        if (!Node.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        var shouldRun = enabled && !isDying && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            LifeCycle.Enlist(this);
        }

        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Die()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        FollowNode();
        if (IsCreated)
        {
            Call(Hook.Destroyed);
        }

        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused: OnPaused(); break;
                case Hook.Resumed: OnResumed(); break;
                case Hook.FocusGained: OnFocusGained(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the node is first active in a scene; template fields are bound by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    protected virtual void OnFocusGained() { }

    protected virtual void OnQuit() { }
}
