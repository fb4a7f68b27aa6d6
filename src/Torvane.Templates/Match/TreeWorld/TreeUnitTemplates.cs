/*
 * Assembles the heroes, minions, buildings, creeps and dragons of the tree lane world as node
 * trees with a behaviour tree attached. Each builder starts with Unit, directly or through
 * Monster, which lays out colliders, body, figure and health bar; it then adds what sets its kind
 * apart, such as shots, a wreck or walking, and Think gives the runner its tree. Unit has to come
 * first, because the later steps look up the runner and the trigger circle that it puts on the
 * root.
 */
using static Torvane.Templates.MapArt;

namespace Torvane.Templates;

/// <summary>The units of the tree lane world. Two units can strike each other while their trigger circles touch.</summary>
internal static class TreeUnitTemplates
{
    private const float FaceSize = 0.7f;

    /// <summary>A named place. The map's index only knows objects that carry a tree.</summary>
    public static Node Spot(string name) => new Node(name).With<TreeRunner>();

    public static Node Hero(Camp side, TreeHero hero)
    {
        var ring = Prop(Coloured("hero", Look(side)));
        var face = new Node("face").Sized(FaceSize, FaceSize).Under(ring.Node).Add(new Image { Sprite = Art(hero.Face) });
        var motion = Unit(ring, reach: 0.48f, girth: 0.35f, HealthBar(Look(side)), barHeight: 0.52f);
        // This is the trigger circle on the root, not the smaller solid one on the body; the
        // hero's tree receives it along with the ring picture.
        var reach = motion.Node.Require<CircleCollider>();
        Think(motion, IsCreeps.hero, side, hero.Role, variables => new HeroTree(variables, hero, reach, ring));
        LaneMap.Walker(motion.Node, arriveDistance: 0.6f);
        (motion.skin, motion.hop, motion.lunge) = (face, 0.05f, 0.2f);
        // Child 0 is the body that Unit made. The skull is added after it as a sibling, so it can
        // show while the body is hidden.
        motion.intact = motion.Node.Children[0];
        motion.wreck = Prop("skull").Node.Scaled(0.7f).Under(motion.Node).Hidden();
        // The top lane and jungle heroes get no shots; the other three roles do.
        if (hero.Role is not (Professional.OnTheRoad or Professional.AWild))
        {
            UnitTemplates.Shoots(motion, Look(side), size: 1.1f);
        }

        return motion.Node.Named($"{side}_{hero.Role}").With(new SortingGroup { Order = MatchScene.HeroOrder });
    }

    /// <summary>The template of a side's minions, which get their lane as they spawn.</summary>
    public static TreeRunner Minion(Camp side)
    {
        // A bar scale of 0.5 halves the bar's width but leaves about 0.71 of its height, since
        // HealthBar takes the square root for the height.
        var motion = Unit(Prop(Coloured("caster", Look(side))), reach: 0.32f, girth: 0.16f, HealthBar(Look(side), 0.5f), barHeight: 0.34f);
        LaneMap.Walker(motion.Node, arriveDistance: 0.7f);
        (motion.hop, motion.lunge, motion.turnsAround) = (0.04f, 0.1f, true);
        UnitTemplates.Shoots(motion, Look(side), size: 0.6f);
        return Think(motion, IsCreeps.soldiers, side, Professional.TheMiddle, variables => new MinionTree(variables));
    }

    /// <summary>
    /// The role decides between altar, base and tower, while the tier picks the stonework, the
    /// crystal and the wreck. The two have to agree: a base needs the role Crystal together with
    /// the tier mybase.
    /// </summary>
    public static Node Structure(Camp side, Professional role, towerKind tier)
    {
        var (colours, isAltar, isBase) = (Look(side), role == Professional.HighlandCrystal, role == Professional.Crystal);
        var stonework = isAltar ? Prop(Coloured("altar", colours)) : Tower(tier, colours);
        var bar = HealthBar(colours, isBase ? 1.3f : 0.75f);
        var motion = Unit(stonework, reach: 0.62f, girth: isBase ? 0.3f : 0.16f, bar, barHeight: -0.32f);
        // The same point places the crystal and serves as the origin of the shots, so they leave
        // from the gem.
        var crystal = isAltar ? new Vector2(0, 0.2f) : CrystalPlace(tier);
        Crystal(tier, colours).Under(motion.figure, crystal);
        UnitTemplates.Shoots(motion, colours, size: 1.3f, from: crystal);
        motion.wreck = Wreck(tier, colours).Under(motion.Node);
        if (!isBase)
        {
            // Wreck brings its own ruins only for the tier mybase, so other buildings get theirs
            // here. They go to the back of the wreck, behind smoke and blast, and stay unseen
            // until the wreck is activated.
            Prop(Coloured("ruins", colours)).Node.Under(motion.wreck).MoveToBack();
        }

        return Think(motion, IsCreeps.building, side, role, variables => new StructureTree(variables)).Node;
    }

    /// <summary>A creep belongs to the side whose jungle it lives in.</summary>
    public static Node Creep(Camp jungle, string picture)
    {
        var motion = Monster(picture, girth: 0.24f, barScale: 0.8f, barHeight: 0.44f);
        return Think(motion, IsCreeps.IsCreepTrue, jungle, Professional.Creeps, variables => new CreepTree(variables))
            .Node.Named($"{jungle}_{picture}");
    }

    public static Node Dragon(Professional role, string picture)
    {
        var motion = Monster(picture, girth: 0.45f, barScale: 1.6f, barHeight: 0.8f);
        UnitTemplates.Shoots(motion, campKind.none, size: 1.8f);
        // The template starts with its body not shown, unlike a creep's.
        motion.Node.ShowBody(false);
        return Think(motion, IsCreeps.dragon, Camp.neutral, role, variables => new DragonTree(variables)).Node.Named(picture);
    }

    /// <summary>
    /// The cast goes by number, so both enums have to keep matching values for a side to get its
    /// own colours.
    /// </summary>
    public static campKind Look(Camp side) => LaneUnits.Look((camp)side);

    private static TreeUnitMotion Monster(string picture, float girth, float barScale, float barHeight)
    {
        // The trigger circle is 0.15 wider than the solid one: a creep of girth 0.24 reaches 0.39,
        // a dragon of 0.45 reaches 0.6.
        var motion = Unit(Prop(picture), reach: girth + 0.15f, girth, HealthBar(campKind.none, barScale), barHeight);
        (motion.lunge, motion.breathes) = (0.2f, true);
        motion.wreck = Prop("hourglass").Node.Under(motion.Node).Hidden();
        return motion;
    }

    /// <summary>All that is seen or bumped into lies under the first child, which the tasks hide while the unit is down.</summary>
    private static TreeUnitMotion Unit(SpriteRenderer picture, float reach, float girth, Image bar, float barHeight)
    {
        // Reach is the radius of this trigger circle, and the reaches of two units add up: a hero
        // with 0.48 and a tower with 0.62 touch when their centres are 1.1 apart or less.
        var root = new Node().With<TreeRunner>().With(new CircleCollider { Radius = reach, IsTrigger = true });
        // The body has to be the first child, so wrecks and anything else outside it must be added
        // later.
        var body = new Node("body").Under(root);
        var figure = new Node("figure").Under(body);
        picture.Node.Under(figure);
        // The image passed in is only the fill, so its parent, the whole bar, is what gets moved
        // and hidden. The motion keeps the fill.
        bar.Node.Parent!.Under(body, new Vector2(0, barHeight)).Hidden().Add(new SortingGroup { Order = MatchScene.BarOrder });
        root.Add(new SolidBody { Outline = body.Add(new CircleCollider { Radius = girth }), IsFixed = true });
        return root.Add(new TreeUnitMotion { figure = figure, skin = picture, bloodBar = bar });
    }

    /// <summary>
    /// Kind, side and role together select the tree asset, and the function builds the tree from
    /// the variables it is given. The unit's node must already carry a runner.
    /// </summary>
    private static TreeRunner Think(Component unit, IsCreeps kind, Camp side, Professional role, Func<TreeVariables, UnitTree> make)
    {
        var runner = unit.Node.Require<TreeRunner>();
        runner.Asset = UnitTree.Asset(kind, side, role, make);
        return runner;
    }
}
