namespace Torvane.Engine;

/// <summary>
/// Arranges a node's children or sizes the node. It works only after something has changed, and always before the next read of a
/// rectangle, so code never sees a stale layout. A node has at most one.
/// </summary>
public abstract class Layout : Component, INodeAttachment
{
    /// <summary>Layouts that keep resizing each other are cut off after this many steps, rather than hanging the frame.</summary>
    private const int StepLimit = 100_000;

    private static readonly Queue<Layout> Stale = [];
    private static readonly HashSet<Layout> ArrangedThisFrame = [];
    private static bool isSettling;

    private bool isStale;

    /// <summary>Whether the node takes the width of its content. An axis that the anchors stretch is left alone.</summary>
    public bool FitWidth { get; set; }

    /// <inheritdoc cref="FitWidth"/>
    public bool FitHeight { get; set; }

    /// <summary>Brings every layout up to date.</summary>
    public static void Settle()
    {
        if (Stale.Count == 0 || isSettling)
        {
            return;
        }

        isSettling = true;
        try
        {
            for (var steps = 0; steps < StepLimit && Stale.TryDequeue(out var layout); steps++)
            {
                layout.isStale = false;
                if (layout.Enabled && layout.IsAlive())
                {
                    ArrangedThisFrame.Add(layout);
                    layout.Arrange();
                }
            }
        }
        finally
        {
            isSettling = false;
        }
    }

    /// <summary>Call after changing a setting of a layout that has already run.</summary>
    public void Invalidate()
    {
        if (!isStale)
        {
            isStale = true;
            Stale.Enqueue(this);
        }
    }

    void INodeAttachment.Attached()
    {
        Node.Arranger = this;
        Invalidate();
    }

    /// <summary>Layouts have the frame's last word: a child that was added and then moved by code goes back to its place.</summary>
    internal static void EndFrame()
    {
        foreach (var layout in ArrangedThisFrame)
        {
            layout.Invalidate();
        }

        Settle();
        ArrangedThisFrame.Clear();
    }

    protected override void OnEnabled() => Invalidate();

    protected abstract void Arrange();

    protected void FitTo(Vector2 content)
    {
        var size = Node.SizeDelta;
        Node.SizeDelta = new Vector2(
            FitWidth && Node.AnchorMin.X == Node.AnchorMax.X ? content.X : size.X,
            FitHeight && Node.AnchorMin.Y == Node.AnchorMax.Y ? content.Y : size.Y);
    }
}
