namespace Torvane.Templates;

/// <summary>The pictures of the lane map as world nodes, for any world that plays on it. They hold no rules.</summary>
internal static class MapArt
{
    private const string Idle = "idle";

    /// <summary>The four kinds of jungle monster, in the order of <see cref="LaneMap.Camps"/>.</summary>
    public static string[] Monsters => ["golem", "wolf", "toad", "boar"];

    public static string Address(string name) => $"Map/{name}.png";

    /// <summary>The name of a picture in a camp's colours: "fighter" gives "fighter-blue".</summary>
    public static string Coloured(string name, campKind camp) => camp switch
    {
        campKind.friend => $"{name}-blue",
        campKind.enemy => $"{name}-red",
        _ => $"{name}-wild",
    };

    public static Sprite Sprite(string name) =>
        Assets.Catalogue.Find<Sprite>(Address(name)) ?? throw new InvalidOperationException($"The map has no picture \"{name}\".");

    /// <summary>A picture of the map at its own size.</summary>
    public static SpriteRenderer Prop(string name) => new Node(name).Add(new SpriteRenderer { Sprite = Sprite(name) });

    /// <summary>Puts a node under a parent, at a local place.</summary>
    public static Node Under(this Node node, Node parent, Vector2 place = default)
    {
        node.SetParent(parent, keepWorld: false);
        node.LocalPosition = place.WithZ();
        return node;
    }

    /// <summary>The stonework of a tower or base, standing on its node's origin.</summary>
    public static SpriteRenderer Tower(towerKind tier, campKind camp)
    {
        var name = tier switch
        {
            towerKind.mybase => "base",
            towerKind.nearbase => "guard",
            _ => $"tower{(int)tier}",
        };
        var stonework = Prop(Coloured(name, camp));
        stonework.Node.Pivot = new Vector2(0.5f, 0.33f);
        return stonework;
    }

    /// <summary>How far above a tower's origin its crystal floats.</summary>
    public static Vector2 CrystalPlace(towerKind tier) => new(0, tier switch
    {
        towerKind.mybase => 0.46f,
        towerKind.nearbase => 0.43f,
        _ => 0.6f,
    });

    public static Node Crystal(towerKind tier, campKind camp) => Playing("crystal", new Rig()
        .Bone("gem", Address(Coloured("crystal", camp)), scale: tier == towerKind.mybase ? 2 : 0.9f)
        .Clips(new Clip(Idle, 2 + 0.2f * (int)tier).On("gem").Bob(3).Pulse(0.04f)));

    /// <summary>The blast of a falling tower and the smoke that stays. It is inactive, and plays when it is activated.</summary>
    public static Node Wreck(towerKind tier, campKind camp)
    {
        var wreck = new Node("wreck") { LocalScale = new Vector3(tier == towerKind.mybase ? 2 : 1) };
        if (tier == towerKind.mybase)
        {
            // The ruins that a fallen tower shows are too small for a base.
            Prop(Coloured("ruins", camp)).Node.Under(wreck, new Vector2(0, 0.18f));
        }

        string[] puffs = ["puff1", "puff2", "puff3"];
        var smoke = puffs.Aggregate(new Rig(), (rig, puff) => rig.Bone(puff, Address("smoke"), y: 12, scale: 0.4f));
        Playing("smoke", smoke.Clips(new Clip(Idle, 3).Each(puffs, (clip, i) =>
            clip.Move(8 - 8 * i, 38, i * 0.7f, 1.6f).Alpha((i * 0.7, 0), (i * 0.7 + 0.4, 0.7), (i * 0.7 + 1.6, 0))))).Under(wreck);

        var flash = Playing("blast", BlastRig(Idle), loops: false).Under(wreck);
        flash.Add(new SortingGroup());
        wreck.SetActive(false);
        return wreck;
    }

    public static Rig BlastRig(string clip)
    {
        var rubble = Particles.Sparks(Address("smoke")) with { Count = 9, Speed = 330, Size = 46, Life = 0.9f };
        return new Rig()
            .Bone("ring", Address("ring"), tint: Palette.Gold)
            .Bone("blast", Address("blast"), y: 22)
            .Clips(new Clip(clip, 1.1f).Burst(0.1f, rubble).On("ring").Ripple(0, 0.7f).On("blast").Pop(0, 0.2f).PopOut(0.4f, 0.3f));
    }

    /// <summary>The fill of a health bar; its parent is the whole bar.</summary>
    public static Image HealthBar(campKind camp, float scale = 1)
    {
        var bar = Prop("bar-back").Node;
        bar.LocalScale = new Vector3(scale, MathF.Sqrt(scale), 1);
        var sprite = Sprite(Coloured("bar", camp));
        var fill = new Node("fill") { Size = sprite.Size / Screen.PixelsPerUnit }.Pivoted(Edge.Left);
        return fill.Under(bar, new Vector2(-fill.Size.X / 2, 0)).Add(new Image { Sprite = sprite });
    }

    /// <summary>A rig in the world, waiting to be told what to play.</summary>
    public static Skeleton Figure(string name, Rig rig) => new Node(name).Add(new Skeleton { Rig = rig, InWorld = true });

    private static Node Playing(string name, Rig rig, bool loops = true)
    {
        var skeleton = Figure(name, rig);
        (skeleton.StartingClip, skeleton.StartingLoops) = (Idle, loops);
        return skeleton.Node;
    }
}
