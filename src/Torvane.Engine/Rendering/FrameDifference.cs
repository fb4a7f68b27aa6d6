using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// How a frame drawn with shortcuts (only where it changed, from layers, in bands, from the atlas) compared with the same frame
/// drawn whole, pixel for pixel. A pixel of a layer's picture may be a level off in a channel, as a picture blended once more rounds
/// once more; any other difference is a fault.
/// </summary>
/// <param name="Differing">How many pixels differ at all.</param>
/// <param name="Faults">How many of them differ by more than is allowed where they lie.</param>
/// <param name="Bounds">Where the faults lie, or the differing pixels where there are no faults.</param>
/// <param name="Largest">The largest difference of a channel, in levels.</param>
/// <param name="Where">The first pixel that differs by that much.</param>
public readonly record struct FrameDifference(int Differing, int Faults, SKRectI Bounds, int Largest, SKPointI Where)
{
    public bool IsFault => Faults > 0;

    public override string ToString() =>
        $"{Faults} pixels wrong and {Differing} different in {Bounds.Left},{Bounds.Top} to {Bounds.Right},{Bounds.Bottom}, "
        + $"by up to {Largest} levels, first at {Where.X},{Where.Y}";
}
