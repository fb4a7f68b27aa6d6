/*
 * Builds the match page of auto-chess once, with the parts of all its phases side by side, and
 * binds them to the UIHeroFight it is given. A part that belongs to certain phases passes through
 * During, which notes its node and states in the phased list. When the page is complete, Build
 * turns that list into the panel's tables of which nodes belong to which state. Use a new instance
 * for each page, because the list is never emptied.
 */
using static Torvane.heroFightState;
using static Torvane.Templates.ChessWidgets;

namespace Torvane.Templates;

/// <summary>
/// The match page of auto-chess. From the top: the phase and its clock, the four seats, the board, the bench, the coins. The far half of
/// the board holds the offers while buying, advice while placing, and the opponent while fighting.
/// </summary>
internal sealed class ChessBoard(UIHeroFight panel)
{
    /// <summary>
    /// Heights are measured from the middle of the page, upwards positive. The lesson reads BenchY
    /// and SlotsY as well, so its finger follows when the bench or the slots are moved.
    /// </summary>
    private const float BoardY = -35;
    private const float BenchY = -712;
    private const float FootY = -886;
    private const float ColumnStep = 300;
    private const float FarSheetWidth = 1000;
    private const float FarSheetHeight = 650;
    private const float FarSheetY = 190;
    private const float AdviceHeight = 380;
    private const float SlotsY = -390;

    /// <summary>What the commentary leaves of the sheet, right of the coins that burst from the purse below when a round ends.</summary>
    private const float CommentaryWidth = 700;

    /// <summary>
    /// The parts tied to phases, in the order in which they were built. Build reads it only after
    /// the whole page has been made; a part wrapped later would be missing from the tables.
    /// </summary>
    private readonly List<(Node Node, heroFightState[] States)> phased = [];

    /// <summary>
    /// Seats, board and purse are not wrapped in During, so they stay throughout the match, as do
    /// the frames of the phase bar. Everything else comes and goes with the state.
    /// </summary>
    public Node Build()
    {
        // Must be set before the page is built, because Arena takes the colours of its two seat
        // plates from it.
        panel.rankColor = [Palette.Cyan, Palette.Pink];
        var page = Layer(
            Box(Frames.Night).Fill(0, Space.TopBar, 0, 0),
            PhaseBar().At(60, 766),
            During(Bar(out panel.timeBar, Tone.Gold, 1032, 24).At(0, 694), buyState, selectState),
            During(Caption("名次按本轮开战前的血量排定").At(0, 696), fightState),
            Seats().At(0, 604),
            Picture("Chess/board.png").At(0, BoardY),
            During(Market().At(0, FarSheetY), buyState),
            During(Advice().At(0, FarSheetY), selectState),
            During(Slots().At(0, SlotsY), buyState, selectState),
            During(Bench().At(0, BenchY), buyState, selectState),
            During(SellSlot().At(190, FootY), buyState, selectState),
            During(Commentary(), fightState, endState),
            Purse().At(-350, FootY),
            During(Arena().At(0, BoardY), fightState),
            During(Layer(Lesson().Hidden().As(out panel.dragHint)), buyState, selectState),
            During(Layer().As(out panel.dragTrans), buyState, selectState),
            During(Ending(), endState));
        // The first table lists every part that depends on a phase, the second gives each state
        // the parts it shows. In endState, for instance, those are the commentary, the dialog and
        // the label that stands in for the clock. A state that no part names gets an empty array.
        panel.stateLinkObj = [.. phased.Select(part => part.Node)];
        panel.stateLink = [.. Enum.GetValues<heroFightState>().Select(state => new stateLinkObj { state = state, obj = ShownIn(state) })];
        return page.Named("MatchPage");
    }

    /// <summary>Builds and binds a row of like things, numbering their names from 0.</summary>
    private static Node[] Several<T>(int count, out T[] field, string name, Func<int, Node> build)
        where T : Component
    {
        // The collection expression runs the builders once and keeps the nodes. A bare Select
        // would build new ones at each pass, and the bound components would then belong to nodes
        // that are not on the page.
        Node[] nodes = [.. Enumerable.Range(0, count).Select(build)];
        field = [.. nodes.Select(node => node.GetInChildren<T>(includeInactive: true)!)];
        for (var i = 0; i < count; i++)
        {
            // The name goes to the node that carries the component, which may lie deeper than the
            // node that was built. If a builder makes no component of type T, this line fails on
            // the null.
            field[i].Node.Name = $"{name}{i}";
        }

        return nodes;
    }

    /// <summary>
    /// Centres three columns: slots 0, 1 and 2 give -300, 0 and 300. The fielding slots and both
    /// rows of fighters use it, so a piece fights in the column where it was placed.
    /// </summary>
    private static float ColumnX(int slot) => (slot - 1) * ColumnStep;

    /// <summary>
    /// Repeats the layout of the bench's row by arithmetic: a step is a piece plus the row's gap.
    /// With five kinds, place 0 lies two steps left of the middle. Change the gap in Bench and here
    /// together. Dividing by 2f keeps the half step that an even number of places needs.
    /// </summary>
    private static float BenchPlaceX(int place) => (place - ((fightHeroAttArg.MostKinds - 1) / 2f)) * (PieceSize + Space.Medium);

    /// <summary>A head laid out wide: the portrait, then the place above the health.</summary>
    private static Node SeatCard(bool isPlayer, float height, Color plate)
    {
        // Reshapes an ordinary head. A height of 128 gives a portrait of 104 on a card 252 wide;
        // the extra 124 makes room for the place and the health on the right.
        var card = Heads.Bare(height - 24).As(out headObj head, "").Sized(height + 124, height).On(isPlayer ? Frames.LitCard : Frames.Card);
        head.head.Node.Parent!.Pin(Edge.Left, (height / 2) - 2);
        // The link image serves as the plate for the seat's place, and is switched on here.
        head.linkImg.Node.Sized(120, 46).Tinted(plate).Pin(Edge.Right, -72, 26).SetActive(true);
        head.healthBg.Pivoted(Edge.Middle).Pin(Edge.Right, -72, -28).Scaled(1.2f);
        return isPlayer ? card.Holding(Chip("我", Tone.Gold).Padded(9, 0).Pin(Edge.BottomLeft, 24, 22)) : card;
    }

    /// <summary>Tips while placing. Nothing here moves or asks to be read: the clock runs, and the finger on the board shows the way.</summary>
    private static Node Advice() => Box(Frames.Sheet, FarSheetWidth, AdviceHeight).Holding(
        Row(Space.Small, Icon("flag", 60), Label("布阵：把棋子拖上出战位", TextSize.Large)).Dock(Edge.TopLeft, 36, 30),
        Column(
            Space.Small,
            Hint("refresh", "每一轮都要重新布阵"),
            Hint("power", "同一列的棋子先交手"),
            Hint("info", "按住棋子可查看克制关系")).Aligned(Edge.Left).Dock(Edge.BottomLeft, 48, 30),
        Figure(Mascot.Rig, "point").Scaled(0.6f).Pin(Edge.Right, -150, -10));

    /// <summary>A finger that drags from the bench's first place to the middle slot, over a glow on that slot.</summary>
    private static Node Lesson()
    {
        // The finger starts 50 right of and 60 below the piece and moves by the plain difference
        // of the two points, so it keeps that offset at the slot. It travels from 0.45 to 1.35 and
        // fades at 1.8, before the loop restarts at 2.2; the glow beats twice in that time.
        var (from, to) = (new Vector2(BenchPlaceX(0), BenchY), new Vector2(ColumnX(1), SlotsY));
        return Group(
            Glow(360, Palette.Gold).At(to.X, to.Y).Animated(new Clip("beckon", 1.1f).Glow(0.7f).Loop()),
            Icon("finger", 120).At(from.X + 50, from.Y - 60).Animated(new Clip("drag", 2.2f)
                .FadeIn(0.1f).Move(to.X - from.X, to.Y - from.Y, 0.45f, 0.9f).FadeOut(1.8f, 0.3f).Loop()));
    }

    private static Node BenchPlace() => Box(Frames.Shade, PieceSize, PieceSize).Holding(Icon("chess", 96).Tinted(Palette.Line));

    private static Node Hint(string icon, string text) => Row(Space.Small, Icon(icon, 52), Label(text));

    private static Node Fighter(int slot, float y) => Lively(Heads.Bare(240), slot / 3f).At(ColumnX(slot), y)
        .Tweak<headObj>(head => Array.ForEach([head.atkImg, head.healthBg], badge => badge.Scaled(1.3f)));

    /// <summary>
    /// Returns the node it was given, so that a part can be wrapped in the middle of an expression.
    /// It records but does not hide anything. Without any states, the part would be listed yet
    /// belong to no phase.
    /// </summary>
    private Node During(Node node, params heroFightState[] states)
    {
        phased.Add((node, states));
        return node;
    }

    private Node[] ShownIn(heroFightState state) => [.. phased.Where(part => part.States.Contains(state)).Select(part => part.Node)];

    /// <summary>
    /// The capsule holds the clock and the label for automatic fighting in the same spot. Their
    /// states do not overlap, so one state never shows both.
    /// </summary>
    private Node PhaseBar() => Row(
        Space.Small,
        Step("购买", "shop", buyState),
        Step("布阵", "flag", selectState),
        Step("战斗", "power", fightState),
        Box(Frames.Capsule, 240, 84).Holding(
            During(Row(Space.Tiny, Icon("clock", 64), Headline("", 54).Wide(130).As(out panel.timeText)), buyState, selectState),
            During(Label("自动交战", color: Palette.Mist), fightState, endState)));

    /// <summary>
    /// Only the bright plate depends on the state. The frame, icon and title stay, so that all
    /// three steps can be read while one is lit.
    /// </summary>
    private Node Step(string title, string icon, heroFightState state) => Box(Frames.Well, 208, 84).Holding(
        During(Box(Tone.Cyan.Plate).Fill().Animated(new Clip("enter", 0.4f).Punch()), state),
        Row(Space.Tiny, Icon(icon, 56), Label(title, 40)));

    /// <summary>
    /// One seat for each computer player and one for the human, whose card is marked by comparing
    /// the index with PlayerSeat.
    /// </summary>
    private Node Seats() => Row(8, Several(ChessTrees.Seats.Count + 1, out panel.rankHead, "rankHead", seat =>
        SeatCard(seat == UIHeroFight.PlayerSeat, 128, Palette.White)));

    /// <summary>
    /// The two arrays must exist before the offers are built, because each Offer writes its own
    /// head and button into them by index. The cards are 304 wide at a step of 320, which leaves
    /// gaps of 16 and centres a row of three.
    /// </summary>
    private Node Market()
    {
        (panel.buyHead, panel.buyBtn) = (new headObj[UIHeroFight.OfferCount], new Button[UIHeroFight.OfferCount]);
        return Box(Frames.Sheet, FarSheetWidth, FarSheetHeight).Holding(
            Row(
                Space.Medium,
                Label("棋子商店", TextSize.Large),
                Caption("同名棋子合成升星").As(out panel.mergeCaption),
                Label($"最多{fightHeroAttArg.MostKinds}种 · 卖掉一种才能买新的", TextSize.Small, Palette.Pink).As(out panel.fullNote))
                .Dock(Edge.TopLeft, 36, 36),
            RowButton(Tone.Cyan, 300, 84, Icon("refresh", 52), Label("刷新"), Amount(Token).As(out panel.nextResCount))
                .Dock(Edge.TopRight, 28, 22).As(out panel.nextBtn),
            Group(Several(UIHeroFight.OfferCount, out panel.buyCard, "offer", key => Offer(key).At((key - 1) * 320, 0))).At(0, -52),
            Column(Space.Small, Creature("sheep", 260), Label("都买光啦，刷新看看新棋子吧", TextSize.Large)).At(0, -40).As(out panel.emptyText));
    }

    /// <summary>
    /// The order of the children matters: the head is bound to buyHead[key] first, and only then
    /// can the button's price be bound to that head's linkText. C# evaluates the arguments from
    /// left to right; with the button moved above the head, the entry would still be null.
    /// </summary>
    private Node Offer(int key) => Widget<OfferCard>(card => Box(Frames.Card, 304, 496).Holding(
        Glow(320, Palette.Cyan.WithAlpha(0.55f)).At(0, 115),
        Layer(Box(Frames.Highlight).Fill(), Chip("可升星", Tone.Green).Pin(Edge.Top).Animated(new Clip("beat", 1).Hop(8).Loop()))
            .As(out card.mergeMark),
            Layer(Box(Frames.Shade).Fill(), Chip($"已有{fightHeroAttArg.MostKinds}种棋子", Tone.Pink).Pin(Edge.Top)).As(out card.fullMark),
        Lively(Heads.Bare(230), key / 3f).Solid().At(0, 108).As(out panel.buyHead[key], $"buyHead{key}"),
        Label("", 38).Wide(280).At(0, -36).As(out card.kindName),
        Row(Space.Medium, Amount("power", size: 34).As(out card.attack), Amount("heart", size: 34).As(out card.health)).At(0, -94),
        RowButton(Tone.Gold, 264, 92, Label("购买", 40), Amount(Token, size: 40).As(out panel.buyHead[key].linkText))
            .At(0, -180).As(out panel.buyBtn[key], $"buyBtn{key}")));

    /// <summary>
    /// The caption and the warning share one spot above the slots, and the warning starts hidden.
    /// Whoever shows one should hide the other, or the two texts overlap.
    /// </summary>
    private Node Slots() => Group(Several(fightHeroAttArg.SlotCount, out panel.settingHead, "settingHead", slot =>
        Heads.Bare(230).On(Art("Chess/slot.png")).Solid().At(ColumnX(slot), 0).Tweak<headObj>(head => head.conView.Scaled(1.2f))))
        .Holding(
            Chip("出战位 · 把棋子拖到这里", Tone.Navy, TextSize.Body).At(0, 190).As(out panel.slotsCaption, "slotsCaption"),
            Chip("每轮棋子都回备战席 · 出战位空着就输掉本轮", Tone.Pink, TextSize.Body).At(0, 190)
                .Animated(new Clip("warn", 1).Pulse(0.04f).Loop()).Hidden().As(out panel.emptySlotsWarning, "emptySlotsWarning"));

    /// <summary>Five fixed places. A place whose piece is fielded says so, so that a full bench never looks empty.</summary>
    private Node Bench()
    {
        // Numbers the places once for both rows of the bench, so that a tag and the place above it
        // have the same index.
        var places = Enumerable.Range(0, fightHeroAttArg.MostKinds).ToList();
        panel.benchAway = new Node[places.Count];
        foreach (var place in places)
        {
            panel.benchAway[place] = Chip("出战中", Tone.Navy).Pin(Edge.Bottom, 0, 26).Named($"away{place}").Hidden();
        }

        // The places that can hold pieces: empty nodes with the size and gap of the drawn ones, so
        // that the two rows coincide.
        var row = Row(Space.Medium, places.Select(place => new Node($"place{place}").Sized(PieceSize, PieceSize))).As(out panel.hasTrans);
        // Read from the row's children, because running the Select again would create new nodes
        // that are not in the row.
        panel.benchPlaces = [.. row.Children];
        // The drawn places with their tags form a row of their own beneath the empty one, so
        // pieces put into the upper row do not mix with the decoration.
        return Box(Frames.Well, 1040, 224).Holding(
            Row(Space.Medium, places.Select(place => BenchPlace().Holding(panel.benchAway[place]))),
            row);
    }

    /// <summary>
    /// An ordinary head, resized to a bar and bound as a whole to sellObj. The button sits on the
    /// coin icon alone, and the text at the right end is left empty for the panel to fill.
    /// </summary>
    private Node SellSlot() => Heads.Bare(104).Sized(660, 104).On(Tone.Pink.Plate).Solid().As(out panel.sellObj).Holding(
        Row(Space.Small, Icon(Token, 68).With<Button>().As(out panel.sellBtn), Label("把棋子拖到这里出售", 40)),
        Label().Dock(Edge.Right, Space.Medium).As(out panel.sellText));

    private Node Purse() => Box(Frames.Capsule, 300, 92).Holding(
        Icon(Token, 116).Pin(Edge.Left, 24),
        Headline("0", TextSize.Title).Fill(90, 0, 24, 0).As(out panel.hasCoin),
        new Node().As(out panel.coinPosition));

    /// <summary>
    /// Takes over the strips of the bench and the selling bar, which are not shown in these two
    /// states. The second line starts hidden.
    /// </summary>
    private Node Commentary() => Layer(
        Box(Frames.Sheet, 1040, 200).At(0, BenchY).Holding(
            Icon("microphone", 130).Pin(Edge.Left, 110),
            Column(
                0,
                Headline("", 72).Wide(CommentaryWidth).As(out panel.fightShowText),
                Label("", TextSize.Body, Palette.Pink).Wide(CommentaryWidth).Hidden().As(out panel.lossText)).At(140, 0)),
        Label("每轮结束获得棋币，存得多还有利息", color: Palette.Mist).At(190, FootY));

    /// <summary>
    /// Seat 0, the player's, stands at the bottom and seat 1 at the top, each in a group that
    /// carries the position.
    /// </summary>
    private Node Arena()
    {
        var seats = Several(2, out panel.vsHead, "vsHead", side => SeatCard(side == 0, 160, panel.rankColor[side]));
        panel.posPlayer = [Group(seats[0]).At(0, -440), Group(seats[1]).At(0, 440)];
        var theirs = Several(fightHeroAttArg.SlotCount, out panel.enemyMonster, "enemyMonster", slot => Fighter(slot, 200));
        var ours = Several(fightHeroAttArg.SlotCount, out panel.myMonster, "myMonster", slot => Fighter(slot, -200));
        // Ours come first and theirs after them, at an offset of SlotCount. With three slots,
        // pos[1] is our middle piece and pos[4] the one facing it. Code that reads pos by index
        // depends on this order, which differs from the order of the children below.
        panel.pos = [.. ours, .. theirs];
        return Group([.. panel.posPlayer, .. theirs, .. ours]);
    }

    /// <summary>
    /// The rank shows "1" until rankText is set; the description starts empty.
    /// </summary>
    private Node Ending() => Dialog(
        "对弈结束",
        out panel.closeBtn,
        Box(Frames.Well, Space.DialogContent, 420).Clipped(28).Holding(
            Sunburst(1000, Palette.Gold.WithAlpha(0.5f)),
            Glow(520, Palette.Gold),
            Creature("rabbit", 210).At(-305, -85),
            Creature("dragon", 210, 0.5f).At(305, -85),
            Row(Space.Small, Label("第", TextSize.Huge), Headline("1", 250).As(out panel.rankText), Label("名", TextSize.Huge))
                .At(0, 20).Animated(new Clip("land", 0.5f).Slam())),
        Label("", TextSize.Large).As(out panel.rankDesText),
        Heading("获得巅峰币"),
        Row(Space.Small, Icon(Prize, 130), Headline().As(out panel.rankAwardCount)).Animated(new Clip("pay", 0.8f).Pop(0.3f)),
        TextButton("确定", Tone.Gold, 420, 120).As(out panel.endBtn));
}
