namespace Torvane;

/// <summary>A hero id that has been in the roster at some time.</summary>
public sealed class collectHeroArgs
{
    public int id;
    public bool isUsed;
}
