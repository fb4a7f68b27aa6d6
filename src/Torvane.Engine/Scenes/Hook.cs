namespace Torvane.Engine;

/// <summary>The callbacks that the main loop hands to components.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Frame = 1 << 0,
    LateFrame = 1 << 1,
    FixedStep = 1 << 2,
    Created = 1 << 3,
    Enabled = 1 << 4,
    Started = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Paused = 1 << 8,
    Resumed = 1 << 9,
    FocusGained = 1 << 10,
    Quit = 1 << 11,
}
