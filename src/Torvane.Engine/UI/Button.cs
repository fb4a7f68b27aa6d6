namespace Torvane.Engine;

/// <summary>A control that tells its listeners when it is clicked.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>The image on the button's own node: its face.</summary>
    public Image Image => Node.Require<Image>();

    protected override void OnClick() => Clicked.Raise();
}
