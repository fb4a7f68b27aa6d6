/*
 * Defines the gift box rig of the sign-in, with its skins and four clips: drop, idle, open and
 * stay open. The skin name fills the picture paths, so "blue" loads blue.png and blueLid.png. The
 * lid is a child of the box and follows its movements until it flies off.
 */
namespace Torvane.Templates;

/// <summary>The sign-in's box, with the origin under it. Its skins are "blue", "pink" and "gold".</summary>
internal static class GiftBox
{
    public const string FirstSkin = "blue";

    /// <summary>When, in the opening, the lid flies off.</summary>
    public const float BurstTime = 0.35f;

    private const string Star = "Icon/star.png";

    /// <summary>
    /// BurstTime starts the lid's flight, the rays, the flash and the sparks. The flight lasts
    /// 0.45, so it ends at 0.8, which the lid's turn repeats as a plain number; change both
    /// together. Clip.Root is selected before the sparks so that they do not belong to the flash
    /// bone.
    /// </summary>
    public static Rig Rig { get; } = new Rig()
        .Bone("rays", "Theme/rays.png", 0, 560, width: 1150, tint: Palette.Gold, hidden: true)
        .Bone("halo", "Theme/glow.png", 0, 220, width: 860, tint: Palette.Cyan.WithAlpha(0.6f))
        .Bone("box", "Tasks/gift/{skin}.png", pivot: Rig.Foot)
        .Bone("lid", "Tasks/gift/{skin}Lid.png", 0, 230, "box", pivot: Rig.Foot)
        .Bone("flash", "Theme/glow.png", 0, 300, width: 700, hidden: true)
        .Clips(
            new Clip(signinAwardAnimal.Drop, 0.7f).On("box").Drop(1400, 0, 0.7f).On("halo").FadeIn(0.2f, 0.4f),
            new Clip(SkeletonPlayer.Idle, 1.6f).On("box").Breathe(0.03f, 2).Wobble(5, 0.9f).On("lid").Hop(14, 2).On("halo").Pulse(),
            new Clip(signinAwardAnimal.Open, 1.1f)
                .On("box").Shake(16, 0, BurstTime).Punch(BurstTime, 0.15f)
                .On("lid").Move(420, 760, BurstTime, 0.45f, Ease.OutCubic).Turn((BurstTime, 0), (0.8, -80)).FadeOut(0.6f)
                .On("rays").Pop(BurstTime, 0.5f)
                .On("flash").Ripple(BurstTime)
                .On(Clip.Root).Burst(BurstTime, Particles.Sparks(Star) with { Speed = 2000, Size = 64, Spread = 120 }),
            new Clip(signinAwardAnimal.StayOpen, 20).On("lid").Hide().On("rays").Spin(-1).On("halo").Pulse(0.06f, 10));
}
