/*
 * Defines the level-up and promotion effects as rigs that are built once, when the class is first
 * initialised. Both add the same three arrows through WithArrows and animate them through Rise,
 * with their own width, spread, delay and height. Clip names come from the classes that play them.
 */
namespace Torvane.Templates;

/// <summary>The effects of a hero growing. Their origin is the middle of the effect.</summary>
public static class RosterRigs
{
    private const string Light = "Theme/glow.png";
    private const string Rays = "Theme/rays.png";
    private const string Star = "Icon/star.png";
    private const string Arrow = "Icon/arrowUp.png";

    /// <summary>
    /// Must stay above LevelUp and Promotion: static initialisers run in textual order, and
    /// WithArrows would otherwise read a null array.
    /// </summary>
    private static readonly string[] Arrows = ["arrow0", "arrow1", "arrow2"];

    /// <summary>Clip: "lvupAN".</summary>
    public static Rig LevelUp { get; } = WithArrows(new Rig().Bone("light", Light, width: 460, tint: Palette.Gold, hidden: true), 76, 170)
        .Clips(new Clip(UIHeroDes.LevelUpClip, 0.8f)
            .On("light").Ripple(0, 0.6f, 1.6f)
            .On(Clip.Root).Burst(0, Particles.Sparks(Star) with { Size = 44, Life = 0.7f })
            .Each(Arrows, (clip, i) => Rise(clip, i * 0.08f, 200)));

    /// <summary>Clip: "jinjiAn". It ends on nothing, as its player stays shown.</summary>
    public static Rig Promotion { get; } = WithArrows(
            new Rig()
                .Bone("rays", Rays, width: 1300, tint: Palette.Gold, hidden: true)
                .Bone("light", Light, width: 900, tint: Palette.Gold, hidden: true),
            width: 130,
            spread: 330)
        .Label("word", "晋级！", 170, Tone.Gold.Top, lower: Tone.Gold.Bottom, hidden: true)
        .Clips(new Clip(UIRise.PromotionClip, 1.4f)
            .On("rays").Pop(0, 0.5f).Spin(-0.2f).FadeOut(1.2f)
            .On("light").Pop().Pulse(0.15f, 3).FadeOut(1.2f)
            .On("word").Slam(0.3f).FadeOut(1.2f)
            .On(Clip.Root).Burst(0.55f, Particles.Sparks(Star) with { Count = 28, Size = 70, Speed = 1500 })
            .Each(Arrows, (clip, i) => Rise(clip, i * 0.15f, 520)));

    /// <summary>
    /// Indexes 0, 1 and 2 become offsets of -1, 0 and 1 spreads. A spread of 170 puts the arrows at
    /// x -170, 0 and 170, all at y -85.
    /// </summary>
    private static Rig WithArrows(Rig rig, float width, float spread) => Arrows.Index().Aggregate(
        rig, (whole, arrow) => whole.Bone(arrow.Item, Arrow, (arrow.Index - 1) * spread, -spread / 2, width: width, hidden: true));

    /// <summary>
    /// An arrow is done 0.6 after its start. The last one of LevelUp starts at 0.16 and ends at
    /// 0.76, inside the clip's 0.8; longer delays need a longer clip.
    /// </summary>
    private static void Rise(Clip clip, float at, float height) =>
        clip.Move(0, height, at, 0.6f, Ease.OutQuad).Alpha((at, 0), (at + 0.1, 1), (at + 0.4, 1), (at + 0.6, 0));
}
