/*
 * Builds the ranking panel and the two cells its lists are filled with. The panel has three
 * layers: the page with the player's own standing and the club list, the reward dialog, and the
 * note of a changed rank, of which the last two start hidden. The cells are registered as
 * templates under an address, and the panel refers to them by the same address. ClubRow serves
 * both the list and the note.
 */
namespace Torvane.Templates;

/// <summary>The ranking, its note of a changed rank and its reward list.</summary>
internal sealed class RankTemplates : ITemplateSet
{
    /// <summary>
    /// Used for registering the cell and for the panel's AssetRef; both must name the same
    /// template.
    /// </summary>
    private const string ClubCell = "Cell/rankObj.prefab";
    private const string RewardCell = "Cell/rankObj2.prefab";
    private const string Unranked = "未上榜";
    private const int Medals = 3;
    /// <summary>
    /// Nine of these make the club list 1242 high.
    /// </summary>
    private const float RowHeight = 138;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIRank, Ranking);
        // Only the list's cells carry rankCellData; the row inside the rank note is built without
        // it.
        catalogue.Template(ClubCell, () => ClubRow(Space.PageContent).With<rankCellData>());
        catalogue.Template(RewardCell, () => RewardRow().With<rankCellData>());
    }

    private static Node Ranking() => Panel<UIRank>(panel =>
    {
        (panel.scrollObj, panel.scrollObj2, panel.scrollOff2) = (new AssetRef(ClubCell), new AssetRef(RewardCell), new Vector2(0, 12));
        (panel.rankStr, panel.stateStr) = (Unranked, ["刷新了最佳排名！", "排名发生了变化"]);
        // The dialogs come after the page, so that they cover it when shown.
        return Layer(
            Page("排行榜", out panel.backBtn,
                Standing(panel),
                ListView().Pivoted(Edge.TopLeft).Sized(Space.PageContent, 9 * RowHeight).Named("RankList").As(out panel.scrollRect)),
            Dialog("排名奖励", out panel.bonusCloseBtn,
                Caption("首次达到名次即可获得，每档奖励只发放一次"),
                ListView().Sized(Space.DialogContent, 990).Named("RewardList").As(out panel.scrollRect2)).Hidden().As(out panel.bonusObj),
            RankChange(panel).Hidden().As(out panel.rankTip));
    });

    /// <summary>
    /// The stripes and rays are clipped in a layer of their own, inset by 5, so that they stay
    /// inside the plate's border. The percent sign belongs to the label after rankOver, which
    /// leaves that text free for the bare number.
    /// </summary>
    private static Node Standing(UIRank panel) => Box(Tone.Purple.Plate, Space.PageContent, 300).Holding(
        Layer(Picture("Tasks/stripes.png").Scaled(1.5f).Dock(Edge.Right), Sunburst(620).Pin(Edge.Left, 160)).Fill(5).Clipped(),
        Icon("rank", 240).Pin(Edge.Left, 160),
        Column(0,
            Label("我的战力排名"),
            Caption("按最强五名选手的战力之和"),
            Headline(size: 108).As(out panel.rankValue),
            Row(Space.Tiny, Label("超越了", 32), Label("", 40, Palette.Cyan).As(out panel.rankOver), Label("%的俱乐部", 32))
                .Padded(22, 2).On(Frames.Capsule)).At(30, 4),
        EntryButton("gift", "排名奖励", 170).Dock(Edge.Right, 36).As(out panel.tipBtn));

    /// <summary>
    /// The prize stands in a well of its own, stored as awardObj, so it can be switched as a whole,
    /// apart from the rest of the note.
    /// </summary>
    private static Node RankChange(UIRank panel) => Dialog("排名变动",
        Group(Sunburst(420), Icon("trophy", 230).Animated(new Clip("pulse", 1.6f).Pulse().Loop())).Sized(300),
        Headline(size: 64).As(out panel.stateText),
        ClubRow(Space.DialogContent).As(out panel.rankObj),
        Row(Space.Medium,
            Label("排名奖励", 40),
            Icon("gem", 110).As(out panel.resImg),
            Headline(size: 64).As(out panel.resCount)).Padded(48, 16).On(Frames.Well).As(out panel.awardObj),
        TextButton("确定", Tone.Gold).As(out panel.rankTipCloseBtn));

    /// <summary>The gap between rows is part of the row, as the list is placed by whole rows.</summary>
    private static Node ClubRow(float width) => Widget<rankObj>(row =>
    {
        row.rankAndStr = new(UIRank.ListedClubs, Unranked);
        // An array, because the images stored here must be the very ones placed below. They share
        // the spot of the rank number, so a medal can stand in for it.
        row.medalObj = [.. Enumerable.Range(1, Medals).Select(rank => new rankObj.Medal { rank = rank, img = Icon($"medal{rank}", 116) })];
        // The insets of 5 above and below leave a card of 128 in a row of 138, and so 10 between
        // two cards. The name's width of width - 470 keeps 264 on its left for number and crest,
        // and 206 on its right for the trophy capsule of 164 and its margins.
        return Group(
            Box(Frames.Card).Fill(0, 5, 0, 5),
            Box(Tone.Blue.Plate).Fill(0, 5, 0, 5).As(out row.playerBg),
            Group(Label(size: TextSize.Large).Wide(112).As(out row.rankNum)).Holding(row.medalObj.Select(medal => medal.img))
                .Pin(Edge.Left, 76),
            Icon("club", 100).Dock(Edge.Left, 144).As(out row.crest),
            Label(size: 40).Wide(width - 470).Aligned(Edge.Left).Dock(Edge.Left, 264, 26).As(out row.rankName),
            Row(Space.Tiny, Icon("power", 46), Label("", 34, Palette.Gold).As(out row.fightNum)).Dock(Edge.Left, 264, -26),
            Row(Space.Tiny, Icon("trophy", 60), Label(size: 40).As(out row.trophyNum)).Sized(164, 84).On(Frames.Capsule)
                .Dock(Edge.Right, Space.Medium)).Sized(width, RowHeight);
    });

    /// <summary>
    /// The claimed mark is docked 290 from the right, which clears the 240 wide amount. It starts
    /// hidden, while the amount is visible.
    /// </summary>
    private static Node RewardRow() => Widget<rankObj2>(row => Box(Frames.Card, Space.DialogContent, RowHeight).Holding(
        Icon("rank", 96).Dock(Edge.Left, Space.Medium),
        Label(size: TextSize.Large).Dock(Edge.Left, 144).As(out row.rankText),
        Label("已领取", TextSize.Large, Palette.Green).Dock(Edge.Right, 290).Hidden().As(out row.claimed),
        Row(Space.Small, Icon("gem", 76).As(out row.resImg), Label("", TextSize.Large, Palette.Gold).As(out row.resNum))
            .Sized(240, 96).On(Frames.Capsule).Dock(Edge.Right, Space.Medium).As(out row.amount)));
}
