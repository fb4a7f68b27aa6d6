namespace Torvane;

/// <summary>The role of a lane-map unit: the lane of a hero or minion, or what kind of structure or monster it is.</summary>
public enum Professional
{
    type,
    OnTheRoad,
    UnderTheRoad,
    TheMiddle,
    AWild,
    Auxiliary,
    TheSpringWater,
    Crystal,
    HighlandCrystal,
    Creeps,
    dragon,
    BigDragon,
    Tower,
    AnEmptyPlace,
    TheFrontTeethTower,
    riverMonster,
}
