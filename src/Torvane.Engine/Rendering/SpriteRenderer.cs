namespace Torvane.Engine;

/// <summary>A sprite in the world, at its native size in world units, around its node's pivot.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not null)
        {
            painter.Draw(Sprite, new Rect(-Sprite.Size * Node.Pivot, Sprite.Size), Color, Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit));
        }
    }
}
