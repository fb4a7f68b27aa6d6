/*
 * Plays clips on one three-bone rig and checks the result in two ways: the events and completions
 * gathered in a list, and the colours of a rendered picture at chosen points. The constructor puts
 * the skeleton on a canvas and subscribes the list before any clip plays, so nothing raised is
 * missed. Each bone shows a plain coloured square, so a colour at a point tells which bone or
 * particle is there, and black that nothing is.
 */
using SkiaSharp;

namespace Torvane.Tests.EngineTests;

public sealed class SkeletonTests : IDisposable
{
    private readonly Driver game = Driver.Empty(new HeadlessHost { Content = catalogue => catalogue.Family("Swatch/", Swatch) });
    private readonly List<string> heard = [];
    private readonly Skeleton skeleton;

    private static Particles Toss => new("Swatch/white") { Count = 1, Size = 80, Spread = 0, Life = 1, Variation = 0 };

    public SkeletonTests()
    {
        // The hand names its parent before that bone is added, so the rig must accept bones in
        // either order. Only the body's picture depends on the skin's name; the blue skin takes
        // the hand's picture away.
        var rig = new Rig()
            .Bone("hand", "Swatch/lime", x: 300, parent: "body")
            .Bone("body", "Swatch/{skin}")
            .Bone("halo", "Swatch/yellow", y: -300, hidden: true)
            .Skin("blue", ("hand", null))
            .Clips(
                new Clip("walk", 0.1f).Event(0, "start").Event(0.05f, "step"),
                new Clip("wave", 1).On("body").Turn((0, 0), (1, 90)).On("halo").FadeIn().On("hand").Swap(0.5f, "Swatch/white"),
                new Clip("reach", 1).On("hand").Move(50, 0),
                new Clip("cheer", 1).Burst(0, new Particles("Swatch/white") { Count = 1, Size = 80, Spread = 0, Life = 1, Variation = 0 }),
                new Clip("toss", 0.2f).Burst(0, Toss));
        skeleton = Node.Create("Figure", Canvas.Create("Canvas").Instantiate()).AddSkeleton(rig, skin: "red");
        skeleton.EventRaised += (_, raised) => heard.Add(raised.Name);
        skeleton.Completed += _ => heard.Add("end");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "start step end start step end start")]
    [InlineData(false, "start step end")]
    public void EventsAndCompletionComeOncePerPassEvenInOneLongFrame(bool loop, string expected)
    {
        skeleton.Play("walk", loop);
        // One frame of 0.22 s spans two whole passes of the 0.1 s clip and the start of a third,
        // whose step at 0.25 s is not reached.
        game.Frames(1, 0.22);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ItWaitsWhileInactiveAndAReplacedClipSaysNoMore()
    {
        // The handler replaces walk during its own first event, so the step and the end that the
        // same 0.3 s frame would reach must not come. Reach lasts 1 s and adds no end of its own.
        skeleton.Play("walk")!.EventRaised += (_, _) => skeleton.Play("reach");
        skeleton.Node.SetActive(false);
        game.Wait(1);
        Assert.Empty(heard);
        skeleton.Node.SetActive(true);
        game.Frames(1, 0.3);
        Assert.Equal(["start"], heard);
    }

    [Fact]
    public void BonesFollowTheirParentsAndStackedTracks()
    {
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Black], Seen((0, 0), (300, 0), (0, -300)));
        skeleton.Play("wave");
        skeleton.Play("reach", track: 1);
        game.Wait(2);
        // The body's quarter turn carries the hand from the right to the top, and reach puts it
        // 350 out. Its square spans about 300 to 400 there, so 380 would be black without the
        // second track.
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.Yellow], Seen((300, 0), (0, 380), (0, -300)));
        // The position leaves out the body's turn: 300 from the rig plus 50 from reach.
        Assert.Equal(new Vector2(350, 0), skeleton.BonePosition("hand"));
    }

    [Fact]
    public void SkinsChoosePicturesAndOnlyTheDefaultSkinMayLackThem()
    {
        skeleton.Skin = "blue";
        Assert.Equal([SKColors.Blue, SKColors.Black], Seen((0, 0), (300, 0)));
        skeleton.Skin = Rig.DefaultSkin;
        // The body has no picture under the default skin either, but that is no error: the single
        // one taken below names plaid.
        Assert.Equal([SKColors.Black, SKColors.Lime], Seen((0, 0), (300, 0)));
        skeleton.Skin = "plaid";
        // Drawn twice, to show that a missing picture is reported once and not at each frame.
        Seen((0, 0));
        Seen((0, 0));
        Assert.Contains("Swatch/plaid", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void InTheWorldTheSameRigIsDrawnInWorldUnitsAndParticlesFlyAndDie()
    {
        var world = Node.Create("World");
        Node.Create("Camera").Add(new Camera { Subject = world });
        skeleton.Node.SetParent(world, keepWorld: false);
        skeleton.InWorld = true;
        skeleton.Play("cheer");
        game.Wait(0.5);
        Assert.Equal([SKColors.Lime, SKColors.White, SKColors.Black], Seen((300, 0), (0, 250), (0, 150)));
        game.Wait(0.6);
        // At 1.1 s the particle has outlived its life of 1 s.
        Assert.Equal([SKColors.Black], Seen((0, 500)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesKeepFlyingAfterAShortClipHasEnded(bool onRig)
    {
        if (onRig)
        {
            skeleton.Play("toss");
        }
        else
        {
            // Hidden so that only the thrower's particle can be seen; its canvas still serves as
            // the parent.
            skeleton.Node.SetActive(false);
            var thrower = new Node("Thrower");
            thrower.Animate(new Clip("toss", 0.2f).Burst(0, Toss));
            thrower.Instantiate(skeleton.Node.Parent);
        }

        // Three times the clip's 0.2 s, yet within the particle's life of 1 s; the second wait
        // passes that life.
        game.Wait(0.6);
        Assert.Equal([SKColors.White, SKColors.Black], Seen((0, 300), (0, 100)));
        game.Wait(0.6);
        Assert.Equal([SKColors.Black], Seen((0, 600)));
    }

    [Fact]
    public void AClipForAMissingBoneIsRefused() =>
        Assert.Throws<ArgumentException>(() => new Rig().Clips(new Clip("a", 1).On("tail").Pop()));

    /// <summary>
    /// The name doubles as the SVG fill, so it must be a colour that SVG knows. Null stands for a
    /// picture that does not exist.
    /// </summary>
    private static Sprite? Swatch(string color) => color is "default" or "plaid"
        ? null
        : Sprite.FromSvg(
            color, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 99 99'><path d='M0 0H99V99H0' fill='{color}'/></svg>");

    /// <summary>The colours at points measured from the middle of the screen.</summary>
    private static SKColor[] Seen(params (int X, int Y)[] points)
    {
        const int Shrink = 10;
        using var picture = SKBitmap.Decode(Renderer.Capture(Screen.Width / Shrink));
        // Y counts upwards in the points but downwards in the picture, hence the minus. Points
        // should be multiples of ten, as the division drops the rest.
        return [.. points.Select(point => picture.GetPixel(picture.Width / 2 + point.X / Shrink, picture.Height / 2 - point.Y / Shrink))];
    }
}
