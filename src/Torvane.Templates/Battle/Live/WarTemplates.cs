/*
 * Registers the overlay that announces a match's start, the outcome of a team fight and the end.
 * Overlay holds three hidden skeleton players, one rig each, and binds them to UIWarSpine. The
 * clips run from War_1 to War_5: the start has one, while the fight and the ending each have a
 * winning and a losing clip. Those two rigs share Outcomes, Triumph and Setback and differ in
 * words, prize and length.
 */
using static Torvane.Templates.BattleArt;

namespace Torvane.Templates;

/// <summary>The announcements over the map: the start, each team fight's result and the end.</summary>
internal sealed class WarTemplates : ITemplateSet
{
    /// <summary>
    /// Length of a fight's result. Passing starts the fade 0.2 seconds before the end, so the
    /// message has until 1.4 to be read; an ending has until 2.0.
    /// </summary>
    private const float FightSeconds = 1.6f;
    private const float EndSeconds = 2.2f;
    private const float EmblemY = 150;
    private const float RibbonY = -70;

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UIWarSpine, Overlay);

    private static Node Overlay() => Panel<UIWarSpine>(
        panel => Layer(Group(
            Player<animalTools>(Start()).Hidden().As(out panel.aniToolWar1),
            Player<animalTools>(FightResults()).Hidden().As(out panel.aniToolWar2),
            Player<animalTools>(Endings()).Hidden().As(out panel.aniToolWar3)).At(0, MapLift)),
        UITweenType.none);

    /// <summary>
    /// The swords slide and turn until 0.3, where the wobble takes over as their impact. The ribbon
    /// unrolls from 0.4 to 0.7, once they have landed.
    /// </summary>
    private static Rig Start() => new Rig()
        .Bone("rays", "Theme/rays.png", y: EmblemY, width: 860, tint: Palette.Cyan)
        .Bone("ours", Address("sword-blue"), -110, 30, pivot: (0.5, 0.2), angle: -38, height: 500)
        .Bone("theirs", Address("sword-red"), 110, 30, pivot: (0.5, 0.2), angle: 38, height: 500)
        .Bone("shield", "Icon/shield.png", y: EmblemY, width: 230)
        .Ribbon("ribbon", "比赛开始", Tone.Cyan, RibbonY)
        .Clips(Passing("War_1", 2)
            .On("rays").Pop(0.3f).Spin(-0.1f)
            .On("ours").SlideIn(-400, -100, 0, 0.3f, Ease.InCubic).Turn((0, 120), (0.3, 0)).Wobble(6, 0.3f)
            .On("theirs").SlideIn(400, -100, 0, 0.3f, Ease.InCubic).Turn((0, -120), (0.3, 0)).Wobble(-6, 0.3f)
            .On("shield").Slam(0.25f).Burst(0.5f, Glints)
            .On("ribbon").ScaleX((0.4, 0), (0.7, 1, Ease.OutBack)));

    private static Rig FightResults() =>
        Outcomes("Icon/crown.png", "团战胜利", "团战失利").Clips(Triumph("War_2", FightSeconds), Setback("War_3", FightSeconds));

    private static Rig Endings() =>
        Outcomes("Icon/trophy.png", "攻破敌方基地", "我方基地失守").Clips(Triumph("War_4", EndSeconds), Setback("War_5", EndSeconds));

    /// <summary>
    /// Holds the pieces of both outcomes in one rig. The bones start hidden, so the wings and prize
    /// stay out of sight in a defeat, and the gloom and wreck in a victory. Triumph and Setback
    /// find them by these names.
    /// </summary>
    private static Rig Outcomes(string prize, string won, string lost) => new Rig()
        .Bone("rays", "Theme/rays.png", y: EmblemY, width: 940, tint: Palette.Gold, hidden: true)
        .Bone("wingL", Address("wing"), -70, 70, pivot: (1, 0.2), scale: 1.3f, hidden: true)
        .Bone("wingR", Address("wing"), 70, 70, pivot: (1, 0.2), scale: 1.3f, mirrored: true, hidden: true)
        .Bone("prize", prize, y: EmblemY, width: 320, hidden: true)
        .Bone("gloom", "Theme/glow.png", y: EmblemY, width: 940, tint: Palette.Ink, hidden: true)
        .Bone("wreck", Address("brokenShield"), y: EmblemY + 20, width: 380, hidden: true)
        .Ribbon("won", won, Tone.Cyan, RibbonY)
        .Ribbon("lost", lost, Tone.Pink, RibbonY);

    private static Clip Passing(string name, float seconds) => new Clip(name, seconds).FadeOut(seconds - 0.2f);

    /// <summary>
    /// The beats are counted from the clip's start and do not stretch with its length; a longer
    /// clip only holds the picture longer before the fade.
    /// </summary>
    private static Clip Triumph(string name, float seconds) => Passing(name, seconds)
        .Call<UIWarSpine>(0.2f, _ => Sfx.Play("lvup.mp3"))
        .On("rays").Pop().Spin(-0.1f)
        .On("wingL").Pop(0.2f).Sway(8, 3)
        .On("wingR").Pop(0.2f).Sway(-8, 3)
        .On("prize").Slam().Burst(0.25f, Confetti)
        .On("won").Pop(0.15f);

    /// <summary>
    /// The broken shield lands and shakes first, then tips over to -10 degrees between 0.6 and 0.9.
    /// A clip must therefore last well beyond 1.1 seconds, or the fade would swallow the tilt.
    /// </summary>
    private static Clip Setback(string name, float seconds) => Passing(name, seconds)
        .Call<UIWarSpine>(0.2f, _ => Sfx.Play("locked.mp3"))
        .On("gloom").FadeIn()
        .On("wreck").Slam().Shake(16, 0.25f).Turn((0.6, 0), (0.9, -10, Ease.OutBounce)).Burst(0.25f, Shards(Palette.Mist))
        .On("lost").Drop(160, 0.1f).FadeIn(0.1f);
}
