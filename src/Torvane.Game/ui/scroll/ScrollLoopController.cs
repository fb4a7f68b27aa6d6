using System.Collections;

namespace Torvane;

/// <summary>
/// A long list drawn by just enough cells to cover the viewport and one row more; scrolling moves rows from one end to the other.
/// A "row" is a column in a horizontal list. The content's pivot belongs at its top (at its bottom, the list is laid out in reverse).
/// </summary>
public partial class ScrollLoopController : Component
{
    public Vector2 CellSize = new(50);

    /// <summary>The gap between cells.</summary>
    public Vector2 cellOffset;

    /// <summary>The margins of a vertical list.</summary>
    public Vector2 scrollOffset;
    public int numberOfColumns = 1;
    public AdapationType adapationType;

    private readonly LinkedList<ScrollCell> localCellsPool = [];
    private readonly LinkedList<ScrollCell> cellsInUse = [];
    private int preFirstVisibleIndex;
    private int firstVisibleIndex;
    private IList? allData;
    private bool initFinish;

    public ScrollView scrollRect { get; set; } = null!;

    public ScrollCell cellPrefab { get; set; } = null!;

    public bool horizontal => scrollRect.Horizontal;

    /// <summary>Writing it shows the new list with the same cells, at the same position.</summary>
    public IList? getData
    {
        get => allData;
        set
        {
            allData = value;
            refresh();
        }
    }

    /// <summary>Writing it shows a list that has grown, keeping the cells in view.</summary>
    public IList? addData
    {
        get => allData;
        set
        {
            allData = value;
            addFresh();
        }
    }

    public IList? getDataNorefresh
    {
        get => allData;
        set => allData = value;
    }

    private int Count => allData?.Count ?? 0;

    /// <summary>Rebuilds the list from its start, with one <see cref="cellDataArgs"/> for each record.</summary>
    public void Show<T>(IEnumerable<T> records, object? initData = null)
    {
        initScroll();
        initWithData(Wrap(records, initData));
    }

    /// <summary>Shows changed records with the same cells, at the same position.</summary>
    public void Refresh<T>(IEnumerable<T> records, object? initData = null) => getData = Wrap(records, initData);

    public void initWithData(IList list, int startIndex = 0)
    {
        allData = list;
        if (!initFinish)
        {
            initData();
            SetCellsPool();
            initFinish = true;
        }

        scrollRect.StopMovement();
        Content.AnchoredPosition = startIndex == 0 ? Vector2.Zero : PlaceOf(Content.Pivot.Y == 1 ? Count - 1 - startIndex : startIndex);
        firstVisibleIndex = 0;
        refresh();
    }

    /// <summary>Destroys the cells, so that the next <see cref="initWithData"/> builds them for the current sizes.</summary>
    public void initScroll()
    {
        clearObj();
        initFinish = false;
    }

    public void clearObj()
    {
        foreach (var cell in localCellsPool.Concat(cellsInUse))
        {
            cell.Node.Destroy();
        }

        localCellsPool.Clear();
        cellsInUse.Clear();
    }

    /// <summary>The node of the cell that shows an item, if it is in view.</summary>
    public Node? getCell(int index) => cellsInUse.LastOrDefault(cell => cell.DataIndex == index)?.Node;

    /// <summary>Redraws one item, found by its index or else by itself.</summary>
    public void updateCellData(object data, int index = -1)
    {
        index = index == -1 ? allData?.IndexOf(data) ?? -1 : index;
        foreach (var cell in cellsInUse.Where(cell => cell.DataIndex == index))
        {
            cell.DataObject = data;
        }
    }

    public void refresh()
    {
        preFirstVisibleIndex = firstVisibleIndex = Math.Min(firstVisibleIndex, LastFirstRow);
        while (cellsInUse.Count > 0)
        {
            FreeCell(forward: true);
        }

        setContentSize();

        // Scrolling moves whole rows, so a partial last row is padded with hidden cells.
        for (var k = 0; k < Math.Min(visibleCellsTotalCount, SlotCount); k++)
        {
            ShowCell((firstVisibleIndex * numberOfColumns) + k, forward: true);
        }
    }

    protected override void OnFrame()
    {
        if (allData is not null)
        {
            CalculateCurrentIndex();
            InternalCellsUpdate();
        }
    }

    private static List<cellDataArgs> Wrap<T>(IEnumerable<T> records, object? initData) =>
        [.. records.Select(record => new cellDataArgs { data = record, initData = initData })];

    private void addFresh()
    {
        firstVisibleIndex = Math.Min(firstVisibleIndex, LastFirstRow);
        setContentSize();
        var first = firstVisibleIndex * numberOfColumns;
        var cell = cellsInUse.First;
        for (var slot = first; slot < Math.Min(first + visibleCellsTotalCount, SlotCount); slot++, cell = cell?.Next)
        {
            if (cell is null)
            {
                ShowCell(slot, forward: true);
            }
            else
            {
                Bind(cell.Value, slot);
            }
        }
    }

    private void SetCellsPool()
    {
        while (localCellsPool.Count + cellsInUse.Count < visibleCellsTotalCount)
        {
            var node = cellPrefab.Node.Instantiate(Content);
            var size = node.Size;
            node.SetActive(false);
            node.SetAnchor(TopLeft);
            node.Pivot = TopLeft;
            node.Size = size;
            localCellsPool.AddLast(node.Require<ScrollCell>());
        }
    }

    private void InternalCellsUpdate()
    {
        while (preFirstVisibleIndex != firstVisibleIndex)
        {
            var forward = firstVisibleIndex > preFirstVisibleIndex;
            preFirstVisibleIndex += forward ? 1 : -1;
            UpdateContent(preFirstVisibleIndex, forward);
        }
    }

    private void UpdateContent(int row, bool forward)
    {
        // The row enters cell by cell at the list's end; at the front that means last cell first, to keep the display order.
        var first = forward ? visibleCellsTotalCount + (numberOfColumns * (row - 1)) : row * numberOfColumns;
        for (var column = 0; column < numberOfColumns; column++)
        {
            FreeCell(forward);
            ShowCell(first + (forward ? column : numberOfColumns - 1 - column), forward);
        }
    }

    private void FreeCell(bool forward)
    {
        if ((forward ? cellsInUse.First : cellsInUse.Last) is { } link)
        {
            Move(link, localCellsPool, toEnd: forward);
            link.Value.Node.SetActive(false);
        }
    }

    private void ShowCell(int slot, bool forward)
    {
        if (localCellsPool.First is { } link)
        {
            Move(link, cellsInUse, toEnd: forward);
            Bind(link.Value, slot);
        }
    }

    private static void Move(LinkedListNode<ScrollCell> link, LinkedList<ScrollCell> to, bool toEnd)
    {
        link.List!.Remove(link);
        if (toEnd)
        {
            to.AddLast(link);
        }
        else
        {
            to.AddFirst(link);
        }
    }

    private void Bind(ScrollCell cell, int slot)
    {
        var index = slot - LeadingBlanks;
        var exists = index >= 0 && index < Count;
        PositionCell(cell, index);
        cell.init(null, exists ? allData![index] : null, index);
        cell.Node.SetActive(exists);
        if (exists)
        {
            cell.configureCellData();
        }
    }
}
