namespace Torvane.Engine;

/// <summary>A sprite, or a plain colour when it has none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, kept within 0 to 1.</summary>
    public float FillAmount { get; set => field = MathEx.Clamp01(value); } = 1;

    public void SetNativeSize()
    {
        if (Shown is { } sprite)
        {
            Node.Size = sprite.Size;
        }
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        if (FillAmount < 1)
        {
            ClipToFill(painter, rect);
        }

        if (Shown is not { } sprite)
        {
            painter.Fill(rect, Color);
        }
        else
        {
            var fitted = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            painter.Draw(sprite, PreserveAspect && !sprite.FitsAnySize ? Rect.Around(rect.Center, fitted) : rect, Color);
        }

        if (FillAmount < 1)
        {
            painter.PopClip();
        }
    }

    private void ClipToFill(Painter painter, Rect rect)
    {
        if (FillMethod == FillMethod.Clockwise)
        {
            painter.PushWedge(rect, FillAmount);
            return;
        }

        var width = rect.Width * FillAmount;
        painter.PushClip(rect with { X = FillMethod == FillMethod.RightToLeft ? rect.Max.X - width : rect.X, Width = width });
    }
}
