namespace Torvane;

/// <summary>A component with fixed hooks: it listens from its creation to its destruction, also while inactive.</summary>
public class MyBehaviourBase : Component
{
    private const float ClosedScale = 0.7f;
    private const float CloseSeconds = 0.2f;

    /// <summary>Shrinks and fades the node, then destroys it.</summary>
    public void PanelClose() => Node.Add<AniTransitionClose>().Close(1, ClosedScale, CloseSeconds);

    protected sealed override void OnCreated()
    {
        OnAwake();
        RegistEvent();
    }

    protected override void OnStarted()
    {
        OnStart();
        OnInit();
    }

    protected override void OnDestroyed()
    {
        RemoveEvent();
        Destroy();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnInit() { }

    protected virtual void RegistEvent() { }

    protected virtual void RemoveEvent() { }

    /// <summary>The last hook. It destroys nothing: for that, call <c>Node.Destroy()</c>.</summary>
    protected new virtual void Destroy() { }
}
