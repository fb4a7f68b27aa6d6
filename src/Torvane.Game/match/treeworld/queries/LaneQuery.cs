namespace Torvane;

/// <summary>A condition that looks for a unit on behalf of one role of a side.</summary>
public abstract class LaneQuery : SideQuery
{
    public SharedProfessional sharedProfessional = new();
}
