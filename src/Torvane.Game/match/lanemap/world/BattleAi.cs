namespace Torvane;

/// <summary>The tuning values of the lane map, by their column on the first row of the battle-AI table.</summary>
public enum BattleAi
{
    HeroLevel = 0,
    HeroAttack = 2,
    HeroBlood,
    HeroEconomic,
    HeroSpeed,
    TowerBlood,
    TowerAttack,
    TowerEconomic,
    InnerTowerBlood,
    InnerTowerEconomic,
    BigDragonBlood,
    BigDragonAttack,
    BigDragonEconomic,
    DragonBlood,
    DragonAttack,
    DragonEconomic,
    CreepEconomic,
    MinionBlood,
    MinionEconomic,
    CrystalBlood,
    MinionAttack,
    MinionSpeed,
    CreepBlood,
    HeroInterval,
    MinionInterval,
    TowerInterval,
    WaveSeconds,
    RiverBlood = 29,
    RiverEconomic,
    RiverSeconds,
}

/// <summary>Reads a tuning value: <c>BattleAi.HeroSpeed.Value()</c>.</summary>
public static class BattleAiValues
{
    public static int Value(this BattleAi column) => AiTableConfg.Instance.DataByIndex((int)column);
}
