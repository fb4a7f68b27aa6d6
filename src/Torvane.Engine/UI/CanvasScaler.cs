namespace Torvane.Engine;

/// <summary>Zooms a <see cref="Canvas"/> so that the width of another reference resolution spans the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    protected override void OnLateFrame()
    {
        float zoom = Screen.Width / ReferenceResolution.X;
        Node.Size = Screen.Size / zoom;
        Node.LocalScale = new Vector3(zoom / Screen.PixelsPerUnit);
    }
}
