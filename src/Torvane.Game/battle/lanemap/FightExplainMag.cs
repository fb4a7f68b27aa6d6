/*
 * Shows and hides one picture by two routes. Pointer down and up switch it directly through Hold,
 * while a click shows it through ShowAWhile and leaves the hiding to a timer.
 */
namespace Torvane;

/// <summary>Shows an explanation while its button is held, and for three seconds after a click.</summary>
public sealed class FightExplainMag : Component
{
    private const float ShownSeconds = 3;

    public Button explainButton = null!;
    public Image ImageExplain = null!;

    private bool isOnPointerDown;
    private Tween? wait;

    protected override void OnCreated()
    {
        var trigger = explainButton.Node.GetOrAdd<EventTrigger>();
        trigger.Add(PointerEventType.Down, _ => Hold(true));
        trigger.Add(PointerEventType.Up, _ => Hold(false));
        explainButton.Clicked.Set(ShowAWhile);
    }

    private void Hold(bool isDown) => ImageExplain.Node.SetActive(isOnPointerDown = isDown);

    private void ShowAWhile()
    {
        ImageExplain.Node.SetActive(true);
        // Drops the timer of an earlier click, which would otherwise hide the picture before the
        // new three seconds are over.
        wait?.Kill();
        wait = Tween.After(ShownSeconds, EndWait, this);
    }

    private void EndWait()
    {
        // If the button is held when the time runs out, the wait starts again instead of hiding
        // the picture under the player's finger.
        if (isOnPointerDown)
        {
            ShowAWhile();
        }
        else
        {
            ImageExplain.Node.SetActive(false);
        }
    }
}
