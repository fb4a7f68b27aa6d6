namespace Torvane.Templates;

/// <summary>The rigs of the people: 400 x 640 pixels, with the origin between the feet.</summary>
public static class Figures
{
    private const string SponsorLook = "sponsor";

    /// <summary>The height of a seated hero's hands, where a keyboard belongs.</summary>
    public const float HandHeight = 210;

    /// <summary>A clip of the heroes, and the mood of the same name (<see cref="HeroMood"/>) that goes with it: after a defeat.</summary>
    public const string Downcast = "downcast";

    /// <summary>
    /// Its skin is the hero's id as text, or a <see cref="HeroMood"/> skin; the default skin shows nobody.
    /// Clips: "daiji", "playing", "cheer" and <see cref="Downcast"/>.
    /// </summary>
    public static Rig Hero { get; } = Assemble("{skin}").Clips(Idle(), Typing(), Cheer(), Hanging());

    /// <summary>Clips: "daiji", "yidong" (walks) and "dianji" (waves, to be tapped).</summary>
    public static Rig Sponsor { get; } = Assemble(SponsorLook).Skin(Rig.DefaultSkin, ("armR", HeroCut.FreeArm.Address(SponsorLook)))
        .Clips(Idle(), Walk(), Wave());

    private static Rig Assemble(string look) => new Puppet(ground: new Vector2(0, 268), HeroCut.BodyZoom)
        .Add("backHair", HeroCut.BackHair.Address(look), HeroCut.BackHair.Area, 0, -40, "head")
        .Add("cape", HeroCut.Cape.Address(look), HeroCut.Cape.Area, 0, 70, "torso")
        .AddPair("leg", HeroCut.Leg.Address(look), HeroCut.Leg.Area, -20, 166)
        .Add("torso", HeroCut.Torso.Address(look), HeroCut.Torso.Area, 0, 168)
        .AddPair("arm", HeroCut.Arm.Address(look), HeroCut.Arm.Area, -42, 84, "torso")
        .Add("head", HeroCut.Face.Address(look), HeroCut.Face.Area, 0, 60, "torso")
        .Add("eyes", HeroCut.Eyes.Address(look), HeroCut.Eyes.Area, 0, 17, "head")
        .Add("frontHair", HeroCut.FrontHair.Address(look), HeroCut.FrontHair.Area, 0, 0, "head")
        .ToRig();

    private static Clip Idle() => new Clip("daiji", 3.2f)
        .On("torso").Breathe(0.014f, 2)
        .On("head").Sway(2)
        .On("backHair", "cape").Sway(2, phase: 0.3f)
        .On("armL").Sway(3, 2)
        .On("armR").Sway(-3, 2)
        .On("eyes").Blink(2.1f);

    private static Clip Typing() => new Clip("playing", 2.4f)
        .On("legL", "legR", "cape").ScaleY((0, 0.6))
        .On("torso").Sway(1.5f)
        .On("head").Bob(4, 4).Sway(3, 2)
        .On("backHair").Sway(2, 2, 0.3f)
        .On("armL", "armR").ScaleY((0, 0.7))
        .On("armL").Turn((0, 38)).Sway(6, 9).Bob(4, 12)
        .On("armR").Turn((0, -38)).Sway(8, 5).Bob(4, 12, 0.5f)
        .On("eyes").Drift(2.5f, 2).Blink(1.5f);

    private static Clip Cheer() => new Clip("cheer", 1)
        .Hop(46, 2)
        .On("armL").Turn((0, -106)).Sway(-14, 2, -0.25f)
        .On("armR").Turn((0, 106)).Sway(14, 2, -0.25f)
        .On("legL").Turn((0, -6)).Sway(-6, 2, -0.25f)
        .On("legR").Turn((0, 6)).Sway(6, 2, -0.25f)
        .On("head").Sway(5)
        .On("backHair", "cape").Breathe(0.05f, 2);

    /// <summary>Head low and shoulders slack, with a slow sigh now and then.</summary>
    private static Clip Hanging() => new Clip(Downcast, 4.4f)
        .On("torso").ScaleY((0, 0.97)).Breathe(0.012f)
        .On("head").Y((0, -9)).Turn((0, -4)).Sway(1.5f)
        .On("backHair", "cape").Sway(1, phase: 0.3f)
        .On("armL").Turn((0, 5)).Sway(1.5f)
        .On("armR").Turn((0, -5)).Sway(-1.5f)
        .On("eyes").Blink(3.1f);

    private static Clip Walk() => new Clip("yidong", 0.8f)
        .Hop(10, 2)
        .On("legL").Sway(14).Y((0, 0), (0.2, 18), (0.4, 0))
        .On("legR").Sway(-14).Y((0.4, 0), (0.6, 18), (0.8, 0))
        .On("torso").Sway(2.5f)
        .On("armL", "armR").Sway(-12)
        .On("head").Sway(-3);

    private static Clip Wave() => new Clip("dianji", 1.2f)
        .On("torso").Breathe(0.02f, 2)
        .On("armR").Turn((0, 92)).Sway(18, 3)
        .On("armL").Turn((0, -8)).Sway(6, 2)
        .On("head").Sway(5);
}
