/*
 * Assembles the units that GameMapTemplate places on the map or hands to its pools. Each fighting
 * unit passes through Unit, which builds the root with figure, blood bar, collider, the unit's own
 * component and a LaneUnitMotion; the public methods then tune that motion and add what is special
 * to the kind. The component's camp must be set before Unit runs, because the bar takes its colour
 * from it, and Seeker must come after, because it needs the component's node.
 */
namespace Torvane.Templates;

/// <summary>
/// The units of the lane-map match. A unit's reach is its collider. Minions and structures strike like a hero of the level and
/// strength given here.
/// </summary>
internal static class LaneUnits
{
    private const float MinionStrength = 0.4f;
    private const float CreepStrength = 0.4f;
    private const int StructureLevel = 6;
    private const float StructureStrength = 1;
    private const float StructureReach = 0.55f;

    /// <summary>The width of the fill in the picture of a blood bar, in world units.</summary>
    private const float DrawnBarWidth = 0.64f;

    /// <summary>A named place that never does anything.</summary>
    public static Node Spot(string name) =>
        new Node(name).Add(new AllAttribute { thisCamp = camp.neutral, professional_ = Professional.AnEmptyPlace }).Node;

    public static Node Hero(camp side, Professional role, bool isSpecial, int place)
    {
        // The blue side gets Player_Mag and the other side Enemy_Mag; the camp and role are filled
        // in before Unit reads them.
        Hero_Mag hero = side == camp.blueCamp ? new Player_Mag() : new Enemy_Mag();
        (hero.thisCamp, hero.professional_, hero.screeps, hero.ISSpaical) = (side, role, IsCreeps.hero, isSpecial);
        var face = new Node("face").Add(new SpriteRenderer { Sprite = Art(AllAttribute.HeroIconOf(side, role, isSpecial)) });
        var motion = Unit(hero, face, reach: 0.36f, barScale: 1, barHeight: 0.5f);

        // Heroes with one goal walk one path; each is drawn a little aside, so that none hides another.
        var (sin, cos) = MathF.SinCos(MathF.Tau * place / GameConst.TeamSize);
        // Place 0 moves the face to (0.14, 0), and later places go round the circle. The face
        // alone moves, so the collider and the path stay centred on the root.
        face.Node.LocalPosition = new Vector3(cos, sin, 0) * 0.14f;
        hero.Node.Add(new SortingGroup { Order = MatchScene.HeroOrder });
        hero.seeker = Seeker(hero);
        (motion.hop, motion.lunge) = (0.05f, 0.2f);
        // The role alone decides, so the support, who is UnderTheRoad with isSpecial set, shoots
        // as well.
        if (role is Professional.TheMiddle or Professional.UnderTheRoad)
        {
            UnitTemplates.Shoots(motion, Look(side), size: 1.1f);
        }

        return hero.Node;
    }

    /// <summary>
    /// Returns the component instead of its node, because the pool keeps it as the pattern for one
    /// side's minions.
    /// </summary>
    public static AllAttribute Minion(camp side)
    {
        var minion = new Soldiers_Mag { thisCamp = side, screeps = IsCreeps.soldiers, TheCoefficientOf = MinionStrength };
        var motion = Unit(minion, MapArt.Prop(MapArt.Coloured("fighter", Look(side))), reach: 0.24f, barScale: 0.5f, barHeight: 0.3f);
        minion.seeker = Seeker(minion);
        (motion.hop, motion.lunge, motion.turnsAround) = (0.04f, 0.1f, true);
        return minion;
    }

    public static Node Structure(camp side, Professional role, towerKind look)
    {
        var structure = new Tower_Mag { thisCamp = side, professional_ = role };
        (structure.LevelThis, structure.TheCoefficientOf) = (StructureLevel, StructureStrength);
        var (colours, isHighland) = (Look(side), role == Professional.HighlandCrystal);
        var stonework = isHighland ? MapArt.Prop(MapArt.Coloured("altar", colours)) : MapArt.Tower(look, colours);
        // The negative height puts the bar below the middle of the structure, unlike those of the
        // other units.
        var motion = Unit(structure, stonework, StructureReach, barScale: role == Professional.Crystal ? 1.3f : 0.75f, barHeight: -0.32f);
        // The same point places the crystal and serves as the origin of the shots, so they leave
        // from the crystal.
        var crystal = isHighland ? new Vector2(0, 0.2f) : MapArt.CrystalPlace(look);
        MapArt.Crystal(look, colours).Under(motion.figure, crystal);
        UnitTemplates.Shoots(motion, colours, size: 1.3f, from: crystal);
        // The wreck hangs under the root, beside the figure, so it can be shown while the figure
        // is hidden.
        motion.wreck = MapArt.Prop(MapArt.Coloured("ruins", colours)).Node.Under(structure.Node).Hidden();

        // The ring has the side's colour and starts hidden; it carries the name that Tower_Mag
        // defines for it.
        var marker = MapArt.Prop("ring");
        marker.Color = (side == camp.blueCamp ? Palette.Cyan : Palette.Pink).WithAlpha(0.55f);
        marker.Node.Named(Tower_Mag.MarkerName).Under(structure.Node).Hidden();
        return structure.Node.With<BuildColliderMag>();
    }

    /// <summary>A creep belongs to the camp whose jungle it lives in.</summary>
    public static Node Creep(camp jungle, string picture)
    {
        var creep = new Creeps_Mag { thisCamp = jungle, professional_ = Professional.Creeps, screeps = IsCreeps.IsCreepTrue };
        creep.TheCoefficientOf = CreepStrength;
        return Monster(creep, picture, reach: 0.22f, barScale: 0.8f, barHeight: 0.44f).Node;
    }

    public static Node Dragon(Professional role, string picture)
    {
        var dragon = new Creeps_Mag { thisCamp = camp.neutral, professional_ = role, screeps = IsCreeps.dragon };
        // Dragons belong to neither side, so their shots get the look of campKind.none.
        UnitTemplates.Shoots(Monster(dragon, picture, reach: 0.5f, barScale: 1.6f, barHeight: 0.8f), campKind.none, size: 1.8f);
        return dragon.Node.Named(picture);
    }

    public static AllAttribute RiverMonster()
    {
        var crab = new Creeps_Mag { thisCamp = camp.neutral, professional_ = Professional.riverMonster, screeps = IsCreeps.IsCreepTrue };
        Monster(crab, "crab", reach: 0.55f, barScale: 0.9f, barHeight: 0.46f).hop = 0.04f;
        crab.Node.Add(new SortingGroup { Order = MatchScene.BarOrder });
        // The inner group carries the scale from pixels to world units, so the outer one, which
        // becomes the tip, keeps a scale of 1 and can be moved or scaled in world terms.
        var tip = Group(Group(Chip("点我!", Tone.Gold, TextSize.Large)).Scaled(1 / Screen.PixelsPerUnit))
            .Under(crab.Node, new Vector2(0, 0.85f));
        crab.Node.Add(new RiverMTouch { tip = tip.Named("tip") });
        return crab;
    }

    /// <summary>
    /// Translates a side into the colour set of the art: blue is friend, red is enemy, and a
    /// neutral unit gets none.
    /// </summary>
    public static campKind Look(camp side) => side switch
    {
        camp.blueCamp => campKind.friend,
        camp.redCamp => campKind.enemy,
        _ => campKind.none,
    };

    /// <summary>A walker slows down towards each waypoint, so it gets one for every cell.</summary>
    private static PathSeeker Seeker(AllAttribute unit) => unit.Node.Add(new PathSeeker { Smooth = false });

    /// <summary>
    /// The part that creeps, dragons and the river monster share: they can walk, lunge and breathe.
    /// The motion is returned so that the caller can add shots or a hop.
    /// </summary>
    private static LaneUnitMotion Monster(Creeps_Mag monster, string picture, float reach, float barScale, float barHeight)
    {
        var motion = Unit(monster, MapArt.Prop(picture), reach, barScale, barHeight);
        monster.seeker = Seeker(monster);
        (motion.lunge, motion.breathes) = (0.16f, true);
        return motion;
    }

    /// <summary>
    /// Pictures go under a separate figure node, so that motion can move the figure without
    /// shifting the collider or the blood bar, which belong to the root.
    /// </summary>
    private static LaneUnitMotion Unit(AllAttribute unit, SpriteRenderer picture, float reach, float barScale, float barHeight)
    {
        var root = new Node();
        var figure = new Node("figure").Under(root);
        picture.Node.Under(figure);
        unit.picture = picture;
        AddBloodBar(unit, root, barScale, barHeight);
        root.Add(new CircleCollider { Radius = reach, IsTrigger = true });
        root.Add(unit);
        return root.Add(new LaneUnitMotion { figure = figure });
    }

    private static void AddBloodBar(AllAttribute unit, Node root, float scale, float height)
    {
        // The ratio between the width the game uses for a full bar and the width drawn in the
        // picture. Dividing the bar by it makes a full fill scale times 0.64 wide: 0.32 for a
        // minion at 0.5.
        const float Narrowing = AllAttribute.BarWidth / DrawnBarWidth;
        var bar = unit.xuetiao = new Node(AllAttribute.BarName).Under(root, new Vector2(0, height)).Hidden();
        // The height grows with the square root, so bars differ less in thickness than in length:
        // at 0.5 a bar is half as long but about 0.71 as thick.
        bar.LocalScale = new Vector3(scale / Narrowing, MathF.Sqrt(scale), 1);
        bar.Add(new SortingGroup { Order = MatchScene.BarOrder });
        // Widened by the same ratio, which cancels the parent's narrowing and leaves the back at
        // scale times its own width.
        MapArt.Prop("bar-back").Node.Under(bar).LocalScale = new Vector3(Narrowing, 1, 1);

        // Tested by type first, so a jungle creep gets the neutral colour although its camp is
        // blue or red.
        var sprite = MapArt.Sprite(MapArt.Coloured("bar", unit is Creeps_Mag ? campKind.none : Look(unit.thisCamp)));
        // Pivoted at its left edge and placed half a bar to the left, so the fill keeps its left
        // end when its width changes.
        var fill = new Node(AllAttribute.BarFillName).Pivoted(Edge.Left).Sized(AllAttribute.BarWidth, sprite.Size.Y / Screen.PixelsPerUnit);
        unit.spriteRenderer = fill.Under(bar, new Vector2(-AllAttribute.BarWidth / 2, 0)).Add(new Image { Sprite = sprite });
    }
}
