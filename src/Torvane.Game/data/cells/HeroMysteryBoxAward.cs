namespace Torvane;

/// <summary>A hero star grade and its relative weight.</summary>
public sealed class HeroMysteryBoxAward
{
    public int heroStar;
    public float pr;
}
