namespace Torvane;

/// <summary>The hero head that was tapped in the arrangement panel.</summary>
public sealed class scheduleParentHeadArg
{
    public scheduleParentArg? getDes;
    public headObj2 linkHead = null!;
    public heroArg hero = null!;
}
