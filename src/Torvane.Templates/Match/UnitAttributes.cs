namespace Torvane.Templates;

/// <summary>The attributes that the units of the match map start with. A hero's fighting values come from its table.</summary>
internal static class UnitAttributes
{
    /// <summary>The <see cref="attDes.createIndex"/> of the bare places that trees walk to.</summary>
    public enum Place
    {
        Fountain = 1,
        Bridge,

        /// <summary>Where the winners land for their last push.</summary>
        Breach,
    }

    /// <summary>The table's speeds are whole numbers; this is added to them.</summary>
    private const float HeroSpeedBonus = 0.75f;

    /// <summary>Assists pay every attacker, but only heroes have levels to buy.</summary>
    private static entityDes NeverLevels => Amount(attDes.needEconomics, float.MaxValue);

    public static entityDes[] Hero(campKind camp, location lane) =>
        [Of(entityName.hero), Of(camp), Of(lane), Amount(attDes.moveSpeed, HeroSpeedBonus), Amount(attDes.killNum, 0)];

    /// <summary>No blow gets through a tower's defence: towers fall only when the progress bar says so.</summary>
    public static entityDes[] Tower(campKind camp, location lane, towerKind tier) =>
    [
        Of(entityName.tower), Of(camp), Of(lane), new() { kind = attDes.towerKind, towerKind = tier },
        .. Fighter(hp: 3000, atk: 120, range: 1.3f, interval: 0.9f, bounty: 0), Amount(attDes.def, float.MaxValue),
    ];

    public static entityDes[] Soldier(campKind camp, location lane, bool ranged) =>
    [
        Of(entityName.solider), Of(camp), Of(lane), Of(canResurrection.no), Amount(attDes.moveSpeed, 1.3f),
        .. ranged ? Fighter(hp: 170, atk: 48, range: 0.8f, interval: 0.95f, bounty: 45)
            : Fighter(hp: 250, atk: 40, range: 0.26f, interval: 0.8f, bounty: 35),
    ];

    /// <summary>A monster's camp only tells whose jungle it lives in.</summary>
    public static entityDes[] Monster(campKind jungle) =>
        [.. Wild(monsterKind.normal, returnsAfter: 22), Of(jungle), .. Fighter(hp: 380, atk: 45, range: 0.5f, interval: 0.9f, bounty: 80)];

    public static entityDes[] Dragon(monsterKind kind) => kind == monsterKind.smallLoong
        ? [.. Wild(kind, returnsAfter: 40), .. Fighter(hp: 2400, atk: 95, range: 1.2f, interval: 0.9f, bounty: 300)]
        : [.. Wild(kind, returnsAfter: 40), .. Fighter(hp: 4200, atk: 140, range: 1.35f, interval: 0.9f, bounty: 500)];

    public static entityDes[] Spot(Place place, campKind camp, location lane) =>
        [Amount(attDes.createIndex, (int)place), Of(camp), Of(lane)];

    private static entityDes[] Wild(monsterKind kind, float returnsAfter) =>
    [
        Of(entityName.wildMonster), new() { kind = attDes.monsterKind, monsterKind = kind }, Of(canResurrection.yes),
        Amount(attDes.resurrectionTime, returnsAfter),
    ];

    private static entityDes[] Fighter(float hp, float atk, float range, float interval, float bounty) =>
    [
        Amount(attDes.hp, hp), Amount(attDes.atk, atk), Amount(attDes.atkDistance, range), Amount(attDes.atkInterval, interval),
        Amount(attDes.killedEconomics, bounty), NeverLevels,
    ];

    private static entityDes Amount(attDes kind, float num) => new() { kind = kind, num = num };

    private static entityDes Of(entityName name) => new() { kind = attDes.entityName, entityName = name };

    private static entityDes Of(campKind camp) => new() { kind = attDes.campKind, campKind = camp };

    private static entityDes Of(location lane) => new() { kind = attDes.location, location = lane };

    private static entityDes Of(canResurrection can) => new() { kind = attDes.canResurrection, canResurrection = can };
}
