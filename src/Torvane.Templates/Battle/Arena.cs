namespace Torvane.Templates;

/// <summary>The pieces that the screens before and after a match share.</summary>
internal static class Arena
{
    public const float CardWidth = 196;

    /// <summary>From the middle of one lane's card to the next.</summary>
    public const float CardPitch = CardWidth + Space.Small + 2;

    private const float FootHeight = 200;

    public static readonly Particles Stars = Particles.Sparks("Icon/star.png") with { Speed = 1500, Size = 70 };
    public static readonly Particles Confetti = Particles.Confetti(null, Palette.Gold, Palette.Cyan, Palette.Pink, Palette.Green);

    /// <summary>The hall behind a whole screen. It leaves the top bar in view.</summary>
    public static Node Backdrop() => Group(Picture("Theme/arena.png").Dock(Edge.Bottom)).Fill(0, Space.TopBar, 0, 0).Clipped();

    /// <summary>The shelf of buttons at the bottom of a screen.</summary>
    public static Node Foot(params IEnumerable<Node> buttons) => Box(Frames.Sheet, Screen.Width + 30, FootHeight + 60).Solid()
        .Dock(Edge.Bottom, 0, -60).Holding(Row(Space.Medium, buttons).At(0, 32));

    /// <summary>A fight value on a dark strip, across the bottom of a card.</summary>
    public static Node ValueStrip(Node label, float width = CardWidth - 16) =>
        Row(Space.Tiny, Icon("power", 44), label).Sized(width, 58).On(Frames.Shade).Dock(Edge.Bottom, 0, 9);

    /// <summary>One half of the versus strip: a club's name over its total.</summary>
    public static Node TeamPlate(Tone tone, Node name, Node total) => Box(tone.Plate, 456, 144).Holding(
        name.Wide(400).At(0, 36),
        Row(Space.Small, Icon("power", 52), total).Sized(270, 62).On(Frames.Capsule).At(0, -28));

    public static Node Versus(Node ours, Node theirs) => Group(
        ours.Dock(Edge.Left, 16),
        theirs.Dock(Edge.Right, 16),
        Glow(260, Palette.Gold),
        Headline("VS", 100).Animated(new Clip("throb", 1.4f).Pulse().Loop())).Sized(Screen.Width, 144);

    /// <summary>The five who played, standing in a wedge.</summary>
    /// <param name="mood">A face that all five wear (<see cref="HeroMood"/>); empty for their own.</param>
    public static Node Team(string clip, Color tint, string mood = "") => Group(Enumerable.Range(0, GameConst.TeamSize).Select(lane =>
    {
        var offCentre = Math.Abs(lane - 2);
        return Figure(Figures.Hero, clip).Tinted(tint).Scaled(0.62f - (offCentre * 0.04f)).At((lane - 2) * 200, offCentre * 16)
            .Tweak<Skeleton>(figure => (figure.RealTime, figure.Speed) = (true, 0.9f + (lane * 0.05f)));
    })).With(new FieldedTeam { mood = mood });

    /// <summary>Lets the node's animator run on while the match clock stands still.</summary>
    public static Node Unpausable(this Node node) => node.Tweak<Animator>(animator => animator.RealTime = true);
}
