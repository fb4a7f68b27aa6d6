namespace Torvane.Engine;

/// <summary>Something drawn in a node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Whether the pointer hits it, even while it is transparent. Off by default: decoration lets taps through.</summary>
    public bool RaycastTarget { get; set; }

    internal void DrawGuarded(Painter painter, Rect rect)
    {
        try
        {
            Draw(painter, rect);
        }
        catch (Exception exception)
        {
            Enabled = false;
            Log.Exception(exception);
        }
    }

    protected abstract void Draw(Painter painter, Rect rect);
}
