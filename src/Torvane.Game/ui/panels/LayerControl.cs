namespace Torvane;

/// <summary>Publishes the layer roots of the current scene, for tips and effects to be placed under.</summary>
public class LayerControl : Component
{
    public Node? Tag_Loading;
    public Node Tag_Default = null!;
    public Node Tag_Mid = null!;
    public Node Tag_Top = null!;
    public Node Tag_Guide = null!;
    public Node Tag_Server = null!;
    public Node Tag_CanvasLine = null!;
    public Node Tag_SpriteLayout = null!;

    /// <summary>Null in the club and in a match: the loading layer belongs to the loading scene.</summary>
    public static Node? Loading { get; private set; }

    public static Node Default { get; private set; } = null!;

    public static Node Mid { get; private set; } = null!;

    public static Node Top { get; private set; } = null!;

    public static Node Guide { get; private set; } = null!;

    public static Node Server { get; private set; } = null!;

    public static Node CanvasLine { get; private set; } = null!;

    public static Node SpriteLayout { get; private set; } = null!;

    protected override void OnCreated()
    {
        // A tip lives its two seconds: one that a screen shows as it leaves, such as what a win paid, goes on over the next scene.
        itemTips.MoveShownTo(Tag_Top);
        Loading = Tag_Loading;
        Default = Tag_Default;
        Mid = Tag_Mid;
        Top = Tag_Top;
        Guide = Tag_Guide;
        Server = Tag_Server;
        CanvasLine = Tag_CanvasLine;
        SpriteLayout = Tag_SpriteLayout;
    }
}
