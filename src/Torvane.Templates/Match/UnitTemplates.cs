/*
 * Assembles the fighting units of the match map, and the bare places and spawners that trees use.
 * Hero, Tower, Monster, Soldier and Dragon all start from Unit, which makes the common skeleton,
 * and then set what differs. Walks adds a path agent and Shoots a missile. Register puts soldiers
 * and dragons into the catalogue as factories, while the other public builders return a node
 * directly. Shoots cuts the lunge that it finds, so a builder that sets a lunge must do so before
 * calling it.
 */
using static Torvane.Templates.MapArt;

namespace Torvane.Templates;

/// <summary>The units of the match map: those placed in the scene, and the templates that trees spawn.</summary>
internal sealed class UnitTemplates : ITemplateSet
{
    private const float FaceSize = 0.7f;

    /// <summary>
    /// The address comes from the picture's name, and Register uses this same method, so renaming a
    /// picture moves the template's address with it.
    /// </summary>
    public static string SoldierAddress(campKind camp, bool ranged) => $"Match/{SoldierPicture(camp, ranged)}.prefab";

    public static string DragonAddress(monsterKind kind) => $"Match/{DragonPicture(kind)}.prefab";

    public void Register(Catalogue catalogue)
    {
        // Each pass has its own camp variable, so every factory keeps the camp it was registered
        // with, even when it runs later.
        foreach (var camp in MatchScene.Camps)
        {
            catalogue.Template(SoldierAddress(camp, ranged: false), () => Soldier(camp, ranged: false));
            catalogue.Template(SoldierAddress(camp, ranged: true), () => Soldier(camp, ranged: true));
        }

        catalogue.Template(DragonAddress(monsterKind.smallLoong), () => Dragon(monsterKind.smallLoong, radius: 0.45f));
        catalogue.Template(DragonAddress(monsterKind.bigLoong), () => Dragon(monsterKind.bigLoong, radius: 0.58f));
    }

    public static Node Hero(campKind camp, location lane)
    {
        var (unit, motion) = Unit(Prop(Coloured("hero", camp)), radius: 0.37f, HealthBar(camp), barHeight: 0.52f);
        (unit.Node.Name, unit.des, unit.defaultBehavior) = ($"{camp} {lane}", UnitAttributes.Hero(camp, lane), HeroTrees.Default(lane));
        // The head and the cyclic sprite hang under the picture's node, so they follow each move
        // and turn of the picture.
        unit.HeadSpr = new Node("head") { Size = new Vector2(FaceSize) }.Under(unit.img!.Node).Add<Image>();
        unit.cyclicSpr = Prop("cyclic");
        unit.cyclicSpr.Node.Under(unit.img.Node);
        unit.deliveryEffect = new AssetRef(MapEffects.Teleport);
        unit.Node.Add(new SortingGroup { Order = MatchScene.HeroOrder });

        // The match panel lets the heroes go when the bar starts.
        Walks(unit).CanMove = false;
        (motion.hop, motion.lunge) = (0.05f, 0.2f);
        // Heroes of the upper lane and the wild keep their full lunge of 0.2; the others get a
        // missile and lunge about 0.067.
        if (lane is not (location.upper or location.wild))
        {
            Shoots(motion, camp, size: 1.1f);
        }

        return unit.Node;
    }

    public static Node Tower(campKind camp, location lane, towerKind tier)
    {
        var (isBase, crystal) = (tier == towerKind.mybase, CrystalPlace(tier));
        var bar = HealthBar(camp, isBase ? 1.3f : 0.75f);
        // A negative height puts the bar below the tower's root, while the other units carry
        // theirs above.
        var (unit, motion) = Unit(MapArt.Tower(tier, camp), radius: isBase ? 0.35f : 0.2f, bar, barHeight: isBase ? -0.42f : -0.3f);
        (unit.Node.Name, unit.des) = ($"{camp} tower {lane} {tier}", UnitAttributes.Tower(camp, lane, tier));
        unit.defaultBehavior = UnitTrees.Tower;
        unit.hurtEffect = new AssetRef(MapEffects.LightHit);
        // The crystal hangs under the figure and moves with it, but the wreck hangs under the
        // root, apart from the figure. The missile starts from the crystal's place too, so a new
        // CrystalPlace shifts both.
        motion.intact = Crystal(tier, camp).Under(motion.figure, crystal);
        motion.wreck = Wreck(tier, camp).Under(unit.Node);
        Shoots(motion, camp, size: 1.3f, from: crystal);
        return unit.Node;
    }

    public static Node Monster(campKind jungle, string picture)
    {
        // The jungle's camp goes only into the attributes; the health bar is drawn for no camp.
        var (unit, motion) = Unit(Prop(picture), radius: 0.26f, HealthBar(campKind.none, 0.8f), barHeight: 0.44f);
        (unit.Node.Name, unit.des, unit.defaultBehavior) = (picture, UnitAttributes.Monster(jungle), UnitTrees.Monster);
        (motion.lunge, motion.breathes) = (0.14f, true);
        return unit.Node;
    }

    /// <summary>A place for trees to walk to.</summary>
    public static Node Spot(UnitAttributes.Place place, campKind camp = campKind.none, location lane = location.none) =>
        new Node($"{camp} {place} {lane}").Add(new entity { des = UnitAttributes.Spot(place, camp, lane) }).Node;

    /// <summary>A place whose tree spawns units.</summary>
    public static Node Spawner(string tree, string tag = "")
    {
        // Holds just a runner and an entity that names its tree: no picture, collider or motion,
        // so code that handles entities can meet one without an img.
        var node = new Node(tree) { Tag = tag };
        node.Add<TreeRunner>();
        return node.Add(new entity { defaultBehavior = tree }).Node;
    }

    private static string SoldierPicture(campKind camp, bool ranged) => Coloured(ranged ? "caster" : "fighter", camp);

    private static string DragonPicture(monsterKind kind) => kind == monsterKind.smallLoong ? "dragon-small" : "dragon-big";

    private static Node Soldier(campKind camp, bool ranged)
    {
        // Assigns neither des nor defaultBehavior, unlike Hero and Tower; the same holds for
        // Dragon.
        var (unit, motion) = Unit(Prop(SoldierPicture(camp, ranged)), radius: 0.18f, HealthBar(camp, 0.5f), barHeight: 0.34f);
        unit.hurtEffect = new AssetRef(MapEffects.LightHit);
        Walks(unit);
        (motion.hop, motion.lunge, motion.turnsAround) = (0.04f, 0.1f, true);
        // Comes after the lunge is set, so a caster's 0.1 shrinks to about 0.033 while a fighter
        // keeps it whole.
        if (ranged)
        {
            Shoots(motion, camp, size: 0.6f);
        }

        return unit.Node;
    }

    private static Node Dragon(monsterKind kind, float radius)
    {
        // The bar rises with the body: a radius of 0.45 puts it at 0.675, and 0.58 at 0.87.
        var (unit, motion) = Unit(Prop(DragonPicture(kind)), radius, HealthBar(campKind.none, 1.6f), barHeight: radius * 1.5f);
        (motion.lunge, motion.breathes) = (0.3f, true);
        Shoots(motion, campKind.none, size: 1.8f);
        return unit.Node;
    }

    /// <summary>What every unit that fights has. It stands fixed until <see cref="Walks"/> gives it legs.</summary>
    private static (entity Unit, UnitMotion Motion) Unit(SpriteRenderer picture, float radius, Image bar, float barHeight)
    {
        var root = new Node();
        var figure = new Node("figure").Under(root);
        picture.Node.Under(figure);
        // The image is only the part inside the bar's frame, so its parent is what gets placed,
        // sorted and hidden. An image without a parent would fail here.
        bar.Node.Parent!.Under(root, new Vector2(0, barHeight)).Add(new SortingGroup { Order = MatchScene.BarOrder });
        bar.Node.Parent!.SetActive(false);

        // The outline carries the name that entityCheckNear declares, so keep taking it from
        // there. It is the solid collider; the range beside it is a trigger, and its radius is not
        // set here.
        var outline = new Node(entityCheckNear.ColliderName).Under(root).Add(new CircleCollider { Radius = radius });
        var range = new Node("range").Under(root).Add(new CircleCollider { IsTrigger = true });
        range.Node.Add<entityCheckNear>();
        root.Add(new SolidBody { Outline = outline, IsFixed = true });
        root.Add<TreeRunner>();
        // The heavy hit is the default for heroes, monsters and dragons; Tower and Soldier replace
        // it after this returns.
        var unit = root.Add(new entity
        {
            img = picture,
            bloodSpr = bar,
            collider2D = outline.Node,
            checkNear = range,
            hurtEffect = new AssetRef(MapEffects.HeavyHit),
        });
        return (unit, root.Add(new UnitMotion { figure = figure }));
    }

    private static PathAgent Walks(entity unit) => unit.agent = LaneMap.Walker(unit.Node, arriveDistance: 0.3f);

    /// <summary>Trades most of the lunge for a missile.</summary>
    public static void Shoots(FigureMotion motion, campKind camp, float size, Vector2 from = default)
    {
        // Works on the current value, so a second call would cut the lunge to a ninth and hang a
        // second missile on the unit.
        motion.lunge /= 3;
        // The missile hangs under the motion's own node and not under the figure, so the figure's
        // hops and lunges do not carry it along. It stays inactive until something shows it.
        motion.shot = Prop(Coloured("shot", camp)).Node.Under(motion.Node, from);
        motion.shot.LocalScale = new Vector3(size);
        motion.shot.Add(new SortingGroup { Order = MatchScene.EffectOrder });
        motion.shot.SetActive(false);
    }
}
