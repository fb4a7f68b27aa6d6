/*
 * Builds the panel of the dragon fight and registers it under ConfigName.qtePanel. Lair lays out
 * the scene and hands the nodes that change to the qtePanel through out arguments. All movement
 * lies in clips named by qtePanel's constants: the cursor, the titles, the dragon and the strike
 * each carry their own. Nothing here decides a hit; the strip only draws the zone that ends at
 * qtePanel.HitBelow.
 */
using static Torvane.Templates.BattleArt;

namespace Torvane.Templates;

/// <summary>The dragon's lair, with the strip on which the strike is timed.</summary>
internal sealed class DragonTemplates : ITemplateSet
{
    private const float StripHalf = 420;
    /// <summary>
    /// How far the cursor swings either side of the strip's middle, 20 short of the gold zone's
    /// left end at -420.
    /// </summary>
    private const float CursorReach = 400;
    private const float DragonY = 130;

    /// <summary>The verdict stands over the dragon, clear of the hint below it, which it would otherwise hide as it pops.</summary>
    private const float TitleY = -20;

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.qtePanel, Lair);

    /// <summary>
    /// The picture, the strike and the titles are built hidden and the button not interactable, so
    /// each has to be switched on while the panel runs. Children are listed from back to front: the
    /// strike comes after the dragon and the titles come last, so that they stand over the rest.
    /// </summary>
    public static Node Lair() => Panel<qtePanel>(
        panel => Layer(Picture(Address("lair")).At(0, SheetLift).Hidden().As(out panel.Panel).Holding(
            Rim(),
            Figure(Dragon(), qtePanel.Raging).At(0, DragonY).As(out panel.bigDragonSpine),
            Figure(Strike()).At(0, DragonY + 60).Hidden().As(out panel.atkAn),
            Health(panel).At(0, 580).As(out panel.bigDragon),
            Chip(qtePanel.Hint, Tone.Navy, 38).At(0, -232),
            Strip(panel).At(0, -340),
            Row(Space.Small, Icon("clock", 56), TimeBar(panel)).At(0, -446),
            IconTextButton("lightning", "斩龙", Tone.Gold, 460, 140).At(0, -566).As(out panel.skillBtn)
                .Tweak<Button>(button => button.Interactable = false),
            Titles().As(out panel.QTETitleAn))),
        UITweenType.none);

    /// <summary>A unit without a role runs no state of the lane map, and so never asks for that world.</summary>
    private static Node Health(qtePanel panel) => Widget<AllAttribute>(dragon =>
    {
        (dragon.professional_, dragon.screeps) = (Professional.AnEmptyPlace, IsCreeps.dragon);
        // The drain on a hit does not go through these numbers: the Success clip in Titles tweens
        // bloodImg itself.
        dragon.BloodNum = dragon.BloodNumAlready = 1;
        return Group(Row(Space.Small, Icon("dragon", 92), Label("远古巨龙", TextSize.Large), Bar(out panel.bloodImg, Tone.Pink, 560, 44))
            .Padded(Space.Medium, Space.Tiny).On(Frames.Shade).As(out dragon.xuetiao));
    });

    /// <summary>
    /// The gold zone runs from the strip's left end to HitBelow: a width of 420 + HitBelow around a
    /// middle of (HitBelow - 420) / 2. Clip positions count from the cursor's rest at 400, so
    /// Sweep's -800 takes it to -400 and back. GuidedSweep does not loop and stops in the middle of
    /// the zone; were HitBelow 0, that would be 400 - 610 = -210. Change the zone and that end
    /// point together.
    /// </summary>
    private static Node Strip(qtePanel panel) => Box(Tone.Navy.Plate, 2 * StripHalf + 16, 92).Holding(
        Box(Tone.Gold.Plate, StripHalf + qtePanel.HitBelow, 80).At((qtePanel.HitBelow - StripHalf) / 2, 0).Holding(Icon("target", 64)),
        Row(46, Enumerable.Range(0, 7).Select(_ => Icon("arrowRight", 40).Turned(180))).At(100, 0),
        Picture(Address("cursor")).At(CursorReach, 0).As(out panel.cursor).With(new Animator
        {
            Clips =
            [
                new Clip(qtePanel.Sweep, 1.9f).X((0, 0), (0.95, -2 * CursorReach, Ease.InOutSine), (1.9, 0, Ease.InOutSine)).Loop(),
                new Clip(qtePanel.GuidedSweep, 1.8f).X((0, 0), (1.8, ((qtePanel.HitBelow - StripHalf) / 2) - CursorReach, Ease.InOutSine)),
            ],
        }));

    private static Node TimeBar(qtePanel panel) =>
        Box(Frames.Track, 780, 32).Holding(Box(Tone.Cyan.Fill, 772, 24).Dock(Edge.Left, 4).As(out panel.barImg));

    /// <summary>
    /// The three titles share one place, and each clip shows just its own. The intro begins to pop
    /// out a quarter of a second before IntroSeconds is over, so the two stay in step if that
    /// constant changes.
    /// </summary>
    private static Node Titles() => Group(
        Title("Intro", "巨龙来袭！", Tone.Purple), Title("Hit", "击杀成功！", Tone.Cyan), Title("Miss", "击杀失败", Tone.Pink)).At(0, TitleY)
        .With(new Animator
        {
            Clips =
            [
                new Clip(qtePanel.Intro, qtePanel.IntroSeconds).On("Intro").Show().Slam(0, 0.25f, 2).Shake(14, 0.25f)
                    .PopOut(qtePanel.IntroSeconds - 0.25f),
                new Clip(qtePanel.Success, 2).On("Hit").Show().Pop().Burst(0.1f, Confetti)
                    .Call<qtePanel>(0, panel => panel.bloodImg.TweenFill(0, 0.4f)),
                new Clip(qtePanel.Failure, 0.7f).On("Miss").Show().Drop(140),
            ],
        });

    /// <summary>
    /// The name is what the clips in Titles look up with On, so both must be changed together.
    /// </summary>
    private static Node Title(string name, string text, Tone tone) =>
        Box(tone.Banner, 720, 140).Named(name).Hidden().Holding(Headline(text));

    /// <summary>
    /// Wings, tail and head hang from the body, and the mouth from the head, so a move of the body
    /// carries them all. The wings mirror each other, hence the opposite signs of their angles. In
    /// Struck the body's fall and its flattening to 0.86 both run from 0.3 to 0.9 seconds, so it
    /// lands and sags as one.
    /// </summary>
    private static Rig Dragon()
    {
        var breath = new Particles(Address("flame")) { Count = 14, Direction = 270, Spread = 70, Speed = 420, Size = 60, EndScale = 2 };
        return new Rig()
            .Bone("wingL", Piece("wing"), -80, 0, "body", pivot: (0.4, 0.5))
            .Bone("wingR", Piece("wing"), 80, 0, "body", pivot: (0.4, 0.5), mirrored: true)
            .Bone("tail", Piece("tail"), parent: "body")
            .Bone("body", Piece("body"))
            .Bone("head", Piece("head"), y: 20, parent: "body")
            .Bone("mouth", y: -30, parent: "head")
            .Clips(
                new Clip(qtePanel.Raging, 2)
                    .On("body").Bob(10, 2).Breathe(0.015f, 2)
                    .On("wingL").Sway(12, 2)
                    .On("wingR").Sway(-12, 2)
                    .On("tail").Sway(4)
                    .On("head").Sway(4).Punch(0.8f, 0.12f, 0.6f)
                    .On("mouth").Burst(0.9f, breath).Burst(1.1f, breath),
                new Clip(qtePanel.Struck, 1.4f)
                    .On("body").Shake(26).Tint((0, Palette.Red), (0.4, Palette.White)).Move(0, -50, 0.3f, 0.6f, Ease.OutBounce)
                    .ScaleY((0.3, 1), (0.9, 0.86, Ease.OutBounce))
                    .Burst(0.1f, Particles.Fountain("Icon/gem.png") with { Count = 14, Spread = 120, Speed = 1300, Life = 1.3f, Size = 80 })
                    .On("wingL").Turn((0, -14), (0.8, 42, Ease.OutBounce))
                    .On("wingR").Turn((0, 14), (0.8, -42, Ease.OutBounce))
                    .On("head").Swap(0, Piece("headBeaten")).Turn((0, -10), (0.8, 18, Ease.OutBounce)).Move(0, -60, 0.3f, 0.5f));
    }

    /// <summary>
    /// Piece("wing") gives "Battle/dragon/wing.png".
    /// </summary>
    private static string Piece(string name) => Address($"dragon/{name}");

    /// <summary>
    /// This clip shares the name Struck with the dragon's but belongs to another rig, so each has
    /// to be played on its own figure. The blade lands at StrikeSeconds, and the impact's ripple
    /// and the glints start at that same moment.
    /// </summary>
    private static Rig Strike() => new Rig()
        .Bone("cutA", Address("slash"), angle: 35)
        .Bone("cutB", Address("slash"), angle: -35)
        .Bone("blade", Address("sword-blue"), y: 120, angle: 180, height: 480)
        .Bone("impact", Address("impact"), width: 380)
        .Clips(new Clip(qtePanel.Struck, 1.3f)
            .Each(["cutA", "cutB"], (clip, i) => clip.Ripple(i * 0.18f, 0.4f, 1.6f))
            .On("blade").FadeIn(0.2f).Y((0.2, 160), (qtePanel.StrikeSeconds, 0, Ease.InBack)).FadeOut(0.8f)
            .On("impact").Ripple(qtePanel.StrikeSeconds, 0.4f, 1.8f).Burst(qtePanel.StrikeSeconds, Glints));
}
