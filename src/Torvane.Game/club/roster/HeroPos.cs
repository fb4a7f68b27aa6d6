namespace Torvane;

/// <summary>The five lanes, numbered as in the pos column of the hero table.</summary>
public enum HeroPos
{
    none,
    Up,
    Mid,
    Wild,
    Down,
    Aux,
}
