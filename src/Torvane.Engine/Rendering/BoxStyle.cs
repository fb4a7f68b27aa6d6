namespace Torvane.Engine;

/// <summary>The look of a rounded box. Lengths are in canvas pixels.</summary>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius)
{
    public Color Outline { get; init; } = Color.Clear;

    public float OutlineWidth { get; init; }

    /// <summary>The strength of the highlight across the top, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The thickness that shows below the box, in the outline's colour.</summary>
    public float Lip { get; init; }

    /// <summary>A soft halo around the box.</summary>
    public Color Glow { get; init; } = Color.Clear;

    /// <summary>How far the bottom-left and bottom-right corners are drawn in; negative draws in the top corner instead.</summary>
    public Vector2 Slant { get; init; }
}
