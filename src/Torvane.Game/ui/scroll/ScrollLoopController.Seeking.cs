/*
 * Scrolls to an item and tells the caller when its cell can be used. setPosition starts a tween
 * unless the item is already in view, and gotoCell waits for isFinish before it fills returnObj
 * and sets isGet, which the caller has to watch.
 */
using System.Collections;

namespace Torvane;

// Scrolling to an item.
public partial class ScrollLoopController
{
    private const float PixelsPerLoopTime = 100;

    private bool isFinish;

    /// <summary>The cell that <see cref="setPosition"/> went to, once <see cref="isGet"/> is true.</summary>
    public Node? returnObj { get; private set; }

    public bool isGet { get; private set; }

    public void setIndex(int index) => Content.LocalPosition = new Vector3(0, CellSize.Y * index, 0);

    /// <summary>Brings an item into view, taking <paramref name="loopTime"/> seconds for each hundred pixels.</summary>
    public void setPosition(object cellData, bool mustMove, float loopTime)
    {
        (returnObj, isGet) = (null, false);
        // One-based and matched by reference, so an equal copy is not found.
        var place = 1 + (allData?.Cast<object>().TakeWhile(item => !ReferenceEquals(item, cellData)).Count() ?? 0);
        var sought = Content.Pivot.Y == 1 ? place : place - 1;
        // The last cell in use may lie outside the viewport, so it doesn't count as in view.
        isFinish = !mustMove && cellsInUse.SkipLast(1).Any(cell => cell.DataIndex == sought);
        if (!isFinish)
        {
            var y = CentredY(place);
            // At a loopTime of 0.2, a distance of 250 takes half a second.
            var seconds = MathF.Abs((Content.LocalPosition.Y - y) / PixelsPerLoopTime * loopTime);
            Content.TweenLocalPosition(new Vector3(0, y, 0), seconds).Then(() => isFinish = true);
        }

        StartRoutine(gotoCell(place - 1));
    }

    private float CentredY(int place)
    {
        var rows = visibleCellsRowCount;
        return IsReversed
            ? (CellSize.Y * (((rows - place) / numberOfColumns) - (rows % 2))) - (cellOffset.Y * (place - rows))
            : CellSize.Y * ((place / numberOfColumns) - (rows / 2));
    }

    private IEnumerator gotoCell(int index)
    {
        while (!isFinish)
        {
            yield return Wait.EndOfFrame;
        }

        // Brings the cells up to date with the final position first, since getCell finds only
        // cells in use.
        OnFrame();
        returnObj = getCell(index);
        isGet = true;
    }
}
