using System.Collections;

namespace Torvane;

/// <summary>Turns its node's pointer events into a click, a long press, and a drag in world positions.</summary>
public sealed class objTouch : Component
{
    private const float StillPixels = 0.3f;
    private const float MillisecondsPerSecond = 1000;

    /// <summary>The milliseconds that make a press a long one.</summary>
    public float longTime = 150;

    /// <summary>The press has not become a long one.</summary>
    public bool isNotPressClick;

    private bool isDarg;
    private double clickTime;
    private Routine? longIe;

    public Signal onLongClick { get; } = new();
    public Signal onLongEnd { get; } = new();
    public Signal onOnlyClick { get; } = new();
    public Signal<Vector3> beginDrag { get; } = new();
    public Signal<Vector3> onDrag { get; } = new();
    public Signal<Vector3> endDrag { get; } = new();

    private EventTrigger Trigger => Node.GetOrAdd<EventTrigger>();

    private float LongSeconds => longTime / MillisecondsPerSecond;

    /// <summary>Takes over the node's event trigger, and listens for drags.</summary>
    public void initTouch()
    {
        isNotPressClick = true;
        Trigger.Clear();
        Trigger.Add(PointerEventType.BeginDrag, BeginDrag);
        Trigger.Add(PointerEventType.Drag, OnDrag);
        Trigger.Add(PointerEventType.EndDrag, EndDrag);
    }

    public void EntryOnlyClick() => Trigger.Add(PointerEventType.Click, _ => PressClick());

    public void EntryLongClick()
    {
        isNotPressClick = false;
        Trigger.Add(PointerEventType.Down, _ => PressDown());
        Trigger.Add(PointerEventType.Up, _ => PressUp());
    }

    /// <summary>Ends a drag that something else has carried out, such as a guide.</summary>
    public void objEndDrag(Vector3 pos)
    {
        isDarg = false;
        endDrag.Raise(pos);
    }

    protected override void OnDestroyed() => Node.Get<EventTrigger>()?.Clear();

    private void PressDown()
    {
        if (!isDarg)
        {
            (isNotPressClick, clickTime) = (true, Time.RealNow);
            longIe = StartRoutine(AwaitLongPress(Pointer.Position));
        }
    }

    private IEnumerator AwaitLongPress(Vector2 pressedAt)
    {
        yield return Wait.Seconds(LongSeconds);
        isNotPressClick = false;
        if (Vector2.Distance(Pointer.Position, pressedAt) < StillPixels)
        {
            onLongClick.Raise();
        }
    }

    private void PressUp()
    {
        longIe?.Stop();
        if (Time.RealNow - clickTime >= LongSeconds)
        {
            onLongEnd.Raise();
        }
    }

    private void PressClick()
    {
        if (isNotPressClick)
        {
            onOnlyClick.Raise();
        }
    }

    private void BeginDrag(PointerEvent data)
    {
        isDarg = true;
        Report(beginDrag, PointerEventType.BeginDrag, data);
    }

    private void OnDrag(PointerEvent data) => Report(onDrag, PointerEventType.Drag, data);

    private void EndDrag(PointerEvent data)
    {
        isDarg = false;
        Report(endDrag, PointerEventType.EndDrag, data);
    }

    /// <summary>A list under this node hears of the drag too, so that it still scrolls.</summary>
    private void Report(Signal<Vector3> signal, PointerEventType type, PointerEvent data)
    {
        signal.Raise(Screen.ToWorld(data.Position));
        if (this.IsAlive())
        {
            Pointer.Send(Raycaster.All(data.Position).Find(hit => hit != Node && hit.Get<ScrollView>() is not null), type, data);
        }
    }
}
