/*
 * Builds a seat as three things in one box of 460 by 330: the furnished seat, the packed furniture
 * with its lock, and the player for the upgrade effect. Build creates the chairObj and the helpers
 * fill in its fields, so the code that drives the seat can switch between the parts. The order of
 * the children is the order of depth: chair, hero, desk, then the devices on the desk.
 */
namespace Torvane.Templates;

/// <summary>One seat of the club room: a desk with its six devices and its hero, or the packed furniture of a locked seat.</summary>
internal static class SeatTemplate
{
    private const float Width = 460;
    private const float Height = 330;
    /// <summary>
    /// The chair, the hero and the plus sign stand on this x, and the keyboard 6 to the right of
    /// it, so they move together.
    /// </summary>
    private const float HeroX = -88;
    /// <summary>
    /// The height of the hands is multiplied by this before it is taken off HandsY, so the hands
    /// stay at -16 whatever the scale.
    /// </summary>
    private const float HeroScale = 0.5f;

    /// <summary>The height of the hero's hands, just behind the keyboard.</summary>
    private const float HandsY = -16;

    public static Node Build(int index, out Image table)
    {
        // Built outside the lambda because C# does not let a lambda use an out parameter; the
        // lambda captures the finished node instead.
        var desk = Picture("Club/room/desk1.png").At(0, -99).As(out table);
        // The index and the devices array are set before any child is made: Locked reads curIndex,
        // and Device writes into the array.
        return Widget<chairObj>(seat =>
        {
            (seat.curIndex, seat.devices) = (index, new Image[6]);
            return Group(
                Layer(
                    Device(seat, DeviceType.ESportChair, "chair", HeroX, 46),
                    Hero(index).As(out seat.playerSpine),
                    desk,
                    Devices(seat).As(out seat.deviceObj),
                    Box(Frames.Capsule, 52, 46).At(-150, -124).Holding(Label($"{index + 1}", TextSize.Small, Palette.Cyan)),
                    Bar(out seat.prog, Tone.Gold, 220, 30).At(14, -124).Holding(Icon("coin", 44).Pin(Edge.Left, 2)),
                    Plus().As(out seat.plus),
                    TapArea().As(out seat.btn),
                    AwardPop(seat),
                    Group(Picture("Club/room/eventLight.png").Pressable().As(out seat.light).Hidden())
                        .At(-14, 122).Animated(new Clip("call", 0.9f).Bob(8).Sway(5).Loop())).As(out seat.seat),
                Locked(seat).As(out seat.lockObj),
                Player<animalTools>(ClubRigs.DeviceUpgrade).Hidden().As(out seat.upgradeSpine)).Sized(Width, Height).Named($"Seat{index}");
        });
    }

    /// <summary>Each seat plays at a pace of its own, so that the room does not move in step.</summary>
    private static Node Hero(int index) => Group(
        Player<animalTools>(Figures.Hero, chairObj.Playing).Tweak<Skeleton>(hero => hero.Speed = 0.85f + (index * 0.07f)).Hidden())
        .Scaled(HeroScale).At(HeroX, HandsY - (Figures.HandHeight * HeroScale));

    /// <summary>
    /// The display does not go through Device, since it is an animated player inside a clear swatch
    /// instead of a picture; it takes slot 0 by hand. The chair is missing here because it has to
    /// stand behind the hero and is made in Build.
    /// </summary>
    private static Node Devices(chairObj seat) => Layer(
        Device(seat, DeviceType.Earphone, "earphone", -186, -8),
        Swatch(Color.Clear).At(104, 22).As(out seat.devices[0], "Display").Holding(
            Player<animalTools>(ClubRigs.Display).Tweak<Skeleton>(screen => screen.Skin = "1").As(out seat.computerSpine)
                .Holding(Mask(Figure(ClubRigs.Display, skin: "1")))),
        Device(seat, DeviceType.Keyboard, "keyboard", HeroX + 6, -48),
        Device(seat, DeviceType.Mouse, "mouse", 26, -52),
        Device(seat, DeviceType.Host, "host", 184, -104));

    /// <summary>
    /// The slot is the enum value less one, so a value of 1 would land in slot 0 and the values
    /// must stay within 1 to 6 for the array of six.
    /// </summary>
    private static Node Device(chairObj seat, DeviceType type, string picture, float x, float y)
    {
        var look = $"Club/device/{picture}1.png";
        return Picture(look).At(x, y).As(out seat.devices[(int)type - 1], $"{type}").Holding(Mask(Picture(look)));
    }

    /// <summary>
    /// A gold copy, 12 percent larger than the device it lies on, so that it can stand out as a rim
    /// around it. It starts both hidden and fully transparent; showing it takes a change to both.
    /// </summary>
    private static Node Mask(Node copy) => copy.Tinted(Palette.Gold.WithAlpha(0)).Scaled(1.12f).Hidden();

    /// <summary>
    /// The label is kept outside the animated group, so the sign pulses while the text stands
    /// still.
    /// </summary>
    private static Node Plus() => Group(
        Group(Glow(220, Palette.Gold), Box(Tone.Gold.Pill, 100, 100), Icon("plus", 68)).At(HeroX, 56)
            .Animated(new Clip("invite", 1.2f).Pulse(0.1f).Loop()),
        Label("安排选手", TextSize.Small + 2, Palette.Green).At(8, -124));

    /// <summary>
    /// The clip finds its targets by the node names Coins and Amount, so a rename has to be made in
    /// both places. The fade starts at 1.2 and lasts 0.3, which ends it exactly with the clip at
    /// 1.5.
    /// </summary>
    private static Node AwardPop(chairObj seat) => Group(
        Group().Named("Coins"),
        Row(Space.Tiny, Icon("coin", 56).As(out seat.matImg), Headline("", 48).As(out seat.matNum)).Named("Amount"))
        .At(104, 84).Hidden()
        .With(new Animator
        {
            Clips =
            [
                new Clip(chairObj.AwardPop, 1.5f)
                    .On("Coins").Burst(0, Particles.Fountain("Icon/coin.png") with { Count = 6, Size = 36, Speed = 620 })
                    .On("Amount").Pop().Move(0, 64, 0, 0.9f, Ease.OutCubic).FadeOut(1.2f, 0.3f),
            ],
        }).As(out seat.animator);

    /// <summary>
    /// Seat 0 must not reach Condition, which reads tipArr[curIndex - 1] and would ask for index
    /// -1. Seat 1 reads tip 0 and shows the second of its pieces between spaces, so a tip needs at
    /// least one space. Condition also passes the index as the time of the wobble, so the locks
    /// rattle one after another.
    /// </summary>
    private static Node Locked(chairObj seat) => Group(
            Picture("Club/room/packed.png").At(0, -22),
            seat.curIndex == 0 ? Invitation() : Condition(seat),
            Chip(chairObj.NameOf(seat.curIndex), Tone.Navy).At(0, 118))
        .Sized(Width, Height).Holding(TapArea().As(out seat.iceBlockBtn));

    private static Node Invitation() => Group(
        Sunburst(380, Palette.Gold.WithAlpha(0.7f)).At(0, 10),
        Icon("lock", 130).At(0, 16).Animated(new Clip("rattle", 1.6f).Wobble(14).Pulse().Loop()),
        Chip("点击开启", Tone.Gold, TextSize.Body).At(0, -90),
        Icon("finger", 100).At(128, -118).Animated(new Clip("point", 0.8f).Bob(10).Loop()));

    /// <summary>The middle of the lock's tip names the match to win.</summary>
    private static Node Condition(chairObj seat) => Group(
        Icon("lock", 104).At(0, 16).Animated(new Clip("rattle", 6).Wobble(10, at: seat.curIndex).Loop()),
        Row(Space.Tiny, Icon("trophy", 40), Caption(seat.tipArr[seat.curIndex - 1].Split(' ')[1]))
            .Padded(16, 6).On(Frames.Shade).At(0, -74));
}
