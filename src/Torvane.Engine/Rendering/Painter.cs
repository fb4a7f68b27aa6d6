using SkiaSharp;

namespace Torvane.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are those of its node.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Stack<Rect> outerClips = [];
    private readonly ColorFilters filters = new();
    private SKCanvas canvas = null!;
    private float deviceScale;
    private Rect clip;

    internal Painter()
    {
    }

    /// <summary>From the node's space to the device's pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal Shade Shade { get; set; }

    /// <summary>An area of the device that something opaque will cover later in this frame.</summary>
    internal Rect Hidden { get; set; }

    /// <summary>Draws a sprite into a rectangle that is first moved by <paramref name="transform"/>, as a bone or a particle is.</summary>
    public void Draw(Sprite sprite, Rect rect, Color tint, Matrix3x2 transform)
    {
        var outer = Matrix;
        Matrix = transform * outer;
        Draw(sprite, rect, tint);
        Matrix = outer;
    }

    public void Draw(Sprite sprite, Rect rect, Color tint)
    {
        if (!(rect is { Width: > 0, Height: > 0 }) || tint.A * Shade.Alpha <= 0 || !Sees(rect.Inflate(sprite.Bleed)))
        {
            return;
        }

        if (sprite is RenderTexture texture)
        {
            Renderer.DrawView(texture.Camera, rect);
            return;
        }

        if (RasterCache.Get(sprite, rect.Size, RasterScale()) is not { } raster)
        {
            return;
        }

        var matrix = new Matrix3x2(rect.Width / raster.Width, 0, 0, -rect.Height / raster.Height, rect.X, rect.Max.Y) * Matrix;
        if (sprite.FitsAnySize && IsNearlyOneToOne(matrix, raster))
        {
            // Text and frames sit on whole pixels, or they would blur.
            matrix = Matrix3x2.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32));
        }

        canvas.SetMatrix(matrix.ToSkia());
        paint.Color = Color.White.WithAlpha(tint.A * Shade.Alpha).ToSkia();
        paint.ColorFilter = filters.For(tint, Shade);
        canvas.DrawImage(raster.Image, -raster.Margin, -raster.Margin, Smooth, paint);
    }

    public void Fill(Rect rect, Color color)
    {
        if (UseColor(color))
        {
            canvas.DrawRect(rect.ToSkia(), paint);
        }
    }

    /// <summary>Fills a rectangle except for a hole with rounded corners.</summary>
    public void FillAround(Rect rect, Rect hole, float radius, Color color)
    {
        if (UseColor(color))
        {
            using var outer = new SKRoundRect(Rect.Between(Vector2.Min(rect.Min, hole.Min), Vector2.Max(rect.Max, hole.Max)).Inflate(1).ToSkia());
            using var inner = new SKRoundRect(hole.ToSkia(), radius);
            PushClip(rect);
            paint.IsAntialias = true;
            canvas.DrawRoundRectDifference(outer, inner, paint);
            paint.IsAntialias = false;
            PopClip();
        }
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (UseColor(color))
        {
            (paint.StrokeWidth, paint.StrokeCap, paint.IsAntialias) = (width, SKStrokeCap.Round, true);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
            paint.IsAntialias = false;
        }
    }

    /// <summary>Limits drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        BeginClip(rect);
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(rect.ToSkia(), MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2));
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(rect.ToSkia());
        }
    }

    /// <summary>Limits drawing to a slice of the rectangle, clockwise from twelve o'clock, until <see cref="PopClip"/>.</summary>
    public void PushWedge(Rect rect, float fraction)
    {
        BeginClip(rect);
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Center.X, rect.Center.Y);
        wedge.ArcTo(rect.Inflate(rect.Size.Length()).ToSkia(), 90, -359.99f * fraction, false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    public void PopClip()
    {
        canvas.Restore();
        clip = outerClips.Pop();
    }

    /// <summary>What is drawn until <see cref="PopClip"/> is gathered, then blended into the rectangle as one picture.</summary>
    internal void PushLayer(Rect rect, SKBlendMode blend)
    {
        using var blending = new SKPaint { BlendMode = blend };
        outerClips.Push(clip);
        canvas.SetMatrix(Matrix.ToSkia());
        canvas.SaveLayer(rect.ToSkia(), blending);
    }

    internal void Begin(SKCanvas target, Rect deviceArea, Matrix3x2 screenToDevice)
    {
        (canvas, clip, Matrix, Shade) = (target, deviceArea, screenToDevice, Shade.Plain);
        deviceScale = screenToDevice.M11;
        outerClips.Clear();
    }

    private static bool IsNearlyOneToOne(Matrix3x2 matrix, RasterCache.Raster raster) =>
        matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11 - 1) * raster.Width < 0.6f && MathF.Abs(matrix.M22 - 1) * raster.Height < 0.6f;

    private bool Sees(Rect rect) => rect.Transform(Matrix) is { Width: > 0.5f, Height: > 0.5f } bounds
        && bounds.Overlaps(clip)
        && !(Hidden.Contains(Vector2.Max(bounds.Min, clip.Min)) && Hidden.Contains(Vector2.Min(bounds.Max, clip.Max)));

    /// <summary>The device's scale times a power of two, so that something that grows or pulses is rasterised only a few times.</summary>
    private float RasterScale()
    {
        const float Tolerance = 0.8f;
        var zoom = MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length()) / deviceScale;
        var level = MathF.Ceiling(MathF.Log2(zoom * Tolerance));

        // A panel pops up from half its size: what it shows at the end serves on the way.
        return deviceScale * MathF.Pow(2, level == -1 && zoom > 0.45f ? 0 : MathF.Max(level, -2));
    }

    private bool UseColor(Color color)
    {
        canvas.SetMatrix(Matrix.ToSkia());
        paint.ColorFilter = filters.For(Color.White, Shade);
        paint.Color = color.WithAlpha(color.A * Shade.Alpha).ToSkia();
        return color.A * Shade.Alpha > 0;
    }

    private void BeginClip(Rect rect)
    {
        outerClips.Push(clip);
        var bounds = rect.Transform(Matrix);
        var min = Vector2.Max(bounds.Min, clip.Min);
        clip = new Rect(min, Vector2.Max(Vector2.Min(bounds.Max, clip.Max) - min, Vector2.Zero));
        canvas.Save();
        canvas.SetMatrix(Matrix.ToSkia());
    }
}
