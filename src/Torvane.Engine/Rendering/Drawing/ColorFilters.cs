using SkiaSharp;

namespace Torvane.Engine;

/// <summary>The colour filters for tinted, greyed and highlighted graphics, kept for reuse.</summary>
internal sealed class ColorFilters
{
    private const int Capacity = 512;

    private readonly Dictionary<(uint Tint, bool IsGrey, float Brightness), SKColorFilter> filters = [];

    public SKColorFilter? For(Color tint, Shade shade)
    {
        if (tint is { R: 1, G: 1, B: 1 } && shade is { IsGrey: false, Brightness: 1 })
        {
            return null;
        }

        var key = ((uint)tint.WithAlpha(1).ToSkia(), shade.IsGrey, shade.Brightness);
        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count == Capacity)
            {
                filters.Clear();
            }

            filters[key] = filter = Create(new Vector3(tint.R, tint.G, tint.B) * shade.Brightness, shade.IsGrey);
        }

        return filter;
    }

    private static SKColorFilter Create(Vector3 gain, bool isGrey)
    {
        if (!isGrey && gain is { X: <= 1, Y: <= 1, Z: <= 1 })
        {
            // A plain tint is one multiplication, where a matrix also has to take the alpha out and put it back.
            return SKColorFilter.CreateBlendMode(new Color(gain.X, gain.Y, gain.Z).ToSkia(), SKBlendMode.Modulate);
        }

        var luma = new Vector3(0.27f, 0.53f, 0.1f) * gain;
        return SKColorFilter.CreateColorMatrix(isGrey
            ? [luma.X, luma.Y, luma.Z, 0, 0, luma.X, luma.Y, luma.Z, 0, 0, luma.X, luma.Y, luma.Z, 0, 0.04f, 0, 0, 0, 1, 0]
            : [gain.X, 0, 0, 0, 0, 0, gain.Y, 0, 0, 0, 0, 0, gain.Z, 0, 0, 0, 0, 0, 1, 0]);
    }
}
