namespace Torvane;

/// <summary>The frame rate at the top of the screen, refreshed every half second of game time.</summary>
public sealed class FpsShow() : FrameRateLabel(targetRate: 100, 0.01f, new Rect(Screen.Width / 2, 0, 200, 200), new())
{
    protected override bool MayRefresh => timede >= 0.5f;
}
