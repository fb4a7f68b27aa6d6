namespace Torvane;

/// <summary>The schedule card that was tapped.</summary>
public sealed class scheduleParentArg
{
    public chairObj obj = null!;
    public scheduleInfo info = null!;
    public scheduleObj scheduleObj = null!;
}
