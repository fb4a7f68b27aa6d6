namespace Torvane;

/// <summary>
/// The floating tip for refusals and confirmations. Several can be on screen at once: each new one comes in at the usual place and
/// lifts those still on show above it, so that none covers another. A tip that a tap brings rises from where the tap was; either way it
/// moves to the nearest place where, all the way up, it covers no words, nothing kept in sight and no progress bar of what is shown.
/// Where every place covers something, it covers the least, and a title, a close button, a bar, a banner or anything else seen at a
/// glance counts for many words: a tip over a list's rows for two seconds hides less than one over the page's heading.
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

    /// <summary>How far the bubble rises while it is shown, at scale 1.</summary>
    private const float RiseHeight = 110;

    /// <summary>Between the places tried.</summary>
    private const float PlaceStep = 8;

    /// <summary>
    /// The least room between the bubble and the screen's edges, all the way up: a tip that rises from a tap near the edge stays well
    /// inside, clear of the frames that panels draw along it.
    /// </summary>
    public const float ScreenMargin = 40;

    /// <summary>The smallest size that a long tip is set in, to keep to one line.</summary>
    private const float SmallestFont = 32;

    /// <summary>A tip shorter than this many letters stays on one line, where it reads at a glance.</summary>
    private const int ShortestToWrap = 12;

    /// <summary>Words this large are a title.</summary>
    private const float TitleSize = 58;

    /// <summary>What a pixel of words counts, and one of a title or of what is seen at a glance or kept in sight.</summary>
    private const float Word = 1, Glance = 100;

    /// <summary>The tips on show, the newest last.</summary>
    private static readonly List<itemTips> shown = [];

    public Text m_Des = null!;

    /// <summary>How far the tip has been lifted for those that came in under it.</summary>
    private float lift;

    /// <summary>How far the tip has been moved from where it came in, to where it covers nothing.</summary>
    private Vector2 moved;

    /// <summary>Where the tap that brought the tip was, if one did; the tip rises from there.</summary>
    private Vector2? tappedAt;

    /// <summary>A caller has said where the tip comes in.</summary>
    private bool isPlacedByCaller;

    /// <summary>A larger tip is scaled about the middle of the screen, and moved back down to come in at the usual place.</summary>
    private float Rest => -BubbleHeight * (Node.LocalScale.Y - 1);

    private float Height => StackStep * Node.LocalScale.Y;

    public static void Show(string text) => create()?.SetInit(text);

    /// <summary>Puts the tips on show under another layer, where they stand as they did, for the rest of their time.</summary>
    public static void MoveShownTo(Node layer)
    {
        foreach (var tip in shown.Where(tip => tip.IsAlive() && tip.Node.Parent != layer))
        {
            tip.Node.SetParent(layer, keepWorld: false);
        }
    }

    /// <summary>Shows the tip that far above the usual place, for a screen whose middle holds what the tip must not hide.</summary>
    public static void ShowAt(string text, float height)
    {
        if (create() is { } tip)
        {
            tip.SetInit(text);
            tip.Node.FindDeep(OffsetNode)?.LocalPosition += new Vector3(0, height, 0);
            tip.isPlacedByCaller = true;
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
        Wrap();
        Node.Destroy(ShownSeconds);
        Node.LocalPosition = new Vector3(0, Rest, 0);

        // Tips are shown from the handlers of the pointer's release.
        tappedAt = Pointer.WentUp ? Pointer.Position : null;
        shown.RemoveAll(tip => !tip.IsAlive() || tip == this);
        if (shown.Count > 0)
        {
            // The nearest one clears this one by half of each; the others keep their distance from it.
            var height = (Height + shown[^1].Height) / 2;
            shown.ForEach(above => above.Lift(height));
        }

        shown.Add(this);
    }

    /// <summary>In the frame after the tip's own, once the screen has laid out what that frame changed, such as a list sorted anew.</summary>
    protected override void OnStarted()
    {
        if (shown.Count > 0 && shown[^1] == this)
        {
            Place();
        }
    }

    /// <summary>
    /// A text too long for one line within the screen's margins is set smaller, down to the size of small print, and where it is still
    /// too long, goes on in a second line.
    /// </summary>
    private void Wrap()
    {
        var (bubble, label) = (Node.FindDeep(OffsetNode)!.Children[0], m_Des.Node);
        var widest = ((Screen.Width - (2 * ScreenMargin)) / Node.LocalScale.X) - (bubble.Size.X - label.Size.X);
        if (label.Size.X > widest)
        {
            m_Des.FontSize = Math.Max(SmallestFont, MathF.Floor(m_Des.FontSize * widest / label.Size.X));
        }

        if (label.Size.X > widest)
        {
            m_Des.Wraps = true;
            label.Require<TextFitter>().FitWidth = false;
            label.SizeDelta = label.SizeDelta with { X = widest };
        }
    }

    private void Lift(float height)
    {
        lift += height;
        Node.KillTweens();
        Node.TweenLocalPosition(new Vector3(moved.X, Rest + moved.Y + lift, 0), LiftSeconds).InRealTime();
    }

    /// <summary>A long tip that covers something wherever it goes on one line tries two lines of half the width, which fit more places.</summary>
    private void Place()
    {
        var kept = KeptClearOnScreen();
        var (usual, best) = BestPlace(kept);
        if (best.Covered > 0 && TryTwoLines())
        {
            var (narrowUsual, narrow) = BestPlace(kept);
            if (narrow.Covered < best.Covered)
            {
                (usual, best) = (narrowUsual, narrow);
            }
            else
            {
                OneLine();
            }
        }

        // Those on show above it go with it, and keep their distance.
        moved = best.Center - usual;
        Node.LocalPosition += new Vector3(moved, 0);
        foreach (var above in shown.Where(tip => tip != this && tip.IsAlive()))
        {
            above.moved = moved;
            above.Lift(0);
        }
    }

    /// <summary>Where the tip would come in, and the place that covers least of what is kept clear, the nearest of those that cover nothing.</summary>
    private (Vector2 Usual, (Vector2 Center, float Covered) Best) BestPlace(List<(Rect Area, float Weight)> kept)
    {
        var bubble = Node.FindDeep(OffsetNode)!.Children[0];
        var (size, scale) = (bubble.Size * Node.LocalScale.Y, Node.LocalScale.Y);
        var usual = bubble.ScreenRect.Center;
        var from = tappedAt is { } tap && !isPlacedByCaller ? tap : usual;
        var best = Places(from, usual, size, scale).Select(center => (Center: center, Covered: Covered(Sweep(center, size, scale), kept)))
            .Aggregate((Center: usual, Covered: float.MaxValue), (best, place) => best.Covered > 0 && place.Covered < best.Covered ? place : best);
        return (usual, best);
    }

    private bool TryTwoLines()
    {
        if (m_Des.Wraps || m_Des.Value.Length < ShortestToWrap)
        {
            return false;
        }

        var label = m_Des.Node;
        var half = MathF.Ceiling(label.Size.X / 2) + m_Des.FontSize;
        m_Des.Wraps = true;
        label.Require<TextFitter>().FitWidth = false;
        label.SizeDelta = label.SizeDelta with { X = half };
        return true;
    }

    private void OneLine()
    {
        m_Des.Wraps = false;
        m_Des.Node.Require<TextFitter>().FitWidth = true;
    }

    /// <summary>
    /// Nearest first, from where the tip comes in upwards and downwards, at the tap's side of the screen and then at its middle. A place
    /// keeps the bubble on the screen all the way up.
    /// </summary>
    private static IEnumerable<Vector2> Places(Vector2 from, Vector2 usual, Vector2 size, float scale)
    {
        var (halfWidth, halfHeight) = (size.X / 2, size.Y / 2);
        var x = Math.Clamp(from.X, halfWidth + ScreenMargin, Math.Max(halfWidth + ScreenMargin, Screen.Width - halfWidth - ScreenMargin));
        var (lowest, highest) = (halfHeight + ScreenMargin, Screen.Height - halfHeight - ScreenMargin - (RiseHeight * scale));
        var start = Math.Clamp(from.Y, lowest, Math.Max(lowest, highest));
        var columns = x == usual.X ? [x] : new[] { x, usual.X };
        for (var column = 0; column < columns.Length; column++)
        {
            for (var step = 0f; start + step <= highest || start - step >= lowest; step += PlaceStep)
            {
                if (start + step <= highest)
                {
                    yield return new Vector2(columns[column], start + step);
                }

                if (step > 0 && start - step >= lowest)
                {
                    yield return new Vector2(columns[column], start - step);
                }
            }
        }
    }

    /// <summary>All that the bubble passes over from where it comes in to where it fades.</summary>
    private static Rect Sweep(Vector2 center, Vector2 size, float scale)
    {
        var start = Rect.Around(center, size);
        return start with { Height = start.Height + (RiseHeight * scale) };
    }

    private static float Covered(Rect sweep, List<(Rect Area, float Weight)> kept) => kept.Sum(each => Overlap(sweep, each.Area) * each.Weight);

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.X, b.X)) * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Y, b.Y));

    /// <summary>
    /// The words, what is seen at a glance and what is kept in sight of what the player sees, each with what a pixel of it counts: what
    /// lies under a panel in front, such as the club behind a page, is left out, as a tap there would reach that panel instead.
    /// </summary>
    private static List<(Rect Area, float Weight)> KeptClearOnScreen()
    {
        var words = Scenes.FindAll<Text>()
            .Where(text => text is { Enabled: true, Value.Length: > 0, Alpha: > 0 } && text.Node.ActiveInHierarchy)
            .Select(text => (text.Node, Rect: text.ScreenBounds, Weight: text.FontSize >= TitleSize ? Glance : Word));
        var marks = Scenes.FindAll<SeenAtAGlance>().Select(mark => mark.Node).Concat(Scenes.FindAll<KeptInSight>().Select(mark => mark.Node))
            .Where(node => node.ActiveInHierarchy).Select(node => (Node: node, Rect: node.ScreenRect, Weight: Glance));
        return [.. words.Concat(marks).Where(each => each.Node.GetInParents<itemTips>() is null && IsInFront(each.Node, each.Rect))
            .Select(each => (each.Rect, each.Weight))];
    }

    /// <summary>A panel on its way out is not counted, nor what it still lies over.</summary>
    private static bool IsInFront(Node node, Rect rect)
    {
        var panel = node.GetInParents<UIBase>();
        if (panel is { IsOpen: false })
        {
            return false;
        }

        var top = Raycaster.All(rect.Center).Find(hit => hit.GetInParents<UIBase>() is not { IsOpen: false });
        return top is null || top.GetInParents<UIBase>() == panel;
    }
}
