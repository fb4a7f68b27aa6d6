/*
 * Lays out a grid in lines and creates an item the first time its line comes into view.
 * InitContent sizes the content, hooks the scroll event and fills the first view; after that
 * OnValueChanged works out the first line in view and SetUpdateRectItem adds whatever that window
 * lacks. Items that scroll out stay in _listItem, and only DelItem makes spares for reuse. Writing
 * a ScrollItem's Index is what places and redraws it. OnCreated has to run before InitContent, as
 * it finds the scroll view.
 */
namespace Torvane;

/// <summary>A grid that creates its items as their lines scroll into view. The content's pivot belongs at its top left.</summary>
public class ScrollContent : Component
{
    /// <summary>How many items past the last full view <see cref="GotoItem"/> may go.</summary>
    private const int GotoSlack = 3;

    public int MaxPerLine = 2;
    public float CellWidth = 200;
    public float CellHeight = 200;
    public float CellWidthSpace;
    public float CellHeightSpace;
    public ScrollDir MyScrollDir = ScrollDir.Vertical;
    public Node MyScrollContent = null!;
    public Node ItemPrefab = null!;

    /// <summary>The lines in view.</summary>
    public int ViewCount = 5;
    /// <summary>
    /// Called from the item's Index setter with the node and its index, before the node is placed,
    /// so it runs again whenever an index is written.
    /// </summary>
    public Action<Node, int>? OnInitializeItem;

    /// <summary>Only the first <see cref="ViewCount"/> items are ever created.</summary>
    public bool IsNotNewGreat;
    public bool nTheMiddle;

    /// <summary>
    /// Kept in order of creation, which differs from index order after a jump or an insertion.
    /// </summary>
    private readonly List<ScrollItem> _listItem = [];
    private readonly Queue<ScrollItem> _unUseItem = [];
    private ScrollView? _scrollRect;
    private int _dataCount;
    private int _curScrollPerLineIndex = -1;

    public enum ScrollDir
    {
        Horizontal,
        Vertical,
    }

    public int dataCount => _dataCount;

    private bool IsVertical => MyScrollDir == ScrollDir.Vertical;

    /// <summary>
    /// The distance from one cell's start to the next, gap included.
    /// </summary>
    private Vector2 Pitch => new(CellWidth + CellWidthSpace, CellHeight + CellHeightSpace);

    public void InitContent(int count, int defaultIndex = 0)
    {
        if (_scrollRect is null || MyScrollContent is null || ItemPrefab is null)
        {
            Log.Error($"异常:请检测<{Node.Name}>对象上UIWarpContent对应ScrollRect、Content、GoItemPrefab 是否存在值...."
                + $"{_scrollRect} _{MyScrollContent}_{ItemPrefab}");
            return;
        }

        // An empty count leaves the grid as it was; ClearThis is the way to empty it.
        if (count <= 0)
        {
            return;
        }

        SetDataCount(count);
        _scrollRect.Scrolled.Set(OnValueChanged);
        _unUseItem.Clear();
        _listItem.Clear();
        if (defaultIndex != 0)
        {
            GotoItem(defaultIndex);
        }
        else
        {
            SetUpdateRectItem(0);
        }
    }

    public void UpdateItem()
    {
        for (var k = 0; k < _listItem.Count; k++)
        {
            // The setter runs even for an unchanged index, and so redraws the item.
            _listItem[k].Index = k;
        }
    }

    public void ClearThis()
    {
        _listItem.ForEach(item => item.Node.Destroy());
        _listItem.Clear();
        _dataCount = 0;
    }

    public void GotoItem(int index)
    {
        var line = Math.Max(0, Math.Min(index, _dataCount - (ViewCount * MaxPerLine) + GotoSlack)) / MaxPerLine;
        var position = MyScrollContent.AnchoredPosition;
        // Scrolling on moves the content up in a vertical grid and left in a horizontal one, hence
        // the opposite signs.
        MyScrollContent.AnchoredPosition = IsVertical ? position with { Y = Pitch.Y * line } : position with { X = -Pitch.X * line };
        SetUpdateRectItem(line);
    }

    public void SetDataCount(int count)
    {
        if (count != _dataCount)
        {
            _dataCount = count;
            // Rounds up to whole lines: 5 items at 2 per line take 3.
            var span = Pitch * ((count + MaxPerLine - 1) / MaxPerLine);
            var size = MyScrollContent.Size;
            MyScrollContent.Size = IsVertical ? size with { Y = span.Y - CellHeightSpace } : size with { X = span.X + CellWidthSpace };
        }
    }

    /// <summary>Makes room for a new item at an index.</summary>
    public void AddItem(int index)
    {
        // An index equal to the count appends.
        if (index >= 0 && index <= _dataCount)
        {
            SetDataCount(_dataCount + 1);
            // Later items move up first, which leaves the index free; the refill then creates an
            // item there if it lies within the window.
            _listItem.FindAll(item => item.Index >= index).ForEach(item => item.Index++);
            SetUpdateRectItem(GetCurScrollPerLineIndex());
        }
    }

    public void DelItem(int index)
    {
        if (index < 0 || index >= _dataCount)
        {
            return;
        }

        // An item that never scrolled into view has no node, and then only the numbering and the
        // size change.
        if (_listItem.Find(item => item.Index == index) is { } removed)
        {
            // With fewer items than data, some are still to be created and can use the spare;
            // otherwise the node is destroyed.
            Retire(removed, keepAsSpare: _listItem.Count < _dataCount);
        }

        _listItem.FindAll(item => item.Index > index).ForEach(item => item.Index--);
        SetDataCount(_dataCount - 1);
    }

    public Vector3 GetPositionByIndex(int position) => GetItemTransByIndex(position).Position;

    public Node GetItemTransByIndex(int position) => _listItem[position].Node;

    public Vector3 GetLocalPositionByIndex(int index)
    {
        var (line, place) = Math.DivRem(index, MaxPerLine);
        return ((IsVertical ? new Vector2(place, -line) : new Vector2(line, -place)) * Pitch).WithZ();
    }

    public int GetCurScrollPerLineIndex()
    {
        var lines = Vector2.Abs(MyScrollContent.AnchoredPosition) / Pitch;
        return (int)(IsVertical ? lines.Y : lines.X);
    }

    protected override void OnCreated()
    {
        _scrollRect = Get<ScrollView>();
        _scrollRect?.Vertical = IsVertical;
        _scrollRect?.Horizontal = !IsVertical;
    }

    private void OnValueChanged(Vector2 normalised)
    {
        // Both ends count too: a wheel or a fling can get there without passing the lines before them.
        var isAtStart = IsVertical ? normalised.Y >= 1 : normalised.X <= 0;
        var line = isAtStart ? 0 : GetCurScrollPerLineIndex();
        // Scroll events within the same line need no work.
        if (line != _curScrollPerLineIndex)
        {
            SetUpdateRectItem(line);
        }
    }

    private void SetUpdateRectItem(int line)
    {
        _curScrollPerLineIndex = line;
        var (first, end) = IsNotNewGreat ? (0, ViewCount) : (line * MaxPerLine, (line + ViewCount) * MaxPerLine);
        for (var index = first; index < Math.Min(end, _dataCount); index++)
        {
            if (!_listItem.Exists(item => item.Index == index))
            {
                var item = _unUseItem.TryDequeue(out var spare) ? spare : CreateItem();
                item.Node.SetActive(true);
                // Must precede the index, whose setter asks this grid for the position.
                item.WarpContent = this;
                item.Index = index;
                _listItem.Add(item);
            }
        }
    }

    private ScrollItem CreateItem()
    {
        var node = ItemPrefab.Instantiate(MyScrollContent);

        // Anchored at the content's origin, so that the item stays put when the content is resized.
        node.SetAnchor(MyScrollContent.Pivot);
        node.SizeDelta = new Vector2(CellWidth, CellHeight);
        return node.Add<ScrollItem>();
    }

    private void Retire(ScrollItem item, bool keepAsSpare)
    {
        _listItem.Remove(item);
        // A negative index marks a spare and makes the setter skip placing and drawing.
        item.Index = -1;
        item.Node.SetActive(false);
        if (keepAsSpare)
        {
            _unUseItem.Enqueue(item);
        }
        else
        {
            item.Node.Destroy();
        }
    }
}
