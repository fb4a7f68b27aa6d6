/*
 * Defines the animated rigs of the club room as static properties, each built once and shared by
 * its users. Clip names come from constants of chairObj and ClubLevelPanel, so the code that plays
 * a clip and the rig agree on its name. In Display, the teams and the clash hang from the "live"
 * bone, so showing that bone brings them along, while "scan" stands apart and belongs to the
 * no-signal clip.
 */
namespace Torvane.Templates;

/// <summary>The rigs of the club room: a seat's screen, and the sparks of an upgrade and of a new club level.</summary>
internal static class ClubRigs
{
    private const string Star = "Icon/star.png";
    private const string Light = "Theme/glow.png";

    /// <summary>Its skins "1" to "4" are the display's looks. While a hero plays, two teams chase each other over its map.</summary>
    public static Rig Display { get; } = new Rig()
        .Bone("idle", "Club/device/display{skin}-off.png")
        .Bone("live", "Club/device/display{skin}.png", hidden: true)
        .Plate("ours1", Tone.Cyan.Pill, 20, 20, -18, 6, "live")
        .Plate("ours2", Tone.Cyan.Pill, 20, 20, -24, 30, "live")
        .Plate("theirs1", Tone.Pink.Pill, 20, 20, 18, 22, "live")
        .Plate("theirs2", Tone.Pink.Pill, 20, 20, 26, 0, "live")
        .Bone("clash", Star, 0, 15, "live", width: 34)
        .Bone("scan", Light, 0, 14, width: 110, height: 70, tint: Palette.Cyan.WithAlpha(0.4f), hidden: true)
        .Clips(
            new Clip(chairObj.Playing, 4).On("idle").Hide().On("live").Show()
                .On("ours1").Drift(16, 2).Bob(9, 2)
                .On("theirs1").Drift(-16, 2).Bob(-9, 2)
                .On("ours2").Drift(18, 1, 0.3f).Bob(5, 3)
                .On("theirs2").Drift(14, 3, 0.6f).Bob(7)
                .On("clash").Scale((0.4, 0), (0.55, 1), (0.9, 0), (2.4, 0), (2.55, 1), (2.9, 0)).Spin(3),
            new Clip(chairObj.NoSignal, 2.4f).On("scan").Glow(0));

    /// <summary>
    /// The arrow rises for 0.7 s and starts to fade at 0.5 s, so it is still moving as it
    /// disappears, within a clip of 0.8 s.
    /// </summary>
    public static Rig DeviceUpgrade { get; } = new Rig()
        .Bone("flash", Light, width: 300, tint: Palette.Gold)
        .Bone("arrow", "Icon/arrowUp.png", width: 110)
        .Clips(new Clip(chairObj.UpgradeEffect, 0.8f)
            .Burst(0, Particles.Sparks(Star) with { Speed = 800 })
            .On("flash").Ripple()
            .On("arrow").Pop().Move(0, 110, 0, 0.7f).FadeOut(0.5f));

    /// <summary>
    /// Badge places this rig over the level badge, hidden at first. Both bursts go off at the very
    /// start of the clip, so the moment of the sparks is set by when the clip is played.
    /// </summary>
    public static Rig LevelSparks { get; } = new Rig()
        .Bone("flash", Light, width: 520)
        .Clips(new Clip(ClubLevelPanel.Sparks, 2)
            .Burst(0, Particles.Sparks(Star) with { Speed = 1700, Size = 60 })
            .Burst(0, Particles.Confetti(null, Palette.Gold, Palette.Cyan, Palette.Pink, Palette.Green))
            .On("flash").Ripple());
}
