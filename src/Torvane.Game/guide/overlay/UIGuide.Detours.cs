namespace Torvane;

// A guide expects the screens of a new club. These rules get it out of a step whose control is not there to be tapped.
public sealed partial class UIGuide
{
    /// <summary>Long enough for the panel that the step before asked for to open.</summary>
    private const float PassOverSeconds = 0.7f;

    /// <summary>Longer, because giving up is for good.</summary>
    private const float GiveUpSeconds = 1.5f;

    /// <summary>A frame that stalls on loading the awaited panel does not use up the wait.</summary>
    private const float LongestCountedFrame = 0.1f;

    /// <summary>The guide was interrupted before, so the player may have done some of its steps already.</summary>
    private bool isReplay;

    private float missingSeconds;

    /// <summary>
    /// A replay passes over what was done the first time, such as opening a seat. A first run has met a player who is elsewhere, or
    /// whom the game has just refused, and the steps that follow would make no sense: it ends.
    /// </summary>
    private void WatchForMissingControl()
    {
        if (!AwaitsPlayer || Step is not { m_MaskPos: not null, isDrag: 0, clickName: not "" })
        {
            return;
        }

        missingSeconds = IsControlMissing() ? missingSeconds + Math.Min(Time.RealDelta, LongestCountedFrame) : 0;
        if (isReplay && missingSeconds >= PassOverSeconds)
        {
            CompleteTouchStep();
        }
        else if (missingSeconds >= GiveUpSeconds)
        {
            skip();
        }
    }

    /// <summary>Gone, or behind another panel. A pop-up that lies above the guide is waited for instead.</summary>
    private bool IsControlMissing() => Raycaster.Top(clickRect.ScreenRect.Center) == clickRect
        && !ShowsControlAt(clickRect.ScreenRect.Center) && !ShowsControlAt(digHoleRect.ScreenRect.Center);

    private bool ShowsControlAt(Vector2 point) =>
        Raycaster.All(point).Find(hit => !hit.IsWithin(Node)) is { } inView && inView.IsWithin(PassThrough.TargetAt(point));
}
