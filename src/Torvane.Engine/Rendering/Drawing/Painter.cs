using SkiaSharp;

namespace Torvane.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are those of its node.</summary>
public sealed class Painter
{
    private readonly DisplayList list = new();
    private readonly Stack<Clip> outerClips = [];
    private readonly ColorFilters filters = new();
    private float deviceScale;
    private Clip clip;

    internal Painter()
    {
    }

    internal long LayerBytes => list.LayerBytes;

    internal int CommandsFromLayers => list.CommandsFromLayers;

    internal float RedrawnShare => list.RedrawnShare;

    internal IReadOnlyList<SKRectI>? Redrawn => list.Redrawn;

    internal FrameDifference? LastCheck => list.LastCheck;

    /// <summary>From the node's space to the device's pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal Shade Shade { get; set; }

    /// <summary>The node whose drawing this is, which is what a layer learns from whether its drawing has changed.</summary>
    internal Node? Owner { get; set; }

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
        }
        else
        {
            list.Add(Command(Color.White.WithAlpha(tint.A), tint) with { Sprite = sprite, Rect = rect, RasterScale = RasterScale() });
        }
    }

    public void Fill(Rect rect, Color color)
    {
        if (color.A * Shade.Alpha > 0)
        {
            list.Add(Command(color, Color.White) with { Rect = rect });
        }
    }

    /// <summary>Fills a rectangle except for a hole with rounded corners.</summary>
    public void FillAround(Rect rect, Rect hole, float radius, Color color) => DrawShape(new(1, rect, hole, radius, Matrix), rect, color, (canvas, paint) =>
    {
        var around = Rect.Between(Vector2.Min(rect.Min, hole.Min), Vector2.Max(rect.Max, hole.Max));
        using var outer = new SKRoundRect(around.Inflate(1).ToSkia());
        using var inner = new SKRoundRect(hole.ToSkia(), radius);
        canvas.DrawRoundRectDifference(outer, inner, paint);
    });

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        DrawShape(new(2, new Rect(from, to - from), default, width, Matrix), Rect.Between(from, to).Inflate(width), color, (canvas, paint) =>
        {
            (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        });

    /// <summary>Limits drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        if (radius > 0 || !Matrix.IsUpright())
        {
            PushRounded(rect, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2));
        }
        else
        {
            Narrow(rect);
        }
    }

    /// <summary>Limits drawing to a slice of the rectangle, clockwise from twelve o'clock, until <see cref="PopClip"/>.</summary>
    public void PushWedge(Rect rect, float fraction) => PushMask(new(4, rect, default, fraction, Matrix), rect, canvas =>
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Center.X, rect.Center.Y);
        wedge.ArcTo(rect.Inflate(rect.Size.Length()).ToSkia(), 90, -359.99f * fraction, false);
        using var path = wedge.Detach();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
    });

    public void PopClip()
    {
        if (clip.Masks > outerClips.Peek().Masks)
        {
            list.Add(new DrawCommand { Custom = static (canvas, _) => canvas.Restore(), Clip = clip.Pixels, Owner = Owner, IsBarrier = true });
        }

        clip = outerClips.Pop();
    }

    /// <summary>The kind of <see cref="ShapeKey"/> that begins a layer, which blends what is drawn in it as it ends.</summary>
    internal const int BlendingLayer = 5;

    /// <summary>What is drawn until <see cref="PopClip"/> is gathered, then blended into the rectangle as one picture.</summary>
    internal void PushLayer(Rect rect, SKBlendMode blend) => PushMask(new(BlendingLayer, rect, default, (float)blend, Matrix), rect, canvas =>
    {
        using var blending = new SKPaint { BlendMode = blend };
        canvas.SaveLayer(rect.ToSkia(), blending);
    });

    internal void Begin(Rect deviceArea, Matrix3x2 screenToDevice)
    {
        (clip, Matrix, Shade, Owner) = (new Clip(deviceArea.PixelsInside(), Masks: 0), screenToDevice, Shade.Plain, null);
        deviceScale = screenToDevice.M11;
        outerClips.Clear();
        list.Clear();
        list.Device = deviceArea.PixelsTouched();
    }

    /// <summary>
    /// Puts all that was painted since <see cref="Begin"/> on a canvas, what has stayed still from its layers. On a canvas that
    /// <paramref name="keeps"/> the last frame, only what changed since is drawn. With <paramref name="bands"/>, they paint it.
    /// </summary>
    internal void Flush(SKCanvas canvas, bool usesLayers = false, bool keeps = false, Bands? bands = null) =>
        list.DrawOn(canvas, usesLayers, keeps, bands);

    private bool Sees(Rect rect) =>
        rect.Transform(Matrix) is { Width: > 0.5f, Height: > 0.5f } bounds && bounds.PixelsTouched().IntersectsWith(clip.Pixels);

    /// <summary>The device's scale times a power of two, so that something that grows or pulses is rasterised only a few times.</summary>
    private float RasterScale()
    {
        const float Tolerance = 0.8f;
        var zoom = MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length()) / deviceScale;
        var level = MathF.Ceiling(MathF.Log2(zoom * Tolerance));

        // A panel pops up from half its size: what it shows at the end serves on the way.
        return deviceScale * MathF.Pow(2, level == -1 && zoom > 0.45f ? 0 : MathF.Max(level, -2));
    }

    private DrawCommand Command(Color color, Color tint) => new()
    {
        Matrix = Matrix,
        Color = color.WithAlpha(color.A * Shade.Alpha).ToSkia(),
        Filter = filters.For(tint, Shade),
        Clip = clip.Pixels,
        IsMasked = clip.Masks > 0,
        Owner = Owner,
    };

    private void DrawShape(ShapeKey shape, Rect bounds, Color color, Action<SKCanvas, SKPaint> draw)
    {
        var (pixels, matrix) = (SKRectI.Intersect(bounds.Transform(Matrix).PixelsInside(), clip.Pixels), Matrix);
        list.Add(Command(color, Color.White) with
        {
            Matrix = Matrix3x2.Identity,
            Rect = bounds.Transform(Matrix),
            Shape = shape,
            Custom = (canvas, paint) =>
            {
                canvas.Save();
                canvas.ClipRect(pixels);
                canvas.SetMatrix(matrix.ToSkia());
                paint.IsAntialias = true;
                draw(canvas, paint);
                paint.IsAntialias = false;
                canvas.Restore();
            },
        });
    }

    private void Narrow(Rect rect)
    {
        outerClips.Push(clip);
        clip = clip with { Pixels = SKRectI.Intersect(rect.Transform(Matrix).PixelsInside(), clip.Pixels) };
    }

    private void PushRounded(Rect rect, float radius) => PushMask(new(3, rect, default, radius, Matrix), rect, canvas =>
    {
        using var rounded = new SKRoundRect(rect.ToSkia(), radius);
        canvas.Save();
        canvas.ClipRoundRect(rounded, antialias: true);
    });

    /// <summary>
    /// Begins a clip that only the canvas can apply, which <paramref name="shape"/> tells from others. <paramref name="begin"/> saves
    /// the canvas once.
    /// </summary>
    private void PushMask(ShapeKey shape, Rect bounds, Action<SKCanvas> begin)
    {
        Narrow(bounds);
        clip = clip with { Masks = clip.Masks + 1 };
        list.Add(new DrawCommand
        {
            Matrix = Matrix,
            Custom = (canvas, _) => begin(canvas),
            Clip = clip.Pixels,
            Shape = shape,
            Owner = Owner,
            IsBarrier = true,
        });
    }

    /// <summary>Where drawing may go: an upright rectangle, and how many other shapes limit it further.</summary>
    private readonly record struct Clip(SKRectI Pixels, int Masks);
}
