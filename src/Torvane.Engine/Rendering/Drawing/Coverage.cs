using SkiaSharp;

namespace Torvane.Engine;

/// <summary>The opaque rectangles met so far on the way from the front of a frame to its back, and what they leave visible.</summary>
internal sealed class Coverage
{
    /// <summary>Filling fewer pixels than this is cheaper than drawing around them.</summary>
    private const int WorthSkipping = 48 * 48;

    private readonly List<SKRectI> covers = [];

    public void Clear() => covers.Clear();

    public void Add(SKRectI cover)
    {
        if (cover.Area() >= WorthSkipping)
        {
            covers.Add(cover);
        }
    }

    public bool Hides(SKRectI area)
    {
        foreach (var cover in covers)
        {
            if (cover.Contains(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Appends rectangles that do not overlap and that hold all that can be seen of an area around its hollow.</summary>
    public void AddVisiblePieces(SKRectI area, SKRectI hollow, List<SKRectI> pieces)
    {
        covers.Add(hollow);
        Split(area, pieces, firstCover: 0);
        covers.RemoveAt(covers.Count - 1);
    }

    private void Split(SKRectI area, List<SKRectI> pieces, int firstCover)
    {
        if (area.Area() == 0)
        {
            return;
        }

        for (var i = firstCover; i < covers.Count; i++)
        {
            var hidden = SKRectI.Intersect(area, covers[i]);
            if (hidden == area || hidden.Area() >= WorthSkipping)
            {
                Split(area with { Bottom = hidden.Top }, pieces, i + 1);
                Split(hidden with { Left = area.Left, Right = hidden.Left }, pieces, i + 1);
                Split(hidden with { Left = hidden.Right, Right = area.Right }, pieces, i + 1);
                Split(area with { Top = hidden.Bottom }, pieces, i + 1);
                return;
            }
        }

        pieces.Add(area);
    }
}
