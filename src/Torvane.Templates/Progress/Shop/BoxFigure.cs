/*
 * Builds the animated box that shop slots and the equipment panel show. Build stacks the closed
 * picture, the open picture and a glow, and the clips find them by the names given there, so a
 * part and its clips must be renamed together. The pictures come from the addresses that
 * BoxPictures serves. The light is a separate rig beside those parts, with one clip for each
 * rarity.
 */
namespace Torvane.Templates;

/// <summary>The <see cref="AnimatedBox"/> of slots and of the equipment box: 240 pixels square, with its clips and its light.</summary>
internal static class BoxFigure
{
    public const string Star = "Icon/star.png";
    public const string Light = "Theme/glow.png";
    public const string Rays = "Theme/rays.png";

    /// <summary>
    /// Second at which the closed picture gives way to the open one; the hide and the shows share
    /// it so that no gap or overlap appears.
    /// </summary>
    private const float SpringsOpenAt = 0.33f;

    /// <summary>
    /// RevealTemplates builds its clips from this range too. In the opening light, rarity 1 throws
    /// 24 - 4 = 20 sparks and rarity 4 throws 8.
    /// </summary>
    public static IEnumerable<int> Rarities => Enumerable.Range(1, 4);

    /// <summary>Its clips are named after the rarities, and flash in their colours.</summary>
    private static Rig OpeningLight { get; } = new Rig()
        .Bone("rays", Rays, width: 520)
        .Bone("flash", Light, width: 320)
        .Clips(Rarities.Select(rarity => new Clip($"{rarity}", 0.8f)
            .Burst(0, Particles.Sparks(Star) with { Count = 24 - (4 * rarity), Speed = 800 })
            .On("rays").Tint((0, Tone.OfRarity(rarity).Top)).Pop().Spin(-0.15f).FadeOut(0.55f)
            .On("flash").Tint((0, Tone.OfRarity(rarity).Top)).Ripple()));

    public static Node Build(string picture = "iron-green") => Widget<AnimatedBox>(box =>
    {
        var parts = Group(
            Picture($"{BoxPictures.Folder}{picture}.png").Named("body").As(out box.boxImage),
            Picture($"{BoxPictures.Folder}{picture}{BoxPictures.OpenSuffix}.png").At(AnimatedBox.LidOffset.X, AnimatedBox.LidOffset.Y)
                .Named("lid").Hidden().As(out box.openBoxImage),
            Glow(300, Palette.White).At(0, 30).Named("light").Hidden());
        box.animator = parts.AnimateOnDemand(Arrive(), Open(), Refuse(), Fidget());
        return Group(parts, Figure(OpeningLight).At(0, 20).Hidden().As(out box.lightEffectSpine));
    });

    private static Clip Arrive() => new Clip(AnimatedBox.Arriving, 0.5f).Pop().Drop(70, 0, 0.5f);

    /// <summary>
    /// The "lid" part is the whole open picture, base included, so the squashed "body" has to
    /// vanish when it appears.
    /// </summary>
    private static Clip Open() => new Clip(AnimatedBox.Opening, 1.3f)
        .On("body").Wobble(9, 0, SpringsOpenAt).ScaleY((0, 1), (SpringsOpenAt, 0.82)).Hide(SpringsOpenAt)
        .On("lid").Show(SpringsOpenAt).Punch(SpringsOpenAt)
        .On("light").Show(SpringsOpenAt).Ripple(SpringsOpenAt, 0.7f, 1.5f);

    /// <summary>
    /// The last tint key falls on the clip's end, 0.45, and returns the body to white.
    /// </summary>
    private static Clip Refuse() => new Clip(AnimatedBox.Refusing, 0.45f).Shake(16)
        .On("body").Tint((0, Palette.White), (0.1, Palette.Pink), (0.45, Palette.White));

    private static Clip Fidget() => new Clip(AnimatedBox.Fidgeting, 0.6f).Hop(14, 2).Wobble(7);
}
