namespace Torvane.UI;

/// <summary>The layer of a panel. Each name is also the tag of the node that holds the panels of that layer.</summary>
public enum UILayer
{
    Tag_Loading,
    Tag_Default,
    Tag_Mid,
    Tag_Top,
    Tag_Guide,
    Tag_Server,
    Tag_CanvasLine,
    Tag_SpriteLayout,
}
