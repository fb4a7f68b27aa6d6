namespace Torvane.Engine;

/// <summary>Declares that its node is painted opaque, so that what lies wholly behind it need not be drawn.</summary>
public sealed class Occluder : Component
{
    private static readonly List<Occluder> Running = [];

    /// <summary>The newest one that is upright and not faded.</summary>
    internal static Occluder? Current => Running.FindLast(static occluder => occluder.Hides(occluder.Node));

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private bool Hides(Node? node) => node is null
        ? Get<Graphic>() is { Enabled: true, Alpha: >= 1 }
        : node.LocalEuler == Vector3.Zero && node.Get<CanvasGroup>() is not { Alpha: < 1 } && Hides(node.Parent);
}
