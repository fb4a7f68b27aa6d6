namespace Torvane;

/// <summary>The schedule card that was tapped.</summary>
public sealed class scheduleParentArg
{
    public scheduleInfo info = null!;
}
