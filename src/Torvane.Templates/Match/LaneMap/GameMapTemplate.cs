namespace Torvane.Templates;

/// <summary>The map of the lane-map match with all that stands on it, and the camera that draws it into the match panel.</summary>
internal sealed class GameMapTemplate : ITemplateSet
{
    /// <summary>The picture that the map's camera draws.</summary>
    public const string ViewAddress = "LaneMap/view";

    /// <summary>Far from the colliders of any scene, and at the height that lets floating numbers rise just clear of their unit.</summary>
    private static readonly Vector2 WorldPlace = new(60, 55);

    /// <summary>The heroes of a side, in the order of the line-up. The support is the lower lane's second hero.</summary>
    public static (Professional Role, bool IsSpecial)[] Roles =>
    [
        (Professional.OnTheRoad, false), (Professional.TheMiddle, false), (Professional.AWild, false),
        (Professional.UnderTheRoad, false), (Professional.UnderTheRoad, true),
    ];

    public void Register(Catalogue catalogue)
    {
        catalogue.Asset(ViewAddress, () => new RenderTexture(ViewAddress, new Vector2(LaneMap.Side * Screen.PixelsPerUnit)));
        catalogue.Template(LaneMapLoader.Address, Map);
    }

    private static Node Map()
    {
        var root = new Node { Tag = MapNames.MapTag, LocalPosition = WorldPlace.WithZ() };
        var field = Child("Field", root);
        LaneMap.Ground().Under(field);
        Routes(field);
        Buildings(field, camp.blueCamp, MapNames.BlueBuildings, MapNames.BlueCrystal, MapNames.BlueSpawn);
        Buildings(field, camp.redCamp, MapNames.RedBuildings, MapNames.RedCrystal, MapNames.RedSpawn);
        LaneUnits.Spot(MapNames.Fallback).Under(field);
        Creeps(field);
        Pools(field);
        Heroes(field, camp.blueCamp, MapNames.BlueHeroesTag);
        Heroes(field, camp.redCamp, MapNames.RedHeroesTag);
        LaneEffects.AddTo(root, field);

        var view = Resources.Require<RenderTexture>(ViewAddress);
        Child("MapCamera", root).Add(new Camera { Subject = field, HalfHeight = LaneMap.Side / 2, Target = view });
        root.Add<AllBuildMag>();
        return root.Add<GameMapInit>().Node;
    }

    private static Node Child(string name, Node parent, Vector2 place = default) => new Node(name).Under(parent, place);

    /// <summary>The red side is the blue one turned half round, so the lane that it calls upper is the blue side's lower.</summary>
    private static Vector2 Of(camp side, Vector2 blue) => side == camp.redCamp ? -blue : blue;

    /// <summary>The three lanes from base to base, and then the river monster's two beats.</summary>
    private static void Routes(Node field)
    {
        Vector2[] beat = [new(-1.3f, 1.3f), new(1.3f, -1.3f)];
        Vector2[][] routes =
            [.. LaneMap.Lanes.Select(lane => new[] { LaneMap.Base, LaneMap.Bridge(lane), -LaneMap.Base }), beat, [beat[1], beat[0]]];
        var group = Child(MapNames.Routes, field);
        foreach (var (index, points) in routes.Index())
        {
            var route = Child($"Route{index}", group);
            Array.ForEach(points, point => Child("Point", route, point));
        }
    }

    private static void Buildings(Node field, camp side, string name, string crystal, string spawn)
    {
        var group = Child(name, field);
        LaneUnits.Spot(spawn).Under(group, Of(side, LaneMap.Base));
        Build(group, crystal, Professional.Crystal, towerKind.mybase, LaneMap.Base - new Vector2(0.1f));
        var teeth = Child(MapNames.FrontTeeth, group);
        Build(teeth, $"{name}_Menya1", Professional.TheFrontTeethTower, towerKind.nearbase, new(-4.45f, -3.3f));
        Build(teeth, $"{name}_Menya2", Professional.TheFrontTeethTower, towerKind.nearbase, new(-3.3f, -4.45f));
        foreach (var (lane, laneName) in LaneMap.Lanes.Zip(MapNames.Lanes))
        {
            var (towers, places) = (Child(laneName, group), LanePlaces(lane));
            Build(towers, $"{name}_{laneName}0", Professional.HighlandCrystal, towerKind.nearbase, places[0]);
            for (var i = 1; i < places.Length; i++)
            {
                Build(towers, $"{name}_{laneName}{i}", Professional.Tower, (towerKind)(places.Length - i), places[i]);
            }
        }

        void Build(Node parent, string title, Professional role, towerKind look, Vector2 place) =>
            LaneUnits.Structure(side, role, look).Named(title).Under(parent, Of(side, place));
    }

    /// <summary>A blue lane's highland crystal and towers from the inside out, so far apart that no attacker touches two.</summary>
    public static Vector2[] LanePlaces(location lane)
    {
        Vector2[] upper = [new(-4.15f, -2.4f), new(-4.25f, -1.2f), new(-4.25f, 0.4f), new(-4.25f, 2)];
        return lane switch
        {
            location.upper => upper,
            location.mid => [new(-3, -3), new(-2.5f, -2.2f), new(-1.8f, -1.5f), new(-1.1f, -0.8f)],
            _ => [.. upper.Select(place => new Vector2(place.Y, place.X))],
        };
    }

    private static void Creeps(Node field)
    {
        var group = Child("Creeps", field).Tagged(MapNames.CreepsTag);
        foreach (var side in new[] { camp.blueCamp, camp.redCamp })
        {
            foreach (var (picture, clearing) in MapArt.Monsters.Zip(LaneMap.Camps))
            {
                LaneUnits.Creep(side, picture).Named($"{side}_{picture}").Under(group, Of(side, clearing));
            }
        }

        LaneUnits.Dragon(Professional.dragon, "dragon-small").Under(group, LaneMap.SmallDragonPit);
        LaneUnits.Dragon(Professional.BigDragon, "dragon-big").Under(group, LaneMap.BigDragonPit);
    }

    private static void Heroes(Node field, camp side, string tag)
    {
        var fountain = Child(tag, field, Of(side, LaneMap.Fountain)).Tagged(tag);
        foreach (var (index, (role, isSpecial)) in Roles.Index())
        {
            LaneUnits.Hero(side, role, isSpecial, index).Named($"{tag}{index}").Under(fountain);
        }
    }

    private static void Pools(Node field)
    {
        var root = Child(nameof(SceneObjectPool), field);
        root.Add(new SceneObjectPool
        {
            BlueParent = Child("PlayerSoldiers", root),
            RedParent = Child("EnemySoldiers", root),
            RiverMParent = Child("RiverParent", root),
            PlayerObjectPool = Child("PlayerObjectPool", root).Hidden(),
            EnemyObjectPool = Child("EnemyObjectPool", root).Hidden(),
            RiverMObjectPool = Child("RiverMObjectPool", root).Hidden(),
            transformBlue = LaneUnits.Minion(camp.blueCamp),
            transformRed = LaneUnits.Minion(camp.redCamp),
            transformRiverM = LaneUnits.RiverMonster(),
        });
    }
}
