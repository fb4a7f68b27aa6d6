namespace Torvane;

/// <summary>A cell of a looping list. It is reused for many items, and draws the current one in <see cref="configureCellData"/>.</summary>
public class ScrollCell : Component
{
    protected cellDataArgs? cellArgs;
    protected object? dataObject;

    private ScrollLoopController? controller;
    private int dataIndex;

    /// <summary>Writing it redraws the cell.</summary>
    public object? DataObject
    {
        get => dataObject;
        set
        {
            Hold(value);
            configureCellData();
        }
    }

    public int DataIndex => dataIndex;

    public ScrollLoopController? Controller => controller;

    /// <summary>Stores the item without redrawing.</summary>
    public void init(ScrollLoopController? controller, object? data, int index)
    {
        this.controller = controller;
        dataIndex = index;
        Hold(data);
    }

    public virtual void configureCellData()
    {
    }

    /// <summary>The screen's record for the current item.</summary>
    protected T Item<T>() => (T)cellArgs!.data!;

    private void Hold(object? data)
    {
        dataObject = data;
        cellArgs = data as cellDataArgs;
    }
}
