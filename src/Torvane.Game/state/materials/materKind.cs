namespace Torvane;

/// <summary>Materials that are looked up by the kindId column of their table row.</summary>
public enum materKind
{
    coin,
    C2,
    fightCoin,
    discern,
    freeAdTimes,
    gem,
    pow,
    mincoin,
}
