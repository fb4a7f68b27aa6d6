/*
 * Late in each frame, this visits the drawers in the order they were attached and gives each one a
 * pass over its own sheet. During OnGui, Drawing names that sheet, which is where Gui takes its
 * widgets from. A destroyed drawer loses its sheet and nodes here.
 */
namespace Torvane.Engine;

/// <summary>The topmost canvas, on which each attached drawer has a sheet of its own.</summary>
internal sealed class GuiLayer : Component
{
    private readonly List<(Component Drawer, GuiSheet Sheet)> sheets = [];

    /// <summary>The sheet of the drawer that is being asked.</summary>
    public GuiSheet? Drawing { get; private set; }

    public static GuiLayer Create()
    {
        var canvas = Canvas.Create(Gui.NodeName, sortingOrder: int.MaxValue).Instantiate();
        canvas.Name = Gui.NodeName;
        canvas.KeepAcrossScenes();
        return canvas.Add<GuiLayer>();
    }

    public void Add(Component drawer) => sheets.Add((drawer, new GuiSheet(Node.Create(drawer.GetType().Name, Node))));

    protected override void OnLateFrame()
    {
        for (var i = 0; i < sheets.Count; i++)
        {
            var (drawer, sheet) = sheets[i];
            if (!drawer.IsAlive())
            {
                sheet.Root.Destroy();
                // The next entry slides into this index, so stepping back keeps it from being
                // skipped.
                sheets.RemoveAt(i--);
                continue;
            }

            Drawing = sheet;
            try
            {
                (drawer.IsRunning ? (IGuiDrawer)drawer : null)?.OnGui();
            }
            finally
            {
                // Ending the pass even when OnGui throws or was not called hides the widgets left
                // unused and restarts the count at zero.
                Drawing = null;
                sheet.EndPass();
            }
        }
    }
}
