namespace Torvane.DevTools;

/// <summary>What one frame cost: the game's logic, and drawing and showing its picture.</summary>
internal readonly record struct FrameTiming(TimeSpan Logic, TimeSpan Drawing)
{
    public TimeSpan Whole => Logic + Drawing;
}
