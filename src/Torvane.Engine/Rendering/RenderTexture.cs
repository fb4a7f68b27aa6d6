using SkiaSharp;

namespace Torvane.Engine;

/// <summary>A sprite that shows, live, what the camera that targets it sees.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Sprite(name, size)
{
    public Camera? Camera { get; internal set; }

    internal override void Paint(SKCanvas canvas, Vector2 size) => throw new NotSupportedException("A camera's view is never cached.");
}
