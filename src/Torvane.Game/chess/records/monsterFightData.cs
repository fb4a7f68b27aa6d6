namespace Torvane;

/// <summary>A piece inside one fight. Damage is done to this, never to the piece itself.</summary>
public sealed class monsterFightData
{
    /// <summary>Its fight slot.</summary>
    public int index;
    public required monsterDesArg monster;
    public int hp;
}
