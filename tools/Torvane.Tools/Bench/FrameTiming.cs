namespace Torvane.DevTools;

/// <summary>What one frame cost: the game's logic, and drawing and showing its picture; and how many pixels it drew anew.</summary>
internal readonly record struct FrameTiming(TimeSpan Logic, TimeSpan Drawing, float Redrawn)
{
    public TimeSpan Whole => Logic + Drawing;
}
