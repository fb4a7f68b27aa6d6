using static Torvane.Templates.UnitAttributes;

namespace Torvane.Templates;

/// <summary>The lane map of the match scene with everything that stands on it. The match panel lies over it.</summary>
internal sealed class MatchScene : ITemplateSet
{
    // What is lifted over the ground, the buildings and the soldiers, from the lowest up.
    public const int ArrowOrder = 1;
    public const int HeroOrder = 2;
    public const int BarOrder = 3;
    public const int EffectOrder = 4;

    /// <summary>The map fills the square that the match panel leaves open, a little above the middle of the screen.</summary>
    private static readonly Vector2 Centre = new(0, 0.6f);

    public static campKind[] Camps => [campKind.friend, campKind.enemy];

    public void Register(Catalogue catalogue) => catalogue.AddToScene(SceneNames.Match, "LaneMap", World);

    private static Node World()
    {
        var root = new Node();
        var map = new Node("Map").Under(root, Centre);
        new Node("MapCamera").Under(root).Add(new Camera { Subject = map, Background = Palette.Night });
        LaneMap.Ground().Under(map);
        var (markings, standing) = (new Node("Markings").Under(map), new Node("Standing").Under(map));
        root.Add(new gameManager
        {
            entityLayer = new Node("Spawned").Under(map),
            hurtLayer = new Node("Effects").Under(map),
            deathAsset = new AssetRef(MapEffects.Death),
            myHeroBgSprAsset = PictureRef("hero-blue"),
            enemyHeroBgSprAsset = PictureRef("hero-red"),
            hourglass = PictureRef("hourglass"),
            ruinsMine = PictureRef("ruins-blue"),
            ruinsEnemy = PictureRef("ruins-red"),
            arrowRed = TacticArrows(markings, campKind.friend, attacking: true),
            arrowGreen = TacticArrows(markings, campKind.friend, attacking: false),
            arrowRedEnemy = TacticArrows(markings, campKind.enemy, attacking: true),
            arrowGreenEnemy = TacticArrows(markings, campKind.enemy, attacking: false),
        });

        var units = Camps.SelectMany(camp => UnitsOf(camp).Select(unit => (unit.Node, Place: LaneMap.Of(camp, unit.Place))));
        foreach (var (node, place) in units.Concat(NeutralUnits()))
        {
            node.Under(standing, place);
        }

        return root;
    }

    private static AssetRef PictureRef(string name) => new(MapArt.Address(name));

    /// <summary>One side's units, at the places that they would have on the blue side.</summary>
    private static IEnumerable<(Node Node, Vector2 Place)> UnitsOf(campKind camp)
    {
        foreach (var lane in LaneMap.Lanes)
        {
            yield return (UnitTemplates.Spawner(UnitTrees.Waves(camp, lane)), LaneMap.Gate(lane));
            for (var tier = towerKind.one; tier <= towerKind.three; tier++)
            {
                yield return (UnitTemplates.Tower(camp, lane, tier), LaneMap.Tower(lane, tier));
            }
        }

        foreach (var guard in LaneMap.Guards)
        {
            yield return (UnitTemplates.Tower(camp, location.none, towerKind.nearbase), guard);
        }

        yield return (UnitTemplates.Tower(camp, location.none, towerKind.mybase), LaneMap.Base);
        yield return (UnitTemplates.Spot(Place.Fountain, camp), LaneMap.Fountain);
        foreach (var (picture, clearing) in MapArt.Monsters.Zip(LaneMap.Camps))
        {
            yield return (UnitTemplates.Monster(camp, picture), clearing);
        }

        foreach (var role in HeroTrees.Roles)
        {
            yield return (UnitTemplates.Hero(camp, role), LineUp(role));
            yield return (UnitTemplates.Spot(Place.Breach, camp, role), LineUp(role));
        }
    }

    private static IEnumerable<(Node Node, Vector2 Place)> NeutralUnits() =>
    [
        (UnitTemplates.Spawner(EntityManager.SmallDragonTree, EntityManager.SLoognCreate), LaneMap.SmallDragonPit),
        (UnitTemplates.Spawner(EntityManager.BigDragonTree, EntityManager.HugeLoognCreate), LaneMap.BigDragonPit),
        .. LaneMap.Lanes.Select(lane => (UnitTemplates.Spot(Place.Bridge, lane: lane), LaneMap.Bridge(lane))),
    ];

    /// <summary>Where a hero starts, in front of its base, and where its opponent lands for the last push.</summary>
    private static Vector2 LineUp(location role) => role switch
    {
        location.upper => new(-3.95f, -2.42f),
        location.wild => new(-3.25f, -2.3f),
        location.mid => new(-3.2f, -3.15f),
        location.auxiliary => new(-2.35f, -3.2f),
        _ => new(-2.42f, -3.95f),
    };

    /// <summary>An arrow on each lane: red ones point up the lane from the front, green ones hold further back.</summary>
    private static animalTool2[] TacticArrows(Node parent, campKind camp, bool attacking) => [.. LaneMap.Lanes.Select(lane =>
    {
        var (gate, bridge) = (LaneMap.Of(camp, LaneMap.Gate(lane)), LaneMap.Bridge(lane));
        var arrow = MapEffects.TacticArrow(attacking ? Palette.Red : Palette.Green);
        arrow.Node.Under(parent, Vector2.Lerp(gate, bridge, attacking ? 0.75f : 0.35f));
        arrow.Node.LocalAngle = MathF.Atan2(bridge.Y - gate.Y, bridge.X - gate.X) * MathEx.RadiansToDegrees;
        return arrow;
    })];
}
