/*
 * Eases the scroll view towards a target position each frame, except from a grab until the view
 * has settled after release. Callers set the target through ToPage or SetPage, and Settle picks it
 * after a drag. Each frame also derives the page from the position and reports a change through
 * callBack.
 */
namespace Torvane;

/// <summary>Pages the horizontal scroll view on its node between given positions.</summary>
public class ScrollViewHelper : Component
{
    private const float SettleDelay = 0.25f;

    public float smooting = 5;
    public Action<int>? callBack;

    /// <summary>The normalised position of each page.</summary>
    public List<float> listPageValue = [0];

    private bool isDrag;
    private ScrollView srect = null!;
    private float targetPos;
    private int cruPage;

    public void SetPageValue(IEnumerable<float> values) => listPageValue = [.. values];

    public void ToPage(int page)
    {
        if (HasPage(page))
        {
            targetPos = listPageValue[page];
        }
    }

    public void SetPage(int page)
    {
        if (HasPage(page))
        {
            // Set before the move, so OnFrame reports no change if the position falls in this
            // page's slice.
            cruPage = page;
            srect.HorizontalPosition = targetPos = listPageValue[page];
        }
    }

    protected override void OnCreated()
    {
        srect = Node.Require<ScrollView>();
        srect.Grabbed.Add(() => isDrag = true);
        srect.Released.Add(() => Tween.After(SettleDelay, Settle, this));
    }

    protected override void OnFrame()
    {
        if (!isDrag)
        {
            srect.HorizontalPosition = MathEx.Lerp(srect.HorizontalPosition, targetPos, Time.Delta * smooting);
        }

        // Pages are equal slices here, whatever listPageValue holds: with 4 pages, 0.6 gives 2,
        // and 1 gives 4, clamped to 3.
        var page = Math.Clamp((int)(srect.HorizontalPosition * listPageValue.Count), 0, listPageValue.Count - 1);
        if (page != cruPage)
        {
            cruPage = page;
            callBack?.Invoke(page);
        }
    }

    private bool HasPage(int page) => page >= 0 && page < listPageValue.Count;

    private void Settle()
    {
        // Stays true if the view was grabbed again during the delay.
        isDrag = srect.IsDragging;
        targetPos = listPageValue.MinBy(position => MathF.Abs(position - srect.HorizontalPosition));
    }
}
