/*
 * Builds the club room and adds it to the club scene. Room first puts the skin and seat arrays on
 * its UIBottom, then lays out the wall, buttons, seats, assistant and sponsor. Seat leaves the
 * furniture to SeatTemplate and stores the table image and the chairObj under one shared index,
 * while Sponsor receives a node of the room as the end of its way.
 */
namespace Torvane.Templates;

/// <summary>The club room: the wall with its sign, six seats in two columns, and the sponsor's way in.</summary>
internal sealed class RoomTemplates : ITemplateSet
{
    private const int Seats = 6;
    private const int Skins = 3;
    private const float ColumnX = 250;
    private const float FirstRowY = 280;
    private const float RowPitch = 340;
    private const float SponsorY = -738;

    public void Register(Catalogue catalogue) => catalogue.AddToScene(SceneNames.Club, nameof(UIBottom), Room, UILayer.Tag_Default);

    private static Node Room() => Panel<UIBottom>(
        room =>
        {
            room.sceneSkinSprArr = SkinsOf("room");
            room.tableSkinArr = SkinsOf("desk");
            (room.tables, room.chairObjArr) = (new Image[Seats], new chairObj[Seats]);
            // One node serves twice: it takes its place in the layer below and becomes the
            // sponsor's endNode. Both use SponsorY, so the way from x 660 to x 400 is level.
            var waitingSpot = Group().At(400, SponsorY);

            // The target panel finds its watcher two levels above the button that opened it: the board or the mascot.
            return Widget<targetTip>(assistant => Layer(
                Picture(room.sceneSkinSprArr[0]).As(out room.background),
                Sign().At(0, 742),
                Layer(Picture("Club/room/board.png").Pressable().At(-272, 548).As(out room.achieveBtn)
                    .Holding(Label("目标", TextSize.Small).Inked().At(0, -18))),
                Picture("Club/room/door.png").Pressable().At(272, 566).As(out room.lockBtn).Holding(Icon("lock", 60).At(0, -26)),
                Layer(Enumerable.Range(0, Seats).Select(index => Seat(room, index))),
                AssistantTemplates.Strip(assistant),
                AssistantTemplates.Cat(assistant),
                waitingSpot,
                Sponsor(waitingSpot).At(660, SponsorY)));
        },
        UITweenType.none,
        UILayer.Tag_Default);

    /// <summary>
    /// Element 0 holds the picture numbered 1, so skin n is found at n - 1.
    /// </summary>
    private static Sprite[] SkinsOf(string picture) =>
        [.. Enumerable.Range(1, Skins).Select(skin => Art($"Club/room/{picture}{skin}.png"))];

    /// <summary>
    /// Even indexes go left and odd ones right, and integer division gives the row: index 3 stands
    /// at x 250, y 280 - 340 = -60. Both room arrays must exist by now, since their elements are
    /// written here.
    /// </summary>
    private static Node Seat(UIBottom room, int index) => SeatTemplate.Build(index, out room.tables[index])
        .At(index % 2 == 0 ? -ColumnX : ColumnX, FirstRowY - (index / 2 * RowPitch)).As(out room.chairObjArr[index]);

    /// <summary>
    /// The alpha keys lie between 5 and 5.4 in a clip 7 long, so the sign burns steadily for the
    /// rest of the loop.
    /// </summary>
    private static Node Sign() => Picture("Club/room/signBoard.png").Holding(
        Picture("Club/room/sign.png").Animated(new Clip("flicker", 7).Alpha((5, 1), (5.06, 0.3), (5.14, 1), (5.22, 0.5), (5.4, 1)).Loop()));

    private static Node Sponsor(Node waitingSpot) => Widget<Sponsors>(sponsor =>
    {
        (sponsor.endNode, sponsor.MoveTime) = (waitingSpot, 2);
        return Group(
            Box(Frames.Blob, 150, 30).Tinted(Palette.Ink.WithAlpha(0.45f)).At(0, 4),
            Player<animalTools>(Figures.Sponsor).Scaled(0.4f).As(out sponsor.roleAnimal),
            Box(Frames.Bubble, 116, 104).Holding(Icon("mat/24", 88)).At(170, 110).Hidden().As(out sponsor.offerBubble)
                .Animated(new Clip("offer", 1).Bob(8).Pulse().Loop()),
            Group(TapArea()).Sized(330, 270).At(70, 135).Named("SponsorButton").As(out sponsor.button)).Named("Sponsor");
    });
}
