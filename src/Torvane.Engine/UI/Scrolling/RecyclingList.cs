namespace Torvane.Engine;

/// <summary>
/// A vertical list of rows that may differ in height and may change it. Only the rows in view have nodes;
/// one that has never been in view is taken to be as high as the template.
/// </summary>
public sealed class RecyclingList : Component
{
    private static readonly Vector2 TopMiddle = new(0.5f, 1);

    private readonly List<Row> rows = [];
    private readonly List<RecyclingItem> spares = [];
    private ScrollView view = null!;
    private Node template = null!;
    private float gap;
    private float topPadding;
    private float bottomPadding;
    private bool hasChanged;

    /// <summary>Fills a row. The flag is false when the row comes back into view still showing that data.</summary>
    public Action<RecyclingItem, object, bool>? RenderItem { get; set; }

    /// <summary>Raised when the list's height has changed.</summary>
    public Signal ContentRebuilt { get; } = new();

    /// <summary>Raised when added or removed rows have been laid out.</summary>
    public Signal Refreshed { get; } = new();

    /// <summary>An empty list on a scroll view, in place of any that it had.</summary>
    public static RecyclingList Create(ScrollView view, Node rowTemplate, float gap = 0, float topPadding = 0, float bottomPadding = 0)
    {
        if (view.Get<RecyclingList>() is { } earlier)
        {
            earlier.Clear();
            earlier.RemoveAllItems();
            earlier.DestroyNow();
        }

        return view.Node.Add(
            new RecyclingList { view = view, template = rowTemplate, gap = gap, topPadding = topPadding, bottomPadding = bottomPadding });
    }

    public void AddRange(IEnumerable<object> data)
    {
        rows.AddRange(data.Select(item => new Row(item) { Height = template.Size.Y }));
        hasChanged = true;
    }

    public void Remove(object data)
    {
        if (rows.Find(row => row.Data == data) is { } row)
        {
            Release(row);
            rows.Remove(row);
            hasChanged = true;
        }
    }

    /// <summary>Forgets all data, keeping the nodes for later rows.</summary>
    public void Clear()
    {
        rows.ForEach(Release);
        rows.Clear();
        spares.ForEach(item => item.Data = null);
        hasChanged = true;
    }

    /// <summary>Destroys all row nodes. Rows still in the list get new ones.</summary>
    public void RemoveAllItems()
    {
        rows.ForEach(Release);
        spares.ForEach(item => item.Node.Destroy());
        spares.Clear();
    }

    protected override void OnLateFrame()
    {
        var content = view.Content;
        var (top, viewHeight) = (content.AnchoredPosition.Y, view.Viewport.Size.Y);
        var depth = topPadding;
        foreach (var row in rows)
        {
            if (depth + row.Height >= top && depth <= top + viewHeight)
            {
                Place(row, depth);
            }
            else
            {
                Release(row);
            }

            depth += row.Height + gap;
        }

        Resize(content, depth + bottomPadding - (rows.Count > 0 ? gap : 0));
        if (hasChanged)
        {
            hasChanged = false;
            Refreshed.Raise();
        }
    }

    private void Resize(Node content, float height)
    {
        if (MathF.Abs(content.Size.Y - height) > 0.01f)
        {
            content.Size = content.Size with { Y = height };
            ContentRebuilt.Raise();
        }
    }

    private void Place(Row row, float depth)
    {
        var node = (row.Item ?? Bind(row)).Node;
        node.AnchoredPosition = new Vector2(0, -depth);
        row.Height = node.Size.Y;
    }

    private RecyclingItem Bind(Row row)
    {
        var item = row.Item = spares.Find(spare => spare.Data == row.Data) ?? spares.FirstOrDefault() ?? CreateItem();
        var isNew = item.Data != row.Data;
        spares.Remove(item);
        item.Data = row.Data;
        item.Node.SetActive(true);
        RenderItem?.Invoke(item, row.Data, isNew);
        return item;
    }

    private RecyclingItem CreateItem()
    {
        var node = template.Instantiate(view.Content);
        var size = node.Size;
        node.SetAnchor(TopMiddle);
        node.Pivot = TopMiddle;
        node.Size = size;
        return node.GetOrAdd<RecyclingItem>();
    }

    private void Release(Row row)
    {
        if (row.Item is { } item)
        {
            row.Item = null;
            item.Node.SetActive(false);
            spares.Add(item);
        }
    }

    private sealed class Row(object data)
    {
        public object Data { get; } = data;

        public float Height { get; set; }

        public RecyclingItem? Item { get; set; }
    }
}
