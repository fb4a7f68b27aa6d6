/*
 * Builds the auto-chess panel around one UIHeroFight: the start page, the match page made by
 * ChessBoard, the card that explains a piece, and a node for each computer player. Mode is the
 * entry and ties them together. The other methods build the start page and the card, and bind what
 * changes to the panel's fields.
 */
using static Torvane.Templates.ChessWidgets;

namespace Torvane.Templates;

/// <summary>The auto-chess panel: start page, piece card and computer seats. The match page is <see cref="ChessBoard"/>.</summary>
internal sealed class ChessTemplates : ITemplateSet
{
    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UIHierFight, () => Panel<UIHeroFight>(Mode, UITweenType.none));

    /// <summary>
    /// Also hands the panel the builders for pieces, hits, coins and numbers as methods, not as
    /// finished nodes.
    /// </summary>
    private static Node Mode(UIHeroFight panel)
    {
        (panel.hasTransObj, panel.atkAnimation, panel.coinAnimation, panel.flyNumObj) = (Piece, Hit, Coins, Number);
        // The index has a meaning: 0 is the start page and 1 the match page, which begins hidden.
        // The same array goes into the layer below.
        panel.panel = [StartPage(panel), new ChessBoard(panel).Build().Hidden()];
        // Each computer player is a node with a behaviour tree and its AI component, numbered from
        // 1 while the list counts from 0. ToList is needed because the nodes are used twice, for
        // heroAi and as children; a lazy query would build two sets.
        var computers = ChessTrees.Seats.Select((tree, i) => new Node($"seat{i + 1}")
            .With(new TreeRunner { Asset = tree }).With(new heroFightAI { index = i + 1, fightScript = panel })).ToList();
        panel.heroAi = [.. computers.Select(node => node.Require<heroFightAI>())];
        // The piece card is listed after the pages and the back button, so it lies over both pages
        // and can be opened from either.
        return Layer(
            PageVeil(),
            Layer(panel.panel),
            IconButton("back", Tone.Navy).Dock(Edge.TopLeft, Space.Medium, Space.TopBar + 16).As(out panel.backBtn),
            PieceCard(panel).Hidden().As(out panel.desLayout),
            Group(computers));
    }

    /// <summary>
    /// Only the remaining tries and the buttons are bound; the rest of the page is fixed.
    /// </summary>
    private static Node StartPage(UIHeroFight panel) => Layer(
        Group(Picture("Theme/arena.png").At(0, 200)).Fill(0, Space.TopBar, 0, 0).On(Frames.Night).Clipped(),
        Glow(900, Palette.Purple).At(0, 250),
        Headline("巅峰之弈", 150).At(0, 650),
        Label("四人同场 · 坚持到最后就是棋王", TextSize.Large, Palette.Cyan).At(0, 525),
        Cast().At(0, 150),
        Row(
            Space.Medium,
            Rule("1 购买", "同名棋子自动合成\n最高升到三星", Creature("jelly", 130), Row(-10, Icon("star", 50), Icon("star", 50))),
            Rule("2 布阵", "每轮拖动三枚棋子\n放上出战位", Creature("owl", 130), Icon("finger", 84)),
            Rule("3 战斗", "输掉战斗会扣生命\n名次越高奖励越多", Creature("shark", 130), Icon(Prize, 84))).At(0, -330),
        Tries(panel).At(0, -610),
        Row(
            Space.Large,
            IconTextButton("shop", "兑换商店", Tone.Cyan, 380, 124).As(out panel.shopBtn),
            TextButton("开始对弈", Tone.Gold, 540, 160).As(out panel.startBtn)).At(0, -790)).Named("StartPage");

    private static Node Cast() => Group(
        Creature("ghost", 220, 0.3f).At(-215, 175),
        Creature("bee", 210, 0.7f).At(225, 180),
        Creature("panda", 250, 0.5f).At(-390, 30),
        Creature("octopus", 250, 0.1f).At(390, 30),
        Creature("dragon", 400).At(0, 50),
        Creature("cat", 270, 0.8f).At(-235, -110),
        Creature("fox", 270, 0.4f).At(245, -110));

    /// <summary>
    /// The fixed size keeps the three cards equal whatever their text. A paragraph of 290 in a
    /// width of 324 leaves 17 on either side.
    /// </summary>
    private static Node Rule(string title, string text, Node creature, Node mark) => Column(
        Space.Small,
        Chip(title, Tone.Cyan, TextSize.Body),
        Row(0, creature, mark),
        Paragraph(text, 290, TextSize.Small + 2)).Sized(324, 360).On(Frames.Card);

    private static Node Tries(UIHeroFight panel) => Row(
        Space.Small,
        Icon("lightning", 68),
        Label("今日剩余次数", 40),
        Headline("0", TextSize.Title).As(out panel.hasTime),
        Gap(Space.Small),
        IconButton("plus", Tone.Green, 76).As(out panel.addTimesBtn)).Padded(Space.Large, Space.Small).On(Frames.Capsule);

    /// <summary>
    /// Makes the arrays first, since the heads are written into them by index while the rows are
    /// built. There is one head for each star level, named from stars1.
    /// </summary>
    private static Node PieceCard(UIHeroFight panel)
    {
        panel.desHeadObj = new headObj[UIHeroFight.CopiesOfAKind];
        panel.useHero = new headObj[2];
        // The relation reads from left to right along the arrows: useHero[1] beats the piece in
        // the middle, which beats useHero[0]. Hence the pink, unfavourable arrow comes first and
        // the green one second.
        var card = Dialog(
            "",
            out panel.desLayoutBtn,
            Heading("星级属性"),
            Row(Space.Large, panel.desHeadObj.Select((_, i) => Heads.Plain(230).As(out panel.desHeadObj[i], $"stars{i + 1}"))),
            Heading("克制关系"),
            Row(
                Space.Small,
                Rival(out panel.useHero[1]),
                Restrains(Palette.Pink),
                Label("", TextSize.Body, Palette.Gold).Wide(190).As(out panel.monsterDesText),
                Restrains(Palette.Green),
                Rival(out panel.useHero[0])),
            Gap(Space.Large),
            Caption("攻击被自己克制的棋子时，伤害大幅提高"));
        // The dialog is given an empty title, and its text is found by node name afterwards so
        // that the panel can fill in the piece's name. This relies on Dialog calling that node
        // "Title".
        card.FindDeep("Title")!.As(out panel.monsterName);
        return card;
    }

    /// <summary>
    /// Returns the tile for the row and hands out its head separately. The link image is switched
    /// on and tinted as a dark plate.
    /// </summary>
    private static Node Rival(out headObj head)
    {
        var tile = Heads.Plain(190).As(out head, "rival");
        head.linkImg.Node.Tinted(Palette.Navy).SetActive(true);
        return tile;
    }

    /// <summary>
    /// The colour tells the two directions apart; the word and the arrow are the same for both.
    /// </summary>
    private static Node Restrains(Color color) => Column(0, Label("克制", TextSize.Small, color), Icon("arrowRight", 72)).Wide(100);
}
