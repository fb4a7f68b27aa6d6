namespace Torvane;

/// <summary>The names and tags by which the lane-map world finds the parts of its map.</summary>
public static class MapNames
{
    public const string Map = "GameMap 3";
    public const string Routes = "RouteGam";
    public const string BlueBuildings = "BlueBuild";
    public const string RedBuildings = "RedBuild";
    public const string FrontTeeth = "Menya";
    public const string UpperLane = "Shang";
    public const string MiddleLane = "Zhong";
    public const string LowerLane = "Xia";
    public const string BlueSpawn = "F1";
    public const string BlueCrystal = "F2";
    public const string RedCrystal = "F7";
    public const string RedSpawn = "F8";

    /// <summary>The unit that stands in for a name that the map lacks.</summary>
    public const string Fallback = "A1";

    public const string MapTag = "GameMap";
    public const string CreepsTag = "Creeps";
    public const string BlueHeroesTag = "Player";
    public const string RedHeroesTag = "Enemy";
    public const string MapImageTag = "MapRawImg";
    public const string CameraTag = "_TagUICamera";

    /// <summary>The three lanes, from the top of the map down.</summary>
    public static IReadOnlyList<string> Lanes { get; } = [UpperLane, MiddleLane, LowerLane];
}
