/*
 * Builds the mascot that walks the club room with its speech bubbles, and the panel that shows its
 * current target. Strip and Cat are separate layers that bind to the same targetTip: Strip gives
 * the floor, markers and path grid, and Cat the figure, bubbles and walking agent. Both measure
 * from Home, so they must be placed in the same coordinates. Register adds only the target panel;
 * the other two are called by whoever builds the room.
 */
namespace Torvane.Templates;

/// <summary>The assistant at the foot of the club room, and the panel of its target.</summary>
internal sealed class AssistantTemplates : ITemplateSet
{
    private const float BubbleWidth = 450;
    private const float BubbleHeight = 108;
    private const float BubbleX = 310;
    private const float WalkInDistance = 160;

    /// <summary>
    /// The mascot starts 160 to the right of this point, at x -308. The walking area is centred at
    /// x -388, halfway between the two, and its grid is 240 wide, so both ends of the walk lie on
    /// it.
    /// </summary>
    private static readonly Vector2 Home = new(-468, -704);

    /// <summary>
    /// The flash bone starts hidden, so nothing shows until the "claim" clip plays; sparks and
    /// confetti then leave together at second 0.
    /// </summary>
    private static readonly Rig Celebration = new Rig()
        .Bone("flash", "Theme/glow.png", width: 420, tint: Palette.Gold, hidden: true)
        .Clips(new Clip("claim", 1.4f)
            .Burst(0, Particles.Sparks("Icon/star.png") with { Speed = 1300, Size = 56 })
            .Burst(0, Particles.Confetti(null, Palette.Gold, Palette.Cyan, Palette.Pink))
            .On("flash").Ripple());

    /// <summary>The floor that the mascot may walk on, with its markers. It shares the room's coordinates.</summary>
    public static Node Strip(targetTip tip) => Layer(
        Group().At(Home.X, Home.Y).As(out tip.firstObj),
        Group().As(out tip.randMoveObj),
        Group().Sized(Screen.Width, 1160).As(out tip.obsArea),
        Group().Sized(120, 24).At(Home.X + 80, Home.Y).As(out tip.moveArea)
            .With(new NavGrid { Size = new Vector2(240, 60), CellSize = 10 }).As(out tip.pathFinder));

    /// <summary>
    /// The group has no size, so the tap area uses negative insets to grow around it: 80 left, 136
    /// up and 310 + 225 = 535 right, which is the right edge of the bubbles. Changing the bubble's
    /// width or place moves that edge with it. The path agent starts disabled and is bound to two
    /// fields.
    /// </summary>
    public static Node Cat(targetTip tip) => Group(
        Box(Frames.Blob, 120, 24).Tinted(Palette.Ink.WithAlpha(0.45f)).At(0, 2),
        Group(Player<taskTipAnimal>(Mascot.Rig).As(out tip.tipAnimal)).Scaled(0.34f),
        Bubble(Frames.Bubble, Palette.White,
                Paragraph("", BubbleWidth - 36, TextSize.Small).High(BubbleHeight - 12).Inked().As(out tip.talkingText))
            .Holding(Row(0, Label("", TextSize.Small).As(out tip.talkingProgress)).Padded(14, 2).On(Tone.Green.Pill).Dock(Edge.TopRight, -6, -26)
                .Named("TargetCount"))
            .As(out tip.tipObj2),
        Bubble(Tone.Gold.Plate, Palette.Gold, Row(Space.Small, Icon("gift", 80), Label("目标达成，快领奖！")))
            .Animated(new Clip("call", 1).Pulse(0.03f).Loop()).As(out tip.tipObj),
        TapArea().Fill(-80, -136, -(BubbleX + (BubbleWidth / 2)), 0).As(out tip.mascotBtn))
        .Sized(0).At(Home.X + WalkInDistance, Home.Y).Named("Mascot").With<GivesWayToGuide>()
        .With(new PathAgent { Enabled = false }).As(out tip.path).As(out tip.pathSet);

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UITarget, Target);

    /// <summary>
    /// The talking bubble and the reward bubble stand in the same spot and both start hidden, so
    /// they should be shown one at a time. The tail takes the ground's colour to look like part of
    /// it.
    /// </summary>
    private static Node Bubble(Sprite ground, Color tail, Node content) => Box(ground, BubbleWidth, BubbleHeight).At(BubbleX, 58).Hidden()
        .Holding(Picture("Tasks/bubbleTail.png").Tinted(tail).Pin(Edge.Left, -6, 4), content);

    private static Node Target() => Panel<UITarget>(panel =>
    {
        // This array and the next are read by the same state number: 0 to go, 1 to claim, 2 all
        // done. Keep their order and length equal.
        panel.btnStateStr = ["去完成", "领取奖励", "已全部完成"];
        panel.btnStateFace = [Tone.Cyan.Button, Tone.Gold.Button, Tone.Grey.Button];
        // The last button is bound twice, as the button and as its text, and starts blank because
        // its caption depends on the state. The celebration lies on the reward tile, so its burst
        // comes from the prize.
        return Dialog("助理目标", out panel.backBtn,
            Box(Tone.Blue.Plate, Space.DialogContent, 400).Holding(
                Layer(Picture("Tasks/stripes.png").Scaled(2), Sunburst(700, Palette.White.WithAlpha(0.4f)).At(270, 0)).Fill(5).Clipped(),
                Figure(Mascot.Rig, "point").Scaled(0.74f).At(280, -180),
                Box(Frames.Bubble, 510, 290).Dock(Edge.Left, 28).Holding(
                    Picture("Tasks/bubbleTail.png").Turned(180).Pin(Edge.Right, 6),
                    Column(Space.Small,
                        Row(Space.Small, Icon("target", 68), Headline(size: 52).As(out panel.taskName)),
                        Paragraph("", 470, 34).High(130).Inked().As(out panel.taskDes)))),
            Row(Space.Medium + Space.Tiny,
                Column(Space.Small, Row(Space.Small, Caption("目标进度"), Caption("· 与成就进度同步").As(out panel.sharedCount)),
                    Bar(out panel.prog, Label().As(out panel.progText), Tone.Green, 560, 56)).Aligned(Edge.Left),
                ItemTile(out panel.resImg, out panel.resText, 180).Holding(
                    Chip("奖励", Tone.Pink).Pin(Edge.Top),
                    Figure(Celebration).As(out panel.celebration))).Padded(34, 34).On(Frames.Card),
            TextButton("", Tone.Gold, 440, 120).As(out panel.clickBtn).As(out panel.clickBtnText));
    });
}
