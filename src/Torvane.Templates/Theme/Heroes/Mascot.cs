namespace Torvane.Templates;

/// <summary>The club's cat assistant: 400 x 480 pixels, with the origin between the feet. It points and walks to the left.</summary>
public static class Mascot
{
    /// <summary>Still pictures, for where nothing moves.</summary>
    public const string Standing = "Mascot/standing.png", Happy = "Mascot/happy.png";

    private const string OpenMouth = "Mascot/mouthOpen.png", ShutMouth = "Mascot/mouth.png";

    /// <summary>Every piece is drawn in place on a sheet of this size.</summary>
    private static readonly Rect Sheet = new(0, 0, 400, 480);

    /// <summary>Clips: "daiji", "yidong" (walks), "dianji" (waves, to be tapped), "talk", "happy" and "point".</summary>
    public static Rig Rig { get; } = new Puppet(ground: new Vector2(200, 472), zoom: 1)
        .Add("tail", "Mascot/tail.png", Sheet, 262, 410, "body")
        .AddPair("foot", "Mascot/foot.png", Sheet, 166, 428)
        .Add("body", "Mascot/body.png", Sheet, 200, 440)
        .AddPair("ear", "Mascot/ear.png", Sheet, 122, 106, "head")
        .Add("head", "Mascot/head.png", Sheet, 200, 290, "body")
        .Add("eyes", "Mascot/eyes.png", Sheet, 200, 204, "head")
        .Add("mouth", ShutMouth, Sheet, 200, 242, "head")
        .AddPair("arm", "Mascot/arm.png", Sheet, 142, 318, "body")
        .ToRig()
        .Clips(Idle(), Walk(), Wave(), Talk(), Rejoice(), Point());

    private static Clip Idle() => Alive("daiji", 3)
        .On("head").Sway(2.5f)
        .On("armL").Sway(4, 2)
        .On("armR").Sway(-4, 2);

    private static Clip Walk() => new Clip("yidong", 0.6f)
        .Hop(14, 2)
        .On("footL").Sway(16).Bob(7)
        .On("footR").Sway(-16).Bob(-7)
        .On("body").Turn((0, 4)).Sway(3)
        .On("armL", "armR").Sway(-20)
        .On("eyes", "mouth").X((0, -12))
        .On("tail").Sway(12);

    private static Clip Wave() => Alive("dianji", 1.6f)
        .On(Clip.Root).Hop(22, 3)
        .On("armL").Turn((0, -70)).Sway(20, 4)
        .On("head").Sway(5)
        .On("mouth").Swap(0, OpenMouth);

    private static Clip Talk() => Chatter(Alive("talk", 2.4f))
        .On("head").Bob(3, 4).Sway(3)
        .On("armL").Turn((0, -28)).Sway(16, 2)
        .On("armR").Sway(6, 2);

    private static Clip Point() => Chatter(Alive("point", 2.4f))
        .On("body").Turn((0, 4))
        .On("armL").Turn((0, -58)).X((0, -10)).Drift(7, 4)
        .On("armR").Turn((0, -12))
        .On("eyes", "mouth").X((0, -10));

    private static Clip Rejoice() => new Clip("happy", 1)
        .Hop(44, 2)
        .On("body").Breathe(0.04f, 2, -0.25f)
        .On("armL").Turn((0, -70)).Sway(-18, 2)
        .On("armR").Turn((0, 70)).Sway(18, 2)
        .On("head").Sway(6)
        .On("tail").Sway(16, 3)
        .On("eyes").Swap(0, "Mascot/eyesHappy.png")
        .On("mouth").Swap(0, OpenMouth);

    /// <summary>What the cat does whatever else it is doing: it breathes, blinks, wags its tail and twitches an ear.</summary>
    private static Clip Alive(string name, float seconds) => new Clip(name, seconds)
        .On("body").Breathe(0.018f, 2)
        .On("tail").Sway(10, 2)
        .On("earR").Wobble(10, seconds * 0.2f)
        .On("eyes").Blink(seconds * 0.7f);

    private static Clip Chatter(Clip clip)
    {
        const int MouthShapes = 16;
        return clip.On("mouth").Frames([.. Enumerable.Range(0, MouthShapes).Select(i => i % 2 == 0 ? OpenMouth : ShutMouth)]);
    }
}
