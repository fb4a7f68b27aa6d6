namespace Torvane.Desktop;

/// <summary>What one frame cost: the game's logic, and drawing and showing its picture. Waiting for the next frame is in neither.</summary>
public readonly record struct FrameTiming(TimeSpan Logic, TimeSpan Drawing)
{
    public TimeSpan Whole => Logic + Drawing;
}
