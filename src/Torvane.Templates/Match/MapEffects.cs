/*
 * Builds the short effects of the match map and registers each one with the catalogue under a path
 * constant. A rig method describes the pictures and one timed clip, Player puts that rig on a node
 * together with the component that plays it, and Effect wraps the result in a root that carries
 * the game's own item component. The clip's name has to be the one its player asks for, so
 * Register hands each rig the Animation constant of the player class it is paired with.
 */
using static Torvane.Templates.MapArt;

namespace Torvane.Templates;

/// <summary>The hits, deaths, teleports, markers and arrows of the match map.</summary>
internal sealed class MapEffects : ITemplateSet
{
    public const string HeavyHit = "Match/heavyHit.prefab";
    public const string LightHit = "Match/lightHit.prefab";
    public const string Death = "Match/heroDeath.prefab";
    public const string Teleport = "Match/teleport.prefab";
    public const string Marker = "Match/marker.prefab";
    public const string Arrow = "Match/targetArrow.prefab";

    /// <summary>
    /// Sets both the clip's length and the last keys of its ring and beam. It has to stay above
    /// 0.5, where the beam starts to narrow.
    /// </summary>
    public const float TeleportSeconds = 0.7f;

    private static readonly Color Frost = Color.Hex(0x9ff3ff);

    public void Register(Catalogue catalogue)
    {
        catalogue.Template(HeavyHit, () => Hit(size: 1, scatter: 0.16f));
        catalogue.Template(LightHit, () => Hit(size: 0.5f, scatter: 0.08f));
        catalogue.Template(Death, () =>
            Effect<deathEffect>(DeathRig(deathEffect.Animation), player => new deathEffectObj { effect = player }));
        catalogue.Template(Teleport, () =>
            Effect<deliveryEffect>(TeleportRig(deliveryEffect.Animation), player => new deliveryObj { animalObj = player }));
        catalogue.Template(Marker, () => Effect<finishAnimal>(MarkerRig(), player => new locationObj { tool = player }));
        catalogue.Template(Arrow, TargetArrow);
    }

    /// <summary>Chevrons that sweep along a lane when a tactic starts.</summary>
    public static animalTool2 TacticArrow(Color color) => Player<animalTool2>(new Rig()
        .Bone("arrow", Address("arrow"), tint: color)
        .Clips(new Clip(gameManager.ArrowAnimation, 2.4f).On("arrow").X((0, -70), (2.4, 70)).FadeIn().Glow(0.5f, 4).FadeOut(2.1f, 0.3f)));

    /// <summary>
    /// The scatter becomes a range around zero: 0.16 gives off1 = -0.16 and off2 = 0.16.
    /// </summary>
    private static Node Hit(float size, float scatter) => Effect<hurtEffect>(
        HitRig(hurtEffect.Animation, size),
        player => new hurtEffectObj { animalObj = player, off1 = -scatter, off2 = scatter });

    /// <summary>
    /// The size also scales the way the slash slides, so at 0.5 it comes from (-7, -6) instead of
    /// (-14, -12). Both pictures leave from 0.12 for 0.14 seconds, which ends exactly at the clip's
    /// 0.26.
    /// </summary>
    public static Rig HitRig(string clip, float size) => new Rig()
        .Bone("spark", Address("spark"), scale: size)
        .Bone("slash", Address("slash"), scale: size)
        .Clips(new Clip(clip, 0.26f)
            .On("spark").Pop(0, 0.1f).PopOut(0.12f, 0.14f)
            .On("slash").SlideIn(-14 * size, -12 * size, 0, 0.14f).FadeOut(0.12f, 0.14f));

    /// <summary>
    /// The skull lands by 0.2, rises from 0.7 for 0.9 seconds and fades from 1.2 for 0.4, so both
    /// end with the clip at 1.6. A shorter clip would cut them off.
    /// </summary>
    public static Rig DeathRig(string clip) => new Rig()
        .Bone("ring", Address("ring"), tint: Palette.Red)
        .Bone("skull", Address("skull"))
        .Clips(new Clip(clip, 1.6f)
            .Burst(0, Particles.Sparks(Address("smoke")) with { Count = 7, Speed = 260, Size = 40 })
            .On("ring").Ripple(0, 0.5f, 1.4f)
            .On("skull").Slam(0, 0.2f, 2).Wobble(14, 0.2f).Move(0, 34, 0.7f, 0.9f).FadeOut(1.2f, 0.4f));

    public static Rig TeleportRig(string clip) => new Rig()
        .Bone("ring", Address("ring"), tint: Frost)
        .Bone("beam", Address("beam"), y: -44, pivot: Rig.Foot)
        .Clips(new Clip(clip, TeleportSeconds)
            .Burst(0.1f, Particles.Sparks(Address("spark")) with { Count = 8, Speed = 380, Spread = 50, Size = 24 })
            .On("ring").Scale((0, 1.4), (TeleportSeconds, 0.7)).Spin(0.5f).FadeIn()
            .On("beam").ScaleY((0, 0), (0.3, 1, Ease.OutCubic)).ScaleX((0.5, 1), (TeleportSeconds, 0.2)));

    private static Rig MarkerRig() => new Rig()
        .Bone("ring", Address("ring"), tint: Palette.Gold)
        .Bone("pin", Address("pin"), y: 46, pivot: Rig.Foot)
        .Clips(new Clip(finishAnimal.Animation, 1.4f)
            .On("ring").Ripple(0.15f, 0.9f, 1.6f)
            .On("pin").Drop(40, 0, 0.5f).FadeIn(0, 0.1f).PopOut(1.2f));

    private static Node TargetArrow()
    {
        var (root, body) = (new Node(), Prop("aim"));
        // With the pivot at the middle of its left edge, the picture starts at the root's origin
        // and turns about that end.
        body.Node.Under(root).Pivot = new Vector2(0, 0.5f);
        root.Add(new SortingGroup { Order = MatchScene.ArrowOrder });
        return root.Add(new arrowObj { spr = body }).Node;
    }

    private static Node Effect<TPlayer>(Rig rig, Func<TPlayer, OtherItem> item)
        where TPlayer : animalTool2, new()
    {
        // The player sits on a child, so the root can be placed without touching the animated
        // node. The item is made last because it holds a reference to the player.
        var (root, player) = (new Node(), Player<TPlayer>(rig));
        player.Node.Under(root);
        root.Add(new SortingGroup { Order = MatchScene.EffectOrder });
        return root.Add(item(player)).Node;
    }

    private static TPlayer Player<TPlayer>(Rig rig)
        where TPlayer : animalTool2, new()
    {
        // Figure sets no starting clip, so nothing shows its motion until the player component
        // starts one.
        var skeleton = Figure("animation", rig);
        return skeleton.Node.Add(new TPlayer { animal = skeleton });
    }
}
