namespace Torvane;

/// <summary>What dropping a piece on a slot means.</summary>
public enum headPlusEnum
{
    none,
    sellHero,
    settingHero,
}
