namespace Torvane.Engine;

/// <summary>A graphic that moves by itself. It is drawn around its node's pivot, whatever the node's size.</summary>
public abstract class AnimatedGraphic : Graphic
{
    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the time scale.</summary>
    public bool RealTime { get; set; }

    /// <summary>Set where the node is measured in world units, outside a canvas; the art stays in pixels.</summary>
    public bool InWorld { get; set; }

    private protected float FrameSeconds => (RealTime ? Time.RealDelta : Time.Delta) * Speed;

    private protected Matrix3x2 PixelsToNode => Matrix3x2.CreateScale(InWorld ? 1 / Screen.PixelsPerUnit : 1);
}
