namespace Torvane;

/// <summary>The frame rate at the bottom left, refreshed every half second of real time.</summary>
public sealed class ShowFPS()
    : FrameRateLabel(targetRate: 144, 0.5f, new Rect(30, Screen.Height - 100, 100, 100), new() { WordWrap = true });
