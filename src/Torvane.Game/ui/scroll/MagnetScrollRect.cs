/*
 * Snaps when the drag is released: Snap turns the content's offset into a child index, and ToIndex
 * tweens there and announces the index through GEM.
 */
namespace Torvane;

/// <summary>A horizontal strip that snaps to the nearest child. The content's width runs from its first child to its last.</summary>
public class MagnetScrollRect : ScrollView
{
    private const float SnapSeconds = 0.2f;

    public MagnetScrollRect() => (Horizontal, Vertical, Movement, Inertia, WheelStep) = (true, false, ScrollMovement.Free, false, 0);

    /// <summary>
    /// The distance between neighbours: five children across 800 give 200. The divisor stays at one
    /// for an empty or single-child strip.
    /// </summary>
    private float Step => Content.Size.X / Math.Max(1, Content.Children.Count - 1);

    public void ToIndex(int index)
    {
        Content.KillTweens();
        Content.TweenLocalX(-Step * index, SnapSeconds);
        GEM.instance.OnEvent(GameEventEnum.ChangeCurMysteryItem, index);
    }

    public void ResetContentPos()
    {
        // A tween still running would pull the content away from zero again.
        Content.KillTweens();
        Content.LocalPosition = Vector3.Zero;
        GEM.instance.OnEvent(GameEventEnum.ChangeCurMysteryItem, 0);
    }

    protected override void OnCreated() => Released.Add(Snap);

    private void Snap()
    {
        var scrolled = Math.Clamp(-Content.LocalPosition.X, 0, Content.Size.X);
        // With a step of 200, an offset of 330 is 1.65 steps and snaps to child 2.
        ToIndex(Content.Children.Count > 1 && Step > 0 ? (int)MathF.Round(scrolled / Step, MidpointRounding.ToEven) : 0);
    }
}
