using SkiaSharp;

namespace Torvane.Engine;

/// <summary>A picture that can be drawn sharply at any size. Sprites are immutable and shared.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The native size, in canvas pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The point that a <see cref="SpriteRenderer"/> puts on its node, from the bottom left; null for the node's pivot.</summary>
    public Vector2? Pivot { get; private set; }

    /// <summary>How far the picture reaches beyond its rectangle, as a glow or an outline does, in canvas pixels.</summary>
    internal virtual float Bleed => 0;

    /// <summary>Whether the picture is laid out anew for each size, rather than stretched.</summary>
    internal virtual bool FitsAnySize => false;

    /// <summary>Whether painting it is slow enough to be worth another thread.</summary>
    internal virtual bool IsCostly => false;

    /// <summary>With a <paramref name="border"/>, the picture is sliced: its corners keep their size while the rest stretches.</summary>
    public static Sprite FromSvg(string name, string svg, float border = 0) => new SvgSprite(name, svg, border);

    /// <summary>Another sprite of the same picture.</summary>
    public Sprite WithPivot(Vector2 pivot)
    {
        var copy = (Sprite)MemberwiseClone();
        copy.Pivot = pivot;
        return copy;
    }

    public override string ToString() => Name;

    /// <summary>Paints the picture from (0, 0) to <paramref name="size"/>, with y pointing down.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);
}
