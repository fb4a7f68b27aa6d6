namespace Torvane;

/// <summary>Tells whose hero a unit of the match map is.</summary>
public sealed class HeroEntity(entity unit)
{
    public entity heroEn = unit;

    public HeroType _heroType { get; private set; }

    /// <summary>The answer comes from the unit's own attributes, whatever side asks.</summary>
    public HeroType getHeroType(campKind campKind) => _heroType = (heroEn.attDic.ContainsKey(attDes.entityName), heroEn.Camp) switch
    {
        (true, campKind.friend) => HeroType.MySide,
        (true, campKind.enemy) => HeroType.Enemy,
        _ => HeroType.none,
    };

    /// <summary>The unit handles its own death.</summary>
    public void Death()
    {
    }
}
