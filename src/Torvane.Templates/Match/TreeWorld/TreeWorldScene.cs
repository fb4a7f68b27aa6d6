/*
 * Registers a scene factory that returns the board, the map and a camera aimed at the map. Map
 * hangs each group under one root, then adds the managers and TreeWorldStart to that root. Places
 * are written once, as blue sees them, and Of turns them for the camp that is asked for. Groups,
 * lanes and crystals take their names and tags from MapNames.
 */
using static Torvane.Templates.TreeUnitTemplates;

namespace Torvane.Templates;

/// <summary>The scene of the tree lane world: its map, the camera on it, and the score board around it.</summary>
internal sealed class TreeWorldScene : ITemplateSet
{
    /// <summary>The map lies this far above the middle of the screen, in world units.</summary>
    public const float Lift = 1.5f;

    public void Register(Catalogue catalogue) => catalogue.Scene(UIHelper.SceneAddress(TreeWorldStart.SceneName), () =>
    {
        var map = Map();
        // The map stays at the origin and the camera drops by Lift, so at 1.5 the map appears 1.5
        // units above the middle of the screen.
        var camera = new Node("MapCamera") { LocalPosition = new Vector3(0, -Lift, 0) };
        camera.Add(new Camera { Subject = map, Background = Palette.Night });
        return [TreeWorldBoard.Build(), map, camera];
    });

    private static Node Map()
    {
        var map = new Node("TreeMap");
        LaneMap.Ground().Under(map);
        Routes(new Node(MapNames.Routes).Under(map));
        Spot(MapNames.Fallback).Under(map);
        Base(new Node(MapNames.BlueBuildings).Under(map), Camp.blueCamp, MapNames.BlueCrystal, MapNames.BlueSpawn);
        Base(new Node(MapNames.RedBuildings).Under(map), Camp.redCamp, MapNames.RedCrystal, MapNames.RedSpawn);
        Monsters(Tagged(MapNames.CreepsTag).Under(map));
        Minions().Under(map);
        Heroes(Tagged(MapNames.BlueHeroesTag).Under(map), Camp.blueCamp);
        Heroes(Tagged(MapNames.RedHeroesTag).Under(map), Camp.redCamp);
        return map.With<AllBuildDataMag>().With<GameTimeMag>().With<TreeWorldStart>();
    }

    private static Node Tagged(string tag) => new(tag) { Tag = tag };

    private static Vector2 Of(Camp side, Vector2 blue) => LaneMap.Of(Look(side), blue);

    private static void Routes(Node group)
    {
        // Zip pairs lanes and names by position, so both lists must keep the same order; an entry
        // without a partner is dropped.
        foreach (var (lane, name) in LaneMap.Lanes.Zip(MapNames.Lanes))
        {
            var route = new Node(name).Under(group);
            // The points run from the blue gate over the bridge to the red gate. The bridge has
            // index 1 from either end, the number that HeroTree uses as BridgeWaypoint.
            Vector2[] points = [LaneMap.Gate(lane), LaneMap.Bridge(lane), Of(Camp.redCamp, LaneMap.Gate(lane))];
            Array.ForEach(points, point => new Node("Waypoint").Under(route, point));
        }
    }

    private static void Base(Node group, Camp side, string crystal, string spawn)
    {
        Spot(spawn).Under(group, Of(side, LaneMap.Fountain));
        Structure(side, Professional.Crystal, towerKind.mybase).Named(crystal).Under(group, Of(side, LaneMap.Base));
        Line(MapNames.FrontTeeth, LaneMap.Guards, _ => Structure(side, Professional.TheFrontTeethTower, towerKind.nearbase));
        foreach (var (lane, name) in LaneMap.Lanes.Zip(MapNames.Lanes))
        {
            var places = GameMapTemplate.LanePlaces(lane);
            // Index 0 is the lane's crystal, and the tier of the others falls as the index grows:
            // with four places, indexes 1, 2 and 3 give the tower kinds 3, 2 and 1. Adding a place
            // therefore shifts the tier of the towers before it.
            Line(name, places, index => index == 0
                ? Structure(side, Professional.HighlandCrystal, towerKind.nearbase)
                : Structure(side, Professional.Tower, (towerKind)(places.Length - index)));
        }

        // Takes places as blue sees them and turns each for the side, so callers must not turn
        // them first. The node's name joins side, line and index, which keeps the structures of a
        // line apart.
        void Line(string name, Vector2[] places, Func<int, Node> build)
        {
            var line = new Node(name).Under(group);
            foreach (var (index, place) in places.Index())
            {
                build(index).Named($"{side}_{name}{index}").Under(line, Of(side, place));
            }
        }
    }

    private static void Monsters(Node group)
    {
        // One clearing serves both jungles: blue's creep stands on it as written, red's on the
        // turned place. The two dragon pits are used once and not turned.
        foreach (var (picture, clearing) in MapArt.Monsters.Zip(LaneMap.Camps))
        {
            Creep(Camp.blueCamp, picture).Under(group, clearing);
            Creep(Camp.redCamp, picture).Under(group, Of(Camp.redCamp, clearing));
        }

        Dragon(Professional.dragon, "dragon-small").Under(group, LaneMap.SmallDragonPit);
        Dragon(Professional.BigDragon, "dragon-big").Under(group, LaneMap.BigDragonPit);
    }

    /// <summary>
    /// The two minions are handed to SoldiersMag as templates and are not placed under any of these
    /// nodes. Both pool nodes start hidden.
    /// </summary>
    private static Node Minions() => new Node(nameof(SoldiersMag))
        .Holding(new Node("PlayerSoldiers"), new Node("EnemySoldiers"))
        .Holding(new Node("PlayerObjectPool").Hidden(), new Node("EnemyObjectPool").Hidden())
        .With(new SoldiersMag { BlueBehaviorTreeSoldier = Minion(Camp.blueCamp), BehaviorTreeSoldier = Minion(Camp.redCamp) });

    /// <summary>The heroes start on an arc in front of their crystal.</summary>
    private static void Heroes(Node group, Camp side)
    {
        const float ArcRadius = 1.5f;
        foreach (var (index, hero) in TreeHero.Of(side).Index())
        {
            // Spreads the team over a quarter circle: index 0 stands at (0, 1.5) from the base,
            // the last at (1.5, 0), and a team of five is 22.5 degrees apart. The team size must
            // be above one, or the division has no valid result.
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * index / (GameConst.TeamSize - 1));
            Hero(side, hero).Under(group, Of(side, LaneMap.Base + new Vector2(sin, cos) * ArcRadius));
        }
    }
}
