namespace Torvane;

/// <summary>The mode that an extra try is for: auto-chess, or one of the three dungeons.</summary>
public enum addNumType
{
    heroFight,
    trainFight,
    starFight,
    coinFight,
}
