/*
 * Builds the prefabs of timed training: the task list, the task row, its count button, the hero
 * head, the page for choosing a hero and the finish banner. They refer to one another by address:
 * the list and the choice page hold the row's, the row holds those of the count button and the
 * head, and the count button holds the choice page's. Register must therefore supply a template
 * for each of these addresses. The shared card, button and banner come from TrainingTemplates.
 */
namespace Torvane.Templates;

/// <summary>The screens and items of timed training.</summary>
internal sealed class TimedTrainingTemplates : ITemplateSet
{
    private const float HeadSize = 124;

    private static readonly AssetRef TaskItem = new("Training/ItemTraining.prefab");
    private static readonly AssetRef CountItem = new("Training/ItemTrainingBtn.prefab");
    private static readonly AssetRef HeroItem = new("Training/ItemHero.prefab");
    private static readonly AssetRef Choice = new("Training/PanelTrainingChoose.prefab");

    public void Register(Catalogue catalogue)
    {
        catalogue.Template(PanelTraining.Address, TaskList);
        catalogue.Template(TaskItem.Address, TaskRow);
        catalogue.Template(CountItem.Address, CountButton);
        // The standalone head is larger than those in a row, but all sizes come from Head, so a
        // change there reaches the rows, the choice page's heads and the banner.
        catalogue.Template(HeroItem.Address, () => Head(176));
        catalogue.Template(Choice.Address, HeroChoice);
        catalogue.Template(ItemFinishTrainFly.Address, FinishBanner);
    }

    private static Node TaskList() => Widget<PanelTraining>(panel =>
    {
        panel.m_ItemTraining = TaskItem;
        var page = Page("计时训练", out var closeBtn, Column(Space.Medium).As(out panel.m_content));
        // The button is kept in no field, so its handler is attached here while the page is built.
        closeBtn.OnCancel(panel.Btn_Retuen);
        return page.Named(nameof(PanelTraining));
    });

    private static Node TaskRow() => Widget<ItemTraining>(item =>
    {
        (item.m_ItemTrainingBtn, item.m_ItemHero) = (CountItem, new ItemHero[2]);
        // The two-slot m_ItemHero array has to exist before this line, because Running writes slot
        // 0 and Finished writes slot 1. The looks lie in one space on the card, and their order
        // gives their index: idle 0, running 1, finished 2, choosing 3.
        item.m_models = [Idle(item), Running(item), Finished(item), Choosing(item)];
        return TrainingTemplates.TaskCard(out item.m_trainPic, out item.m_Title, out item.m_TitleDes, Space.PageContent, item.m_models);
    });

    /// <summary>
    /// The button row is left empty and bound as a parent. Status docks its chip at -108, and
    /// TaskCard starts the looks 132 below the card's top, so the chip sits 24 below that edge.
    /// </summary>
    private static Node Idle(ItemTraining item) =>
        Layer(Status(Tone.Navy).As(out item.m_standbyText), Row(Space.Small).Dock(Edge.Left).As(out item.m_btnParent));

    private static Node Running(ItemTraining item) => Layer(
        Status(Tone.Cyan).As(out item.m_trainText),
        Row(Space.Medium,
            Head(HeadSize).As(out item.m_ItemHero[0], "Trainee"),
            Icon("clock", 64),
            Bar(out item.m_TimeImage, Widget<CountDown>(clock => Label().As(out clock.m_time)), Tone.Cyan, 460, 52)
                .As(out item.m_countDown))
            .Dock(Edge.Left));

    private static Node Finished(ItemTraining item) => Layer(Row(Space.Medium,
        Head(HeadSize).As(out item.m_ItemHero[1], "Trainee"),
        Icon("check", 76),
        Headline("", TextSize.Title).As(out item.m_FinishText)).Dock(Edge.Left));

    private static Node Choosing(ItemTraining item) => Layer(
        Status(Tone.Gold).As(out item.m_TrainingDes),
        Row(Space.Small, Head(HeadSize).As(out item.m_ChooseHeroHead), Label("请在下方选择选手", TextSize.Small).As(out item.m_TrainDes))
            .Dock(Edge.Left),
        TextButton("开始训练", Tone.Gold, 240, 96).Dock(Edge.Right).As(out item.m_startBtn));

    /// <summary>The chip in the card's corner, above the look that it belongs to.</summary>
    private static Node Status(Tone tone) => Chip("", tone).Dock(Edge.TopRight, 0, -108);

    private static Node CountButton() => Widget<ItemTrainingBtn>(item =>
    {
        item.m_PanelTrainingChoose = Choice;
        return TrainingTemplates.CountButton().As(out item.m_Des);
    });

    private static Node Head(float size) => Widget<ItemHero>(item =>
    {
        // Index 0 is the portrait with its lane and index 1 the question mark for an empty place.
        // Both go into the same box, and neither is hidden here. The mark scales with the head:
        // 124 gives 74.4.
        item.m_gos =
        [
            Layer(Picture("Hero/head/0.png").Fill(8).As(out item.m_icon), LaneDisc(out item.m_road).Pin(Edge.TopLeft, 24, -24)),
            Icon("question", size * 0.6f),
        ];
        return Box(Frames.Well, size, size).Pressable().Named(nameof(ItemHero)).As(out item.m_button).Holding(item.m_gos);
    });

    private static Node HeroChoice() => Widget<PanelTrainingChoose>(panel =>
    {
        (panel.m_ItemTraining, panel.m_ItemHero) = (TaskItem, HeroItem);
        // The group for the chosen task is empty but has the height of a task card, so the page
        // keeps its layout when a row is put in.
        return Page("选择选手", out panel.m_closeBtn,
            Group().High(TrainingTemplates.RowHeight).Stretch().As(out panel.m_itemParent),
            Row(Space.Large,
                Label("训练花费", color: Palette.Mist),
                Amount("coin").As(out panel.m_coinDes),
                Amount("mat/2").As(out panel.m_C2des)).High(92).On(Frames.Well).Stretch(),
            Heading("俱乐部选手"),
            Scroller(Grid(5, 20).Padded(0, Space.Small).As(out panel.m_content)).Flex().Stretch()).Named(nameof(PanelTrainingChoose));
    });

    private static Node FinishBanner() => Widget<ItemFinishTrainFly>(item => TrainingTemplates.Banner(
        Head(150).As(out item.m_itemHero), Label("", TextSize.Large).As(out item.m_nameDes), Label().As(out item.m_finishDes)));
}
