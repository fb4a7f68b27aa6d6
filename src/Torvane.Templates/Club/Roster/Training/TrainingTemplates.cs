/*
 * Registers the training panel, its list cell, the trainee item and the finished-training tip, and
 * supplies the card, count button and banner that timed training also uses. TaskCard lays out the
 * common part of a card and hands its picture and texts back through out arguments, while the
 * caller supplies the looks for the lower part. A change to these shared builders therefore shows
 * in both kinds of training.
 */
namespace Torvane.Templates;

/// <summary>The training panel with its cell, the trainee item and the finished-training tip.</summary>
internal sealed class TrainingTemplates : ITemplateSet
{
    /// <summary>
    /// The looks in TaskCard get what is left below the texts: 284 - 132 - 24 = 128, just enough
    /// for the 124 high heads of timed training. Lowering this squeezes them.
    /// </summary>
    public const float RowHeight = 284;

    private const string CellAddress = "Cell/trainItemObj.prefab";
    private const int CountButtons = 3;

    /// <summary>The card of a task: its picture, title and description, with <paramref name="looks"/> in the space below the two.</summary>
    public static Node TaskCard(out Image picture, out Text title, out Text description, float width, params Node[] looks) =>
        Box(Frames.Card, width, RowHeight).Holding(
            Box(Frames.Well, 200, RowHeight - 44).Dock(Edge.Left, 22)
                .Holding(Glow(220, Palette.Cyan), Icon("dumbbell", 150).As(out picture)),
            Label("", TextSize.Large).Dock(Edge.TopLeft, 246, 16).As(out title),
            Caption().Dock(Edge.TopLeft, 246, 80).As(out description),
            Layer(looks).Fill(246, 132, 24, 24));

    /// <summary>
    /// Returns a bare button with no text, so each caller binds or fills the label itself.
    /// </summary>
    public static Node CountButton() => TextButton("", Tone.Cyan, 220, 92);

    /// <summary>A passing notice about a hero.</summary>
    public static Node Banner(Node head, Node name, Node text) => Row(Space.Medium,
        head, Column(0, name.Tinted(Palette.Gold), text).Aligned(Edge.Left), Icon("dumbbell", 110))
        .Padded(Space.Large, Space.Medium).On(Frames.LitCard);

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.TrainingPanel, Training);
        catalogue.Panel(ConfigName.trainTips, FinishedTip);
        // The address must equal the one that Training puts into trainItemObj, or the list has no
        // cell to create.
        catalogue.Template(CellAddress, () => TaskCell().With<trainItemCellData>());
        catalogue.Template(TrainHeroItem.Address, Trainee);
    }

    private static Node Training() => Panel<TrainingPanel>(panel =>
    {
        panel.trainItemObj = new AssetRef(CellAddress);
        return Page("训练", out panel.retBtn,
            ListView().With<ScrollLoopController>().Flex().Stretch().As(out panel.scroll).As(out panel.scrollCtrl));
    });

    /// <summary>
    /// The card holds two looks in one place: the count buttons, shown at first, and the chosen
    /// number, hidden at first. The buttons are not bound one by one, so they are reached through
    /// layoutBtn. The cell is higher than its card by Space.Medium, which leaves the gap between
    /// rows.
    /// </summary>
    private static Node TaskCell() => Widget<trainItemObj>(item => Group(
        TaskCard(out item.trainPic, out item.trainTitle, out item.trainDesTxt, Space.PageContent,
            Layer(Row(Space.Small, Enumerable.Range(0, CountButtons).Select(_ => CountButton())).Dock(Edge.Left).As(out item.layoutBtn))
                .As(out item.beforeTrainGO),
            Row(Space.Small, Icon("check", 76), Headline("", TextSize.Title).As(out item.chooseTraningNumShowTxt))
                .Dock(Edge.Left).Hidden().As(out item.chooseTraining))).Sized(Space.PageContent, RowHeight + Space.Medium));

    /// <summary>
    /// Only the portrait is pressable, not the whole card. The captain icon starts hidden, while
    /// the star starts visible.
    /// </summary>
    private static Node Trainee() => Widget<TrainHeroItem>(item => Box(Frames.Card, 200, 250).As(out item.BgImg, "").Holding(
        Picture("Hero/head/0.png").Sized(170).Dock(Edge.Top, 0, 14).Pressable().As(out item.button, "Icon"),
        LaneDisc(out item.text).Dock(Edge.TopLeft, 4, 4),
        Icon("star", 56).Dock(Edge.TopRight, 6, 6).As(out item.star),
        Icon("trophy", 56).Dock(Edge.Right, 6).Hidden().As(out item.CaptainIcon, "captain"),
        Label("", TextSize.Small, Palette.Cyan).Dock(Edge.BottomLeft, 16, 12).As(out item.levelText),
        Label("", TextSize.Small, Palette.Gold).Dock(Edge.BottomRight, 16, 12).As(out item.scoreText)));

    /// <summary>
    /// Reuses Banner on the top layer and without a panel tween. The banner itself is bound, so it
    /// can be moved apart from the panel.
    /// </summary>
    private static Node FinishedTip() => Panel<trainTipsMag>(
        panel => Layer(Banner(
            Picture("Hero/head/0.png").Sized(150).As(out panel.Img3),
            Label("", TextSize.Large).As(out panel.TipiText1, "text1"),
            Label().Aligned(Edge.Left).As(out panel.TipiText2, "text2")).As(out panel.banner)),
        UITweenType.none,
        UILayer.Tag_Top);
}
