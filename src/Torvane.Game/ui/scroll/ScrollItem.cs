namespace Torvane;

/// <summary>What a <see cref="ScrollContent"/> adds to each of its items: its index, and with it its place.</summary>
public class ScrollItem : Component
{
    private int _index;
    private ScrollContent _scrollContent = null!;

    /// <summary>Writing it places and redraws the item; a spare item has a negative one.</summary>
    public int Index
    {
        get => _index;
        set
        {
            _index = value;
            if (value >= 0)
            {
                Node.Name = $"{value:00}";
                _scrollContent.OnInitializeItem?.Invoke(Node, value);
                Node.LocalPosition = _scrollContent.GetLocalPositionByIndex(value) + PivotOffset;
                Get<ItemBase>()?.SetIndex(value);
            }
        }
    }

    public ScrollContent WarpContent
    {
        set => _scrollContent = value;
    }

    private Vector3 PivotOffset =>
        Node.Pivot == new Vector2(0.5f) ? new Vector3(_scrollContent.CellWidth / 2, -_scrollContent.CellHeight / 2, 0) : Vector3.Zero;
}
