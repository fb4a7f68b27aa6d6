namespace Torvane.Engine;

/// <summary>A sprite in the world, at its native size in world units, around its own pivot or else its node's.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not null)
        {
            var place = new Rect(-Sprite.Size * (Sprite.Pivot ?? Node.Pivot), Sprite.Size);
            painter.Draw(Sprite, place, Color, Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit));
        }
    }
}
