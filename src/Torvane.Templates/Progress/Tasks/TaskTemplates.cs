/*
 * Builds the task panel: a row of tabs, one banner for each tab and a single list, along with the
 * two row templates that the list is given. TabLooks drives both tabs and banners, and each of its
 * entries passes its taskType to one of each, which is what ties them together. The two kinds of
 * row fill in their own content and leave the background, the claim button and its red dot to
 * Ground. The panel finds the row templates by the address constants used in Register.
 */
namespace Torvane.Templates;

/// <summary>The task panel and its two kinds of row.</summary>
internal sealed class TaskTemplates : ITemplateSet
{
    private const string TaskCell = "Cell/taskObj.prefab";
    private const string MainTaskCell = "Cell/taskObj2.prefab";
    private const float HeaderHeight = 200;

    /// <summary>
    /// The order here is the order of the tabs, the banners and the red dots. A new entry brings
    /// all three with it.
    /// </summary>
    private static readonly TabLook[] TabLooks =
    [
        new(taskType.task, "每日任务", "task", Tone.Blue, "今日训练计划", "每天零点刷新，记得领取奖励"),
        new(taskType.achieve, "成就", "medal1", Tone.Purple, "荣誉殿堂", "每一步成长，都值得铭记"),
        new(taskType.mainTask, "主线任务", "trophy", Tone.Orange, "冠军之路", "每夺一座奖杯，就有新选手加盟"),
    ];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UITask, Tasks);
        catalogue.Template(TaskCell, TaskRow);
        catalogue.Template(MainTaskCell, MainTaskRow);
        // Rows find their two backgrounds by address. The plain one is the same sprite that Ground
        // gives a new row, so an untouched row already looks plain.
        catalogue.Asset(TaskRowView.PlainGround, () => Frames.Card);
        catalogue.Asset(TaskRowView.ClaimableGround, () => Frames.LitCard);
    }

    private static Node Tasks() => Panel<UITask>(panel =>
    {
        (panel.scrollObj, panel.scrollObj2, panel.scrollOff) = (new AssetRef(TaskCell), new AssetRef(MainTaskCell), new Vector2(0, 14));
        // This has to come before the page is put together, since the group below reads panel.obj.
        // The banners fill the same 200-high space and all start hidden.
        panel.obj = [.. TabLooks.Select(look => new taskTypeObj { type = look.Type, obj = Header(look) })];
        return Page("任务", out panel.backBtn,
            TabRow(panel),
            Group(panel.obj.Select(page => page.obj)).High(HeaderHeight).Stretch(),
            ListView().Flex().Stretch().Named("TaskList").As(out panel.scrollRect));
    });

    private static Node TabRow(UITask panel)
    {
        var row = Tabs(out var toggles, [.. TabLooks.Select(look => look.Title)]);
        panel.tabs = [.. TabLooks.Zip(toggles, (look, tog) => tog.Node.Add(new taskSelectTypeObj { type = look.Type, tog = tog }))];
        // Holding returns the tab, not the dot, so the dot is picked up as the tab's last child.
        // Anything added to the tab after it in the same chain would be taken for the dot.
        panel.topTip = [.. panel.tabs.Select(tab => tab.Node.Named($"Tab_{tab.type}").Holding(RedDot()).Children[^1])];
        return row;
    }

    /// <summary>The page's banner, with the mascot: a floating tip keeps clear of it, over the rows, where it hides less.</summary>
    private static Node Header(TabLook look) => Box(look.Tone.Plate).Fill().Hidden().With<SeenAtAGlance>().Holding(
        Layer(
            Picture("Tasks/stripes.png").Dock(Edge.Right),
            Sunburst(480, Palette.White.WithAlpha(0.5f)).Pin(Edge.Left, 120),
            Figure(Mascot.Rig, "talk").Scaled(0.52f).Pin(Edge.BottomRight, -110, -66)).Fill(5).Clipped(),
        Icon(look.Icon, 156).Pin(Edge.Left, 120),
        Column(Space.Tiny, Label(look.Heading, TextSize.Title), Label(look.Motto, 32)).Aligned(Edge.Left).Dock(Edge.Left, 230));

    /// <summary>
    /// The 150 tile leaves 20 above and below in a row of 190. It ends at 20 + 150 = 170, and the
    /// texts start at 194, a gap of 24.
    /// </summary>
    private static Node TaskRow() => Widget<taskObj>(row => Ground(row, 190,
        ItemTile(out row.resImg, out row.resText, 150).Dock(Edge.Left, 20),
        Column(Space.Tiny,
            Label(size: 40).As(out row.taskName),
            Caption().As(out row.taskDes),
            Bar(out row.prog, Label(size: 32).As(out row.progText), Tone.Green, 500, 50))
            .Aligned(Edge.Left).Dock(Edge.Left, 194, 2)));

    /// <summary>The hero that a main task gives is shown on a smaller card, whose lettering keeps its size on the screen.</summary>
    private const float RewardCardScale = 0.8f;

    /// <summary>
    /// A size of 40 becomes 40 / 0.8 = 50 and is drawn at 50 * 0.8 = 40 again. Hidden texts are
    /// included, as they may be shown later. Run it once for each card: a second pass would make
    /// the 50 into 62.5.
    /// </summary>
    private static void ReadableWhenScaled(Node card) =>
        card.GetAllInChildren<Text>(includeInactive: true).ForEach(text => text.FontSize /= RewardCardScale);

    /// <summary>
    /// The last step stops the hero card's button image from catching the pointer, so a press on
    /// the card is left to what lies beneath it.
    /// </summary>
    private static Node MainTaskRow() => Widget<taskObj2>(row => Ground(row, 350,
        HeroCards.Card().Scaled(RewardCardScale).Tweak<Node>(ReadableWhenScaled).Pin(Edge.Left, 138).As(out row.body),
        Column(Space.Small,
            Row(Space.Small, Icon("trophy", 68), Label(size: TextSize.Large).As(out row.taskName)),
            Label(size: 32, color: Palette.Mist).As(out row.taskDes),
            Gap(Space.Small),
            Row(Space.Small,
                Icon("contract", 68), Label("选手", 34), Gap(Space.Tiny),
                Icon("gem", 68).As(out row.bonusImg), Label(size: 34).As(out row.bonusText)).Padded(24, 18).On(Frames.Well))
            .Aligned(Edge.Left).Dock(Edge.Left, 284))
        .Tweak<bodyObj>(card => card.btn.Image.RaycastTarget = false));

    private static Node Ground(TaskRowView row, float height, params Node[] content)
    {
        // Unfinished, claimable, claimed: position is all that tells the captions apart, so keep
        // the order. The button itself starts without a caption.
        row.btnStateStr = ["未完成", "领取", "已领取"];
        return Box(Frames.Card, Space.PageContent, height).As(out row.ground, "").With<taskCellData>().Holding(content).Holding(
            TextButton("", Tone.Gold, 220, 96).As(out row.clickBtn).As(out row.clickBtnText).Dock(Edge.BottomRight, 26, 48)
                .Holding(RedDot().As(out row.awardTip)));
    }

    private sealed record TabLook(taskType Type, string Title, string Icon, Tone Tone, string Heading, string Motto);
}
