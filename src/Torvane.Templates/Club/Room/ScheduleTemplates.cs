/*
 * Registers two panels, one for choosing a schedule and a hero and one for the details of a
 * schedule, along with the two cells that the first panel's lists refer to. Arrangement passes the
 * cells on by address, so Register has to file the templates under the same constants. Card is
 * shared: it is a list cell at page width and a part of the detail dialog at dialog width.
 */
namespace Torvane.Templates;

/// <summary>The older pair of seat panels, with their schedule card.</summary>
internal sealed class ScheduleTemplates : ITemplateSet
{
    /// <summary>
    /// Used both to register the template and as the panel's scrollObj; a second spelling of the
    /// address would leave the list pointing at nothing registered here.
    /// </summary>
    private const string CardCell = "Club/scheduleObj.prefab";
    private const string HeadCell = "Club/scheduleHead.prefab";
    private const float CardHeight = 394;
    private const float ListHeight = 1230;
    private const float ChoiceHeight = 820;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UISchedule, Arrangement);
        catalogue.Panel(ConfigName.UIScheduleDes, Detail);
        catalogue.Template(CardCell, () => Card(Space.PageContent).Pivoted(Edge.TopLeft).With<scheduleCellData>());
        catalogue.Template(HeadCell, () => Heads.Hero(160).Pivoted(Edge.TopLeft).With<headCellData>());
    }

    /// <summary>
    /// The picture is enlarged by the ratio of page to dialog width whichever width is asked for;
    /// the clipped group around it cuts off what reaches past the card. The texts hang on the edges
    /// of the shade, so they follow the width by themselves.
    /// </summary>
    private static Node Card(float width) => Widget<scheduleObj>(card => Group(
        Group(Picture("Club/event/microphone.png").Scaled(Space.PageContent / Space.DialogContent)
                .Pressable().As(out card.bgImg).Tweak<Button>(button => button.ShowsFeedback = false))
            .Fill().Clipped(26),
        Box(Frames.Shade, width, 124).Dock(Edge.Bottom).Holding(
            Label("", TextSize.Large).Dock(Edge.TopLeft, Space.Medium, 6).As(out card.scheduleName),
            Caption().Dock(Edge.BottomLeft, Space.Medium, Space.Small).As(out card.scheduleDes),
            Amount("coin", "", TextSize.Large, Palette.Gold).Dock(Edge.Right, Space.Medium).As(out card.resImg).As(out card.resCount)),
        Group().As(out card.pos)).Sized(width, CardHeight));

    private static Node Arrangement() => Panel<UISchedule>(panel =>
    {
        (panel.scrollObj, panel.scrollOff) = (new AssetRef(CardCell), new Vector2(0, Space.Medium));
        (panel.scrollObj2, panel.scrollOff2) = (new AssetRef(HeadCell), new Vector2(Space.Medium));
        // Lines the choice up with the foot of the list: (820 - 1230) / 2 = -205, and half of 820
        // below that is -615, the lower edge of the 1230 area. The selected card goes to the top
        // in the same way, at (1230 - 394) / 2 = 418. Together they take 394 + 820 = 1214, which
        // leaves 16 between them, so a change to one height has to be weighed against the other
        // two.
        const float ChoiceY = (ChoiceHeight - ListHeight) / 2;
        return Page(
            "日程安排",
            out panel.exitBtn,
            DeviceLine(panel),
            Group(
                Group(ListView().Fill().As(out panel.scrollRect)).Sized(Space.PageContent, ListHeight).As(out panel.scrollGO),
                Group().Wide(Space.PageContent).At(0, (ListHeight - CardHeight) / 2).As(out panel.selectPos).As(out panel.dontRemove),
                Group().At(0, ChoiceY).As(out panel.selectParentPos),
                HeroChoice(panel).At(0, ChoiceY).As(out panel.parentTrans)).Sized(Space.PageContent, ListHeight).Clipped(),
            Group(Hint().As(out panel.chooseHint), TextButton("开始日程", Tone.Gold, 440).As(out panel.enterBtn)).High(104));
    });

    private static Node Hint() => Row(
        Space.Small,
        Picture(Mascot.Happy).Sized(100, 120).With<GivesWayToGuide>(),
        Box(Frames.Bubble, 700, 92).Holding(Label("点选一项日程，再安排选手参加吧！").Inked()));

    private static Node DeviceLine(UISchedule panel) => Row(
        Space.Medium,
        Picture("Club/device/display2.png").Sized(160, 130),
        Column(Space.Tiny, Label("", TextSize.Large).As(out panel.levelText), Caption().As(out panel.upDescribeText)).Aligned(Edge.Left),
        Spacer(),
        RowButton(Tone.Cyan, 260, 128, Icon("coin"), Label("", TextSize.Small + 2).As(out panel.upBtnText)).As(out panel.upBtn))
        .Padded(Space.Medium, 20).On(Frames.Card).Stretch();

    /// <summary>
    /// The 110 keeps the list clear of the title and the time, which are docked at the top of the
    /// same box. The box is solid and covers the lower part of the card list.
    /// </summary>
    private static Node HeroChoice(UISchedule panel) => Box(Frames.Well, Space.PageContent, ChoiceHeight).Solid().Holding(
        Label("选择一名选手", TextSize.Large, Palette.Cyan).Dock(Edge.TopLeft, Space.Large, Space.Medium),
        Amount("clock", "").Dock(Edge.TopRight, Space.Large, Space.Medium).As(out panel.selectTime),
        ListView().Fill(0, 110, 0, Space.Small).As(out panel.scrollRect2));

    private static Node Detail() => Panel<UIScheduleDes>(panel =>
    {
        // There is a single state text, so 0 is its one valid index.
        panel.stateStr = ["日程进行中"];
        return Dialog(
            "日程详情",
            out panel.closeBtn,
            Card(Space.DialogContent).As(out panel.sObj),
            Row(
                Space.Medium,
                Heads.Hero(150, tappable: false).As(out panel.headObj),
                Column(Space.Tiny, Label("", TextSize.Large).As(out panel.heroName), Caption().As(out panel.state)).Aligned(Edge.Left),
                Spacer(),
                Label("", TextSize.Large, Palette.Green).As(out panel.state2)).Padded(Space.Medium, 20).On(Frames.Card).Stretch(),
            Bar(out panel.prog, Label().As(out panel.progTime), Tone.Gold, 780, 52).Holding(Icon("clock", 76).Pin(Edge.Left)),
            TextButton("结束日程", Tone.Pink).As(out panel.endBtn));
    });
}
