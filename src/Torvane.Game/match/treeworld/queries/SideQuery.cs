namespace Torvane;

/// <summary>A condition that looks for a unit on behalf of a side.</summary>
public abstract class SideQuery : UnitQuery
{
    public SharedCamp sharedCamp = new();
}
