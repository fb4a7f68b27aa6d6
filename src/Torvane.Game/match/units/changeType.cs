namespace Torvane;

/// <summary>The picture that a unit shows in place of its own; old is its own again.</summary>
public enum changeType
{
    none,
    old,
    hourglass,
    ruinsMine,
    ruinsEnemy,
}
