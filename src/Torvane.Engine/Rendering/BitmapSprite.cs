using SkiaSharp;

namespace Torvane.Engine;

/// <summary>A picture of pixels, such as a downloaded one.</summary>
public sealed class BitmapSprite : Sprite
{
    private readonly SKImage image;

    private BitmapSprite(string name, SKImage image)
        : base(name, new Vector2(image.Width, image.Height)) => this.image = image;

    /// <summary>Null when the bytes are not a picture file.</summary>
    public static Sprite? Decode(string name, byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image ? new BitmapSprite(name, image) : null;

    internal override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
}
