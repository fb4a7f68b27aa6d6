namespace Torvane;

/// <summary>One exchange of blows, with each piece's health before and after it.</summary>
public sealed record fightDes(monsterFightData mine, monsterFightData enemy, int[] mineHp, int[] enemyHp);
