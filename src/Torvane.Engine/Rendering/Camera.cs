namespace Torvane.Engine;

/// <summary>
/// Shows a subtree of the world, centred on its own node: on the screen, or in the images that show its <see cref="Target"/>.
/// </summary>
public sealed class Camera : ScreenLayer
{
    public const string MainTag = "MainCamera";

    public Camera() => SortingOrder = -1;

    public static Camera? Main => Scenes.FindTagged(MainTag)?.Get<Camera>();

    /// <summary>The root of what it draws. A camera without one only converts points.</summary>
    public Node? Subject { get; set; }

    /// <summary>Half the height that it sees, in world units. The default matches the canvas.</summary>
    public float HalfHeight { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    public Rect Viewport { get; set; } = Screen.Rect;

    public Color Background { get; set; } = Color.Clear;

    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            if (value is not null && (IsRunning || value.Camera is not { IsRunning: true }))
            {
                value.Camera = this;
            }
        }
    }

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), WorldTo(Viewport));

    public Vector3 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(WorldTo(Viewport), out var inverse);
        return Vector2.Transform(point, inverse).WithZ();
    }

    /// <summary>From the world to a rectangle that shows this camera's view.</summary>
    public Matrix3x2 WorldTo(Rect view) => Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateScale(view.Height / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(view.Center);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Target?.Camera = this;
    }
}
