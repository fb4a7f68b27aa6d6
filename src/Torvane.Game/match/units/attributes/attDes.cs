namespace Torvane;

/// <summary>The attributes of a map unit. Tables refer to them by number.</summary>
public enum attDes
{
    createIndex,
    hp,
    atk,
    def,
    moveSpeed,
    killedEconomics,
    hasEconomics,
    needEconomics,
    atkDistance,
    atkInterval,
    resurrectionTime,
    killNum,
    assistsNum,
    deathNum,
    continuousKilling,
    entityName,
    location,
    monsterKind,
    towerKind,
    campKind,
    canResurrection,
    lv,
    perEconomics,
}
