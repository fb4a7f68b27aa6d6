namespace Torvane;

/// <summary>
/// The floating tip for refusals and confirmations. Several can be on screen at once: each new one comes in at the usual place and
/// lifts those still on show above it, so that none covers another.
/// </summary>
public class itemTips : Component
{
    public const string Template = "ItemTip";

    /// <summary>The child that callers may move to put the tip elsewhere.</summary>
    public const string OffsetNode = "Pos[-偏移-]";

    /// <summary>The height of a bubble with a gap under it, at scale 1.</summary>
    public const float StackStep = 112;

    /// <summary>How far above the middle of the screen a bubble comes in.</summary>
    public const float BubbleHeight = 160;

    private const float ShownSeconds = 2;
    private const float CoinsScale = 1.5f;
    private const float LiftSeconds = 0.15f;

    /// <summary>The tips on show, the newest last.</summary>
    private static readonly List<itemTips> shown = [];

    public Text m_Des = null!;

    /// <summary>How far the tip has been lifted for those that came in under it.</summary>
    private float lift;

    /// <summary>A larger tip is scaled about the middle of the screen, and moved back down to come in at the usual place.</summary>
    private float Rest => -BubbleHeight * (Node.LocalScale.Y - 1);

    private float Height => StackStep * Node.LocalScale.Y;

    public static void Show(string text) => create()?.SetInit(text);

    /// <summary>Shows the tip that far above the usual place, for a screen whose middle holds what the tip must not hide.</summary>
    public static void ShowAt(string text, float height)
    {
        if (create() is { } tip)
        {
            tip.SetInit(text);
            tip.Node.FindDeep(OffsetNode)?.LocalPosition += new Vector3(0, height, 0);
        }
    }

    /// <summary>The large tip for a gain of coins.</summary>
    public static void ShowCoins(reduceArg gain)
    {
        if (create() is { } tip)
        {
            tip.Node.LocalScale = new Vector3(CoinsScale);
            tip.SetInit(string.Format("获得了{0}金币!", $"+{Math.Abs(gain.count)}"));
        }
    }

    public static itemTips? create() => CommonFunction.InstanceMould<itemTips>(Template, LayerControl.Top);

    /// <summary>Shows the text, and lifts the tips on show by this one's height.</summary>
    public void SetInit(string text)
    {
        m_Des.Value = text;
        Node.Destroy(ShownSeconds);
        Node.LocalPosition = new Vector3(0, Rest, 0);
        shown.RemoveAll(tip => !tip.IsAlive() || tip == this);
        if (shown.Count > 0)
        {
            // The nearest one clears this one by half of each; the others keep their distance from it.
            var height = (Height + shown[^1].Height) / 2;
            shown.ForEach(above => above.Lift(height));
        }

        shown.Add(this);
    }

    private void Lift(float height)
    {
        lift += height;
        Node.KillTweens();
        Node.TweenLocalPosition(new Vector3(0, Rest + lift, 0), LiftSeconds).InRealTime();
    }
}
