namespace Torvane.Engine;

/// <summary>A canvas or a camera: one of the sheets that the screen is stacked from.</summary>
public abstract class ScreenLayer : Component
{
    private static readonly List<ScreenLayer> Running = [];

    /// <summary>A higher order covers a lower one; of equals, the one enabled later covers.</summary>
    public int SortingOrder { get; set; }

    internal static List<ScreenLayer> InDrawOrder()
    {
        // An insertion sort: stable, and free when nothing has changed.
        for (var i = 1; i < Running.Count; i++)
        {
            for (var j = i; j > 0 && Running[j - 1].SortingOrder > Running[j].SortingOrder; j--)
            {
                (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
            }
        }

        return Running;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
