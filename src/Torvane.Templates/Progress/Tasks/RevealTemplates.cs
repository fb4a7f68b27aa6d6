/*
 * Builds the full-screen reveal of an awarded hero: stage, crowd, body, speech bubble and lights.
 * Lights holds the animated parts under fixed names, plus two clips for each rarity. LightUp
 * darkens the set and gathers the light, and Present then shows rays, heading, name plate and
 * confetti. Lit gives both the rarity's colour. The panel picks a clip by a state name followed by
 * the rarity number, so these names must match the constants in UISecondAward.
 */
namespace Torvane.Templates;

/// <summary>The reveal of a hero that was given as an award.</summary>
internal sealed class RevealTemplates : ITemplateSet
{
    /// <summary>
    /// Ground line for the hero and the podium. The beams lean 19 degrees from 470 beside the
    /// middle at height 1020, so they cross the centre line near -345, close to this floor.
    /// </summary>
    private const float FloorY = -330;
    /// <summary>
    /// Length of the first clip and end of its beam and orb movements, so that they finish with it.
    /// </summary>
    private const float LightUpSeconds = 1;

    private static IEnumerable<int> Rarities => BoxFigure.Rarities;

    /// <summary>A spotlight from the upper left (-1) or right (1) onto the middle of the screen.</summary>
    public static Node Beam(int side) => Picture("Tasks/beam.png").Pivoted(Edge.Top).At(side * 470, 1020).Turned(side * -19);

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UISecondAward, Reveal);

    /// <summary>
    /// The hero stands in a group without size, so the 1.25 scale grows from the feet and not from
    /// the middle of the picture. The tap layer comes last and covers the whole stage.
    /// </summary>
    private static Node Reveal() => Panel<UISecondAward>(
        panel => Stage(
            Picture("Theme/arena.png").Tinted(Palette.Mist),
            Crowd(),
            Lights(panel).As(out panel.stageAnimator),
            Group(Picture("Hero/body/0.png").Dock(Edge.Bottom).As(out panel.bodyImg)).Sized(0).Scaled(1.25f).At(0, FloorY - 10),
            Box(Frames.Bubble, 760, 110).At(0, 550).Animated(new Clip(UISecondAward.Talking, 0.4f).Pop()).As(out panel.animator).Holding(
                Picture("Tasks/bubbleTail.png").Turned(90).Pin(Edge.Bottom, 120, -6),
                Label(size: 42).Fill(24, 0, 24, 0).Inked().As(out panel.animatorText)),
            TapArea().Holding(TapHint()).As(out panel.maskBtn)),
        UITweenType.none,
        UILayer.Tag_Top);

    /// <summary>
    /// The rays sit in a group of their own inside "Burst": the tint goes to "Rays", while hiding
    /// and popping go to the parent. "Confetti" is an empty node that marks where the pieces start.
    /// </summary>
    private static Node Lights(UISecondAward panel) => Layer(
        Group(Sunburst(1400, Palette.White).Named("Rays")).At(0, 80).Named("Burst"),
        Beam(-1).Named("BeamL"),
        Beam(1).Named("BeamR"),
        Picture("Tasks/podium.png").At(0, FloorY - 40).Named("Podium"),
        Glow(760, Palette.White).At(0, 60).Named("Orb"),
        Group().At(0, 200).Named("Confetti"),
        Group([Headline("新选手加盟").At(0, 90), .. Rarities.Select(Grade)]).At(0, 700).Named("Heading"),
        NamePlate(panel).At(0, -620).Named("Plate"))
        .AnimateOnDemand([.. Rarities.Select(LightUp), .. Rarities.Select(Present)]).Node;

    /// <summary>
    /// All grades lie in one place under the heading, so Present must hide the other three.
    /// </summary>
    private static Node Grade(int rarity) =>
        Chip(HeroDisplay.RarityName(rarity), Tone.OfRarity(rarity), 40).At(0, -16).Named($"Grade{rarity}");

    private static Node NamePlate(UISecondAward panel) => Row(Space.Large,
        Heads.Plain(160).As(out panel.head),
        Column(Space.Small,
            Row(Space.Medium, Label(size: 64).As(out panel.roleName), Chip("", Tone.Cyan, TextSize.Body).As(out panel.rankName)),
            Row(Space.Small, Icon("power", 56), Label("战力", 40, Palette.Gold), Label("", 48, Palette.Gold).As(out panel.fightValue)))
            .Aligned(Edge.Left)).Padded(56, 28).On(Frames.Sheet);

    /// <summary>
    /// Hides what Present will bring in. The beams swing from opposite sides, -30 and 30 degrees,
    /// while the orb waits until 0.3 and then grows to 1.5.
    /// </summary>
    private static Clip LightUp(int rarity) => Lit(new Clip(UISecondAward.StageState + rarity, LightUpSeconds), rarity)
        .On("Burst", "Heading", "Plate").Hide()
        .On("Podium").SlideIn(0, -500, 0, 0.4f).FadeIn()
        .On("BeamL").FadeIn(0.15f).Turn((0, -30), (LightUpSeconds, 0, Ease.OutCubic))
        .On("BeamR").FadeIn(0.15f).Turn((0, 30), (LightUpSeconds, 0, Ease.OutCubic))
        .On("Orb").Scale((0.3, 0), (LightUpSeconds, 1.5));

    /// <summary>
    /// For rarity 2 this hides Grade1, Grade3 and Grade4. The orb starts larger than LightUp left
    /// it, at 2.4 against 1.5, and shrinks, which reads as a flash. Confetti falls from 120 pieces
    /// at rarity 1 to 60, 40 and 30; a rarity of 0 would divide by zero.
    /// </summary>
    private static Clip Present(int rarity) => Lit(new Clip(UISecondAward.ShowState + rarity, 3), rarity)
        .On([.. Rarities.Where(other => other != rarity).Select(other => $"Grade{other}")]).Hide()
        .On("Burst").Pop(0, 0.5f)
        .On("Orb").Scale((0, 2.4), (0.5, 1.2, Ease.OutCubic))
        .On("Heading").Slam()
        .On("Plate").SlideIn(0, -200, 0.1f).FadeIn(0.1f)
        .On("Confetti").Burst(0, Particles.Confetti(null, Palette.Gold, Palette.Cyan, Palette.Pink) with { Count = 120 / rarity });

    /// <summary>
    /// Called before the other steps, which then choose their own targets with On, so the tint
    /// stays limited to these four lights.
    /// </summary>
    private static Clip Lit(Clip clip, int rarity) => clip.On("Rays", "BeamL", "BeamR", "Orb").Tint((0, Tone.OfRarity(rarity).Top));
}
