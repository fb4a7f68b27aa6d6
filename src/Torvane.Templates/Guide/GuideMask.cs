namespace Torvane.Templates;

/// <summary>Darkens the screen around the hole that its material describes, and rims the hole with gold once it has closed in.</summary>
public sealed class GuideMask : Graphic
{
    private const float CornerRadius = 26;
    private const float RimWidth = 7;

    /// <summary>How far the hole may still be from its target, in canvas px, while the rim fades in.</summary>
    private const float RimFade = 150;

    private static readonly Sprite RoundRim = new BoxSprite(new BoxStyle(Color.Clear, Color.Clear, Frames.Round)
    {
        Outline = Palette.Gold,
        OutlineWidth = 8,
    });

    /// <summary>How far the hole may still be from its target, in canvas px, while the dark around it deepens.</summary>
    private const float DarkenFade = 360;

    /// <summary>
    /// How much wider or narrower than its target, in canvas px, the hole is drawn at most. It starts far wider or narrower, and its
    /// edge would sweep through the lines of the screen as a frame while the dark comes: it is drawn within the rim's width of its
    /// place, where the lines beside the target leave it room, and closes in the rest of the way.
    /// </summary>
    private const float Drift = 2 * RimWidth;

    /// <summary>The rectangle that the hole closes in on.</summary>
    public Node? Target { get; set; }

    /// <summary>How strongly the dark around the hole is drawn now, from 0 to 1: fully, except while the hole is on its way.</summary>
    public float Darkness => Shape is not null && Target is { } target && target.IsAlive()
        ? MathEx.Clamp01(1 - (Away(HoleSize, GoalOf(target)) / DarkenFade))
        : 1;

    private bool IsCircle => Material!.GetFloat(UIGuide.ShapeProperty) == UIGuide.Circle;

    /// <summary>The size of the hole on its way, as the material gives it.</summary>
    private Vector2 HoleSize => IsCircle
        ? new Vector2(2 * Material!.GetFloat(UIGuide.WidthProperty))
        : new Vector2(Material!.GetFloat(UIGuide.WidthProperty), Material.GetFloat(UIGuide.HeightProperty));

    private Vector2 GoalOf(Node target) => IsCircle ? new Vector2(target.Size.Length()) : target.Size;

    private static float Away(Vector2 size, Vector2 goal) => MathF.Max(MathF.Abs(size.X - goal.X), MathF.Abs(size.Y - goal.Y));

    /// <summary>
    /// The hole as it is drawn now, in the node's own space, and the rim with how strongly it shows. The hole starts wide open and
    /// closes in. The rim does not ride with it, for it would be a frame that runs off the screen: it stands around the target and
    /// fades in as the hole arrives. A hole that lets the whole screen through has no rim, for there is nothing to point at.
    /// </summary>
    public (Rect Hole, Rect Rim, bool IsCircle, float RimAlpha)? Shape
    {
        get
        {
            var (isCircle, size) = (IsCircle, HoleSize);
            if (size.X <= 0 || size.Y <= 0)
            {
                return null;
            }

            var center = Material!.GetVector(UIGuide.CenterProperty);
            var middle = new Vector2(center.X, center.Y);
            if (Target is not { } target || !target.IsAlive())
            {
                var whole = Rect.Around(middle, size);
                return (whole, whole.Inflate(RimWidth), isCircle, 1);
            }

            var goal = GoalOf(target);
            var hole = Rect.Around(middle, Vector2.Clamp(size, goal - new Vector2(Drift), goal + new Vector2(Drift)));
            var away = Vector2.Abs(size - goal);
            var opensAll = goal.X >= Node.Rect.Width && goal.Y >= Node.Rect.Height;
            var alpha = opensAll ? 0 : MathEx.Clamp01(1 - (MathF.Max(away.X, away.Y) / RimFade));
            return (hole, Rect.Around(hole.Center, goal).Inflate(RimWidth), isCircle, alpha);
        }
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Shape is not var (hole, rim, isCircle, rimAlpha))
        {
            // A hole that starts from nothing, to open wider than its target, is on its way too.
            if (Target is not { Size: { X: > 0, Y: > 0 } } || !Target.IsAlive())
            {
                painter.Fill(rect, Color);
            }

            return;
        }

        painter.FillAround(rect, hole, isCircle ? hole.Width / 2 : CornerRadius, Color.WithAlpha(Color.A * Darkness));
        if (rimAlpha > 0)
        {
            painter.Draw(isCircle ? RoundRim : Frames.Highlight, rim, Palette.White.WithAlpha(rimAlpha));
        }
    }
}
