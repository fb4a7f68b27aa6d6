/*
 * Converts between items, rows and positions for the looping list. initData measures how many rows
 * and columns the viewport takes, setContentSize gives the content its scrollable length, and
 * PlaceOf positions a cell. CalculateCurrentIndex goes the other way, from the content's position
 * to the first visible row, from which the cells are moved. Slots number the grid places including
 * the leading blanks, while indices number the items.
 */
namespace Torvane;

// The grid's geometry.
public partial class ScrollLoopController
{
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>The rows that fit the viewport.</summary>
    private int visibleCellsRowCount;
    private int visibleCellsTotalCount;

    private Node Content => scrollRect.Content;

    private bool IsReversed => Content.Pivot.Y == 0;

    private int RowCount => (Count + numberOfColumns - 1) / numberOfColumns;

    /// <summary>A reversed list begins with its partial row, so that many hidden cells come before its first item.</summary>
    private int LeadingBlanks => IsReversed ? (RowCount * numberOfColumns) - Count : 0;

    /// <summary>
    /// Ten items in 3 columns fill 4 rows; reversed, they have 2 blanks and so 12 slots.
    /// </summary>
    private int SlotCount => LeadingBlanks + Count;

    /// <summary>The first row in view when the list is scrolled to its end.</summary>
    private int LastFirstRow => Math.Max(0, RowCount - visibleCellsRowCount - 1);

    /// <summary>
    /// Takes the gaps out of the view before dividing: a view of 500 with cells of 100 and gaps of
    /// 10 gives 4.5.
    /// </summary>
    private static float CellsFitting(float view, float cell, float gap) => (view - (view / cell * gap)) / cell;

    private void initData()
    {
        var view = scrollRect.Viewport.Size;
        var (along, across) = horizontal ? (0, 1) : (1, 0);
        visibleCellsRowCount = (int)MathF.Ceiling(CellsFitting(view[along], CellSize[along], cellOffset[along]));
        if (adapationType is AdapationType.ModifyColumns or AdapationType.ModifyColumnsCenter)
        {
            numberOfColumns = Math.Max(1, (int)CellsFitting(view[across], CellSize[across], cellOffset[across]));
        }
        else if (adapationType == AdapationType.FixedColumnsCenter)
        {
            // The cells share out the viewport's breadth, and half of any gain in width goes to
            // the gap. In a horizontal list only the height changes, so the gap stays.
            var authoredWidth = CellSize.X;
            CellSize[across] = view[across] / numberOfColumns;
            cellOffset.X += (CellSize.X - authoredWidth) / 2;
        }

        // The extra row covers the viewport while the first row is partly scrolled out: 5 rows of
        // 3 need 18 cells.
        visibleCellsTotalCount = numberOfColumns * (visibleCellsRowCount + 1);
    }

    private void setContentSize()
    {
        var span = (CellSize + cellOffset) * RowCount;
        Content.Size = horizontal ? Content.Size with { X = span.X } : Content.Size with { Y = MathF.Max(0, span.Y - cellOffset.Y) };
    }

    private void PositionCell(ScrollCell cell, int index) => cell.Node.AnchoredPosition = PlaceOf(index);

    private Vector2 PlaceOf(int index)
    {
        // Reversed, the last item takes row 0.
        var (row, column) = Math.DivRem(IsReversed ? Count - 1 - index : index, numberOfColumns);
        var pitch = CellSize + cellOffset;
        if (horizontal)
        {
            return new Vector2(cellOffset.X + (pitch.X * row), cellOffset.Y - (CellSize.Y * column));
        }

        // Centres the columns: 3 of 100 with gaps of 10 in a view of 400 leave 40 on either side.
        var margin = (scrollRect.Viewport.Size.X - (pitch.X * numberOfColumns) + cellOffset.X) / 2;
        return new Vector2(margin + (pitch.X * column), -scrollOffset.Y - (pitch.Y * row));
    }

    private void CalculateCurrentIndex()
    {
        var position = Content.AnchoredPosition;
        var rowsScrolled = (horizontal, IsReversed) switch
        {
            (false, false) => position.Y / (CellSize.Y + cellOffset.Y),
            (false, true) => -position.Y / (CellSize.Y + cellOffset.Y),
            (true, false) => -position.X / (CellSize.X + cellOffset.X),
            (true, true) => position.X / (CellSize.X + cellOffset.X),
        };
        // Pulling past either end must not ask for rows that don't exist.
        firstVisibleIndex = Math.Clamp((int)rowsScrolled, 0, LastFirstRow);
    }
}
