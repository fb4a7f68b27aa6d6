namespace Torvane.Harness;

// Playing with the pointer and the keyboard. A target is a node's name, a chain of names such as "UIShop/closeBtn" (each anywhere
// below the one before), or the text of a label.
public sealed partial class Driver
{
    /// <summary>The pause after a gesture: long enough for a panel to finish opening or closing.</summary>
    public const double SettleSeconds = 0.35;

    private const int DragFrames = 12;

    private static readonly float[] ProbeFractions = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The text of every active label, without tags.</summary>
    public IEnumerable<string> Texts => TextsIn(null);

    public IEnumerable<string> TextsIn(string? target) =>
        (target is null ? Scenes.FindAll<Text>() : Find(target).GetAllInChildren<Text>()).Select(text => RichText.Strip(text.Value));

    /// <summary>The active nodes that match.</summary>
    public List<Node> FindAll(string target)
    {
        var steps = target.Split('/');
        return [.. Scenes.ActiveNodes().Where(node => HasText(node, target) || Matches(node, steps))];
    }

    public Node Find(string target) => FindAll(target).FirstOrDefault() ?? throw new DriverException($"Nothing shows '{target}'.");

    public bool Sees(string target) => FindAll(target).Count > 0;

    /// <summary>Whether a tap would reach the target now.</summary>
    public bool CanTap(string target) => FindAll(target).Any(node => PointOn(node) is not null);

    /// <summary>
    /// A point where the pointer reaches the node, or the control that it labels; null when it is covered or off the screen.
    /// </summary>
    public Vector2? PointOn(Node node)
    {
        var (rect, control) = (node.ScreenRect, Pointer.HandlerOf(node, PointerEventType.Click));
        foreach (var point in ProbeFractions.SelectMany(_ => ProbeFractions, (y, x) => rect.Min + (rect.Size * new Vector2(x, y))))
        {
            var hit = Raycaster.Top(point);
            var answering = Pointer.HandlerOf(hit, PointerEventType.Click);
            if (hit is not null
                && (control == node ? answering == node : hit.IsWithin(node) || (control is not null && answering == control)))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Taps the first match that a finger can reach, waiting a little for one to appear.</summary>
    public void Tap(string target, double settle = SettleSeconds) => TapAt(Reach(target, () => FindAll(target)), settle);

    public void Tap(Node node, double settle = SettleSeconds) => TapAt(Reach(node.Path, () => [node]), settle);

    public void Tap(Component control, double settle = SettleSeconds) => Tap(control.Node, settle);

    public void TapAt(Vector2 point, double settle = SettleSeconds)
    {
        Hold(point);
        Release(point);
        Wait(settle);
    }

    public void Hold(Vector2 point)
    {
        Pointer.Report(point, isDown: true);
        Frames();
    }

    public void Release(Vector2 point)
    {
        Pointer.Report(point, isDown: false);
        Frames();
    }

    public void Drag(Node from, Node to) => Drag(Reach(from.Path, () => [from]), to.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, double settle = SettleSeconds)
    {
        Hold(from);
        for (var i = 1; i <= DragFrames; i++)
        {
            Hold(Vector2.Lerp(from, to, i / (float)DragFrames));
        }

        Release(to);
        Wait(settle);
    }

    /// <summary>Turns the wheel over the target; negative notches go down the list.</summary>
    public void Scroll(string target, float notches)
    {
        Pointer.Report(Find(target).ScreenRect.Center, isDown: false, notches);
        Wait(SettleSeconds);
    }

    public void Type(string text)
    {
        Keyboard.Report(text);
        Frames();
    }

    public void Press(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Keyboard.Report(key);
        }

        Frames();
    }

    private static bool HasText(Node node, string text) => node.Get<Text>() is { } label && RichText.Strip(label.Value) == text;

    private static bool Matches(Node node, ReadOnlySpan<string> steps)
    {
        if (node.Name != steps[^1] && !HasText(node, steps[^1]))
        {
            return false;
        }

        var outer = steps[..^1];
        for (var ancestor = node.Parent; ancestor is not null && !outer.IsEmpty; ancestor = ancestor.Parent)
        {
            outer = ancestor.Name == outer[^1] ? outer[..^1] : outer;
        }

        return outer.IsEmpty;
    }

    private Vector2 Reach(string what, Func<List<Node>> candidates)
    {
        const double Patience = 3;
        for (var waited = 0.0; waited < Patience; waited += FrameSeconds * 6)
        {
            if (candidates().Where(node => node.ActiveInHierarchy).Select(PointOn).FirstOrDefault(point => point is not null) is { } found)
            {
                return found;
            }

            Frames(6);
        }

        throw new DriverException(candidates().FirstOrDefault(node => node.ActiveInHierarchy) is { } hidden
            ? $"'{hidden}' at {hidden.ScreenRect.Center} cannot be reached: the pointer hits '{Raycaster.Top(hidden.ScreenRect.Center)}'."
            : $"Nothing shows '{what}'.");
    }
}
