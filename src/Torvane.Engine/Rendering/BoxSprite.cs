/*
 * Paints a box in layers from back to front: a large opaque middle, glow and lip, gradient fill,
 * gloss, then outline. Paint builds the path and passes it to its helpers along with one shared
 * paint, whose colour and style each stroke sets anew. PaintMiddle may leave a clip on the canvas
 * that keeps the next layers out of the middle, so it must run between Save and Restore.
 */
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>A box that is drawn afresh for each size, so its corners and outline never stretch.</summary>
public sealed class BoxSprite(BoxStyle style, Vector2? size = null) : Sprite("box", size ?? new Vector2(100))
{
    private const float GlowSpread = 12;
    private const float TallestGloss = 44;

    public BoxStyle Style { get; } = style;

    /// <summary>
    /// The blur fades out within about three times its spread, so a glow needs 36; a lip of 6
    /// without glow needs 7.
    /// </summary>
    internal override float Bleed => MathF.Max(Style.Lip + 1, Style.Glow.A > 0 ? GlowSpread * 3 : 0);

    internal override bool FitsAnySize => true;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        // A stroke is centred on its path, so half its width is taken off each side to keep the
        // outline within the size.
        var box = SKRect.Inflate(SKRect.Create(size.X, size.Y), -Style.OutlineWidth / 2, -Style.OutlineWidth / 2);
        using var shape = Shape(box);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Style.OutlineWidth };
        canvas.Save();
        PaintMiddle(canvas, box, size.Y);
        PaintBehind(canvas, box, shape, paint);

        // Runs over the full height, not the box's, because the stripes take their colours from
        // the same span and must match it.
        using var gradient = SkiaConversions.VerticalGradient(Style.Top, Style.Bottom, 0, size.Y);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(shape, fill);
        canvas.Restore();
        // Comes after Restore, since the highlight can reach into the clipped middle.
        PaintGloss(canvas, box);

        if (Style.OutlineWidth > 0)
        {
            paint.Color = Style.Outline.ToSkia();
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Fills a sheet's middle in plain stripes and clips it out: a gradient so large would hold up its panel.</summary>
    private void PaintMiddle(SKCanvas canvas, SKRect box, float height)
    {
        const float Stripe = 2;
        const float SmallestMiddle = 200;
        // Keeps the middle clear of rounded or slanted corners: a radius of 24 without slant gives
        // 32, so both sides of the box must be at least 264.
        var inset = Style.Radius + Style.Slant.Length() + (4 * Stripe);
        var middle = SKRect.Inflate(box, -inset, -inset);
        // Stripes overlap, so translucent colours would blend twice; a box too small gives a small
        // or negative middle and is left to the gradient.
        if (Style.Top.A < 1 || Style.Bottom.A < 1 || MathF.Min(middle.Width, middle.Height) < SmallestMiddle)
        {
            return;
        }

        using var paint = new SKPaint();
        for (var y = middle.Top; y < middle.Bottom; y += Stripe)
        {
            paint.Color = Color.Lerp(Style.Top, Style.Bottom, (y + (Stripe / 2)) / height).ToSkia();
            // Each stripe is twice as high as the step, and the next one covers its lower half, so
            // fractional edges leave no gaps.
            canvas.DrawRect(middle with { Top = y, Bottom = y + (2 * Stripe) }, paint);
        }

        // The gradient overlaps the stripes a little, so that no seam opens between them.
        canvas.ClipRect(SKRect.Inflate(middle, -2 * Stripe, -2 * Stripe), SKClipOperation.Difference);
    }

    /// <summary>The glow and the lip.</summary>
    private void PaintBehind(SKCanvas canvas, SKRect box, SKPath shape, SKPaint paint)
    {
        if (Style.Glow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowSpread);
            using var glow = new SKPaint { Color = Style.Glow.ToSkia(), MaskFilter = blur };
            if (Style.Slant == Vector2.Zero)
            {
                // Skia blurs only one corner of what it knows to be a rounded rectangle.
                canvas.DrawRoundRect(box, CornerRadius(box), CornerRadius(box), glow);
            }
            else
            {
                canvas.DrawPath(shape, glow);
            }
        }

        if (Style.Lip > 0)
        {
            paint.Color = Style.Outline.ToSkia();
            paint.Style = SKPaintStyle.StrokeAndFill;
            // The same shape is drawn lower and the fill then covers all but its bottom edge;
            // moving back keeps later layers in place.
            canvas.Translate(0, Style.Lip);
            canvas.DrawPath(shape, paint);
            canvas.Translate(0, -Style.Lip);
        }
    }

    private float CornerRadius(SKRect box) => MathF.Min(Style.Radius, MathF.Min(box.Width, box.Height) / 2);

    private void PaintGloss(SKCanvas canvas, SKRect box)
    {
        if (Style.Gloss <= 0)
        {
            return;
        }

        // The height stops growing at a box height of 137.5. A box 100 high with radius 20 gets a
        // band 32 high, inset by 15.
        var height = MathF.Min(box.Height * 0.32f, TallestGloss);
        var inset = MathF.Min(12, box.Height * 0.15f) + (MathF.Min(Style.Radius, box.Height / 2) * 0.15f);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(Style.Gloss).ToSkia() };
        var band = SKRect.Create(box.Left + inset, box.Top + (inset * 0.55f), box.Width - (2 * inset), height);
        canvas.DrawRoundRect(band, height / 2, height / 2, paint);
    }

    private SKPath Shape(SKRect box)
    {
        using var path = new SKPathBuilder();
        if (Style.Slant == Vector2.Zero)
        {
            path.AddRoundRect(box, CornerRadius(box), CornerRadius(box), SKPathDirection.Clockwise);
        }
        else
        {
            // X moves the left corners and Y the right ones, and the sign picks bottom or top:
            // (10, -6) draws in the bottom left by 10 and the top right by 6. The radius is not
            // used here.
            var (top, bottom) = (Vector2.Max(-Style.Slant, Vector2.Zero), Vector2.Max(Style.Slant, Vector2.Zero));
            SKPoint[] corners =
            [
                new(box.Left + top.X, box.Top), new(box.Right - top.Y, box.Top),
                new(box.Right - bottom.Y, box.Bottom), new(box.Left + bottom.X, box.Bottom),
            ];
            path.AddPoly(corners, true);
        }

        return path.Detach();
    }
}
