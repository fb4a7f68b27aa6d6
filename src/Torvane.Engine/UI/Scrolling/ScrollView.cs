namespace Torvane.Engine;

/// <summary>Moves a content node within a viewport by drag, inertia and wheel, in real time. It keeps the viewport covered.</summary>
public partial class ScrollView : Component
{
    private const float SpringSeconds = 0.1f;
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.1f;

    /// <summary>How quickly the fling speed follows the pointer's, per second.</summary>
    private const float SpeedTracking = 10;

    public Node Content = null!;

    /// <summary>The window onto the content; this node itself unless another is given.</summary>
    public Node? View;
    public bool Horizontal;
    public bool Vertical = true;
    public ScrollMovement Movement;
    public bool Inertia = true;

    /// <summary>Pixels for one notch of the wheel.</summary>
    public float WheelStep = 160;

    private Vector2 velocity;
    private Vector2 lastPosition;

    public Node Viewport => View ?? Node;

    public Signal Grabbed { get; } = new();

    public Signal Released { get; } = new();

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition => new(HorizontalPosition, VerticalPosition);

    public float HorizontalPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 at the top.</summary>
    public float VerticalPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>The viewport clips its content, and catches the pointer also in the gaps between items.</summary>
    protected override void OnEnabled()
    {
        Viewport.GetOrAdd<RectMask>();
        (Viewport.Get<Graphic>() ?? Viewport.Add(new Image { Color = Color.Clear })).RaycastTarget = true;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (!Content.IsAlive() || seconds <= 0)
        {
            return;
        }

        if (!IsDragging)
        {
            Coast(seconds);
        }
        else if (Inertia)
        {
            velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - lastPosition) / seconds, MathEx.Clamp01(seconds * SpeedTracking));
        }

        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled.Raise(NormalizedPosition);
        }
    }

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition;
        var wayBack = WayBack(Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = velocity[axis];
            if (Movement == ScrollMovement.Elastic && MathF.Abs(wayBack[axis]) > RestingDistance)
            {
                position[axis] = MathEx.SmoothDamp(position[axis], position[axis] + wayBack[axis], ref speed, SpringSeconds, seconds);
            }
            else
            {
                speed = Inertia && MathF.Abs(speed) > RestingSpeed ? speed * MathF.Pow(SpeedKeptPerSecond, seconds) : 0;
                position[axis] += speed * seconds;
            }

            velocity[axis] = speed;
        }

        if (Movement == ScrollMovement.Clamped)
        {
            position += WayBack(position - Content.AnchoredPosition);
        }

        Content.AnchoredPosition = position;
    }

    /// <summary>The shift that would bring the content back within its ends, were it first moved by <paramref name="shift"/>.</summary>
    private Vector2 WayBack(Vector2 shift)
    {
        if (Movement == ScrollMovement.Free)
        {
            return Vector2.Zero;
        }

        var (view, content) = (Viewport.Rect, ContentBounds());
        var gapBelow = Vector2.Max(content.Min + shift - view.Min, Vector2.Zero);
        var gapAbove = Vector2.Max(view.Max - content.Max - shift, Vector2.Zero);
        return (gapAbove - gapBelow) * Axes;
    }

    /// <summary>The content in the viewport's space, grown around its pivot to at least the viewport's size.</summary>
    private Rect ContentBounds()
    {
        // Summed from local positions, because world space is of no use while a panel is scaled to nothing.
        var origin = OffsetInRoot(Content) - OffsetInRoot(Viewport);
        var size = Vector2.Max(Content.Size * Content.LocalScale.XY(), Viewport.Size);
        return new Rect(origin - (size * Content.Pivot), size);

        static Vector2 OffsetInRoot(Node? node) => node is null ? Vector2.Zero : node.LocalPosition.XY() + OffsetInRoot(node.Parent);
    }

    private float Normalized(int axis)
    {
        if (!Content.IsAlive())
        {
            return axis;
        }

        var (view, content) = (Viewport.Rect, ContentBounds());
        var hidden = content.Size[axis] - view.Size[axis];
        var before = view.Min[axis] - content.Min[axis];
        return hidden > RestingDistance ? before / hidden : axis;
    }

    private void SetNormalized(int axis, float value)
    {
        // Instancing copies the property too, possibly before the content is bound.
        if (Node.Scene is null || !Content.IsAlive())
        {
            return;
        }

        var (view, content) = (Viewport.Rect, ContentBounds());
        var position = Content.AnchoredPosition;
        position[axis] += view.Min[axis] - (value * (content.Size[axis] - view.Size[axis])) - content.Min[axis];
        Content.AnchoredPosition = position;
        velocity[axis] = 0;
    }
}
