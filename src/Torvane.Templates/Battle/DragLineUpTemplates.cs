/*
 * Builds the node tree of the line-up panel and wires its parts into the fields of GoOutToFight.
 * Register hands the LineUp builder to the catalogue under the panel's name. LineUp stacks the
 * enemy row, the versus strip, the own row, a sheet with bonds and candidates, and the buttons,
 * each from a helper below. The helpers fill fields through As while the tree is being built, so
 * the component they write to must exist first.
 */
namespace Torvane.Templates;

/// <summary>The line-up of a bracket or dungeon match.</summary>
internal sealed class DragLineUpTemplates : ITemplateSet
{
    /// <summary>
    /// The vertical places in LineUp depend on this height: an enemy row centred at 410 covers 275
    /// to 545, the versus strip 566 to 710, the own row around 870 covers 735 to 1005, and the
    /// sheet starts at 1026.
    /// </summary>
    private const float SlotHeight = 270;
    private const float StripWidth = 1016;
    private const float BondsHeight = 210;
    private const float CandidateSide = 224;

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.GoOutToFight, LineUp);

    private static Node LineUp() => Panel<GoOutToFight>(panel =>
    {
        // Both rows are built ahead of the layer, so that their slot components can be collected
        // into the panel's arrays and the same nodes then placed.
        var (enemy, own) = (Group(HeroInfoMgr.Lanes.Select(EnemySlot)), Group(GoOutToFight.SlotLanes.Select(OwnSlot)));
        panel.readyFightEnemyItems = [.. enemy.GetAllInChildren<ReadyFightEnemyItem>(true)];
        panel.readyFightPlayerItems = [.. own.GetAllInChildren<ReadyFightPlayerItem>(true)];
        // Pin takes a signed offset, so going down from the top is negative, while Dock takes a
        // distance inward from its edge.
        return Layer(
            PageVeil(),
            Arena.Backdrop(),
            Header(panel),
            enemy.Pin(Edge.Top, 0, -410).Named("Enemy"),
            Arena.Versus(
                Arena.TeamPlate(Tone.Cyan, Label("", 40).As(out panel.PlayerTeamName), Total().As(out panel.PlayerAttackNum)),
                Arena.TeamPlate(Tone.Pink, Label("", 40).As(out panel.EnemyTeamname), Total().As(out panel.EnemyAttackNum)))
                .Dock(Edge.Top, 0, 566),
            own.Pin(Edge.Top, 0, -870).Named("Us"),
            Box(Frames.Sheet, Screen.Width - 20, 680).Dock(Edge.Top, 0, 1026).Holding(Column(Space.Small,
                Heading("阵容羁绊"),
                Bonds(out panel.Nojiban).As(out panel.heroFetter),
                Heading("拖动选手上阵"),
                Candidates().As(out panel.Candidate),
                Caption(GoOutToFight.StrengthCounts)).Wide(StripWidth)),
            Arena.Foot(
                TextButton("返回", Tone.Navy, 230, 120).Named("BackButton").As(out panel.ReturnBtn),
                TextButton("开始比赛", Tone.Gold, 420, 148).Named("StartButton").As(out panel.StartGameBtn),
                TextButton("一键上阵", Tone.Cyan, 290, 120).Named("ChangeButton").As(out panel.AKeyToReplaceBtn)));
    });

    private static Node Header(GoOutToFight panel) => Group(
        TitleBanner("出战阵容"),
        Row(Space.Tiny, Icon("power", 44), Label("", 34).As(out panel.battlePercent)).Padded(20, 8).On(Tone.Green.Pill).At(-400, 0),
        Row(Space.Tiny, Icon("skull", 48), Label("强敌", 34)).Padded(24, 8).On(Tone.Pink.Pill).At(400, 0).As(out panel.powerfulEnemy))
        .Pin(Edge.Top, 0, -Space.TopBar - 66);

    private static Node Total() => Label("0", TextSize.Large, Palette.Gold);

    /// <summary>
    /// Wild stands at 0 and each step in the enum's value moves a slot by one card pitch, so the
    /// numeric order of HeroPos is the order on screen.
    /// </summary>
    private static Node Slot(HeroPos lane, Tone tone) =>
        Box(tone.Plate, Arena.CardWidth, SlotHeight).At((lane - HeroPos.Wild) * Arena.CardPitch, 0).Named($"Slot{lane}");

    /// <summary>
    /// The bust is 230 wide, but the inset of 5 leaves 186 of the 196 card, so the clipped group
    /// cuts its sides off.
    /// </summary>
    private static Node EnemySlot(HeroPos lane) => Widget<ReadyFightEnemyItem>(slot => Slot(lane, Tone.Pink).Holding(
        Group(Picture("Hero/bust/0.png").Sized(230, 250).Named("Img4").As(out slot.ImageIcon)).Fill(5).Clipped(),
        LaneDisc(out slot.cornerText).Dock(Edge.TopLeft, -2, -8),
        Arena.ValueStrip(Label("0").As(out slot.EnemyAttack))));

    private static Node OwnSlot(HeroPos lane) => Widget<ReadyFightPlayerItem>(slot =>
    {
        // Ties the slot to its lane by the enum's number, which also picks the lane icon in the
        // empty hint.
        slot.roadIndex = (int)lane;
        return Slot(lane, Tone.Cyan).Solid().Holding(
            Box(Frames.Well).Fill(8).As(out slot.emptyHint)
                .Holding(Icon($"lane/{(int)lane}", 110).At(0, 26).Tinted(Palette.White.WithAlpha(0.5f))),
            Picture("Hero/head/0.png").Sized(184).At(0, 26).Named("Img4").As(out slot.ImageIcon),
            LaneDisc(out slot.cornerText).Dock(Edge.TopLeft, -2, -8),
            Arena.ValueStrip(Label("0").As(out slot.EnemyAttack)));
    });

    private static Node Bonds(out Node none)
    {
        // The cells are made before the tree because the component and the tree must share the
        // same four nodes; scrollRect follows once the list exists.
        var strip = new HeroFetter { GameObg_0 = Bond(2), GameObg_1 = Bond(3), GameObg_2 = Bond(4), GameObg_3 = Bond(5) };
        return Box(Frames.Well, StripWidth, BondsHeight).With(strip).Named("Camp").Holding(
            strip.GameObg_0, strip.GameObg_1, strip.GameObg_2, strip.GameObg_3,
            ListView(horizontal: true).Sized(StripWidth - 24, BondsHeight).As(out strip.scrollRect),
            Row(Space.Medium, Icon("heart", 96), Label("暂无羁绊，让老搭档们一起上场吧", color: Palette.Mist)).Named("NoJIban").As(out none));
    }

    private static Node Bond(int members)
    {
        const float Height = BondsHeight * HeroFetter.CellShare;
        // The gap is taken off after multiplying, so a cell plus its gap grows strictly with its
        // members: four take exactly the room of two pairs. The two factors come from HeroFetter,
        // which keeps the sizes in one place.
        var width = (Height * HeroFetter.UnitAspect * members) - Space.Small;
        // Portraits are centred 96 apart: two stand at -48 and 48, three at -96, 0 and 96.
        // Dividing by 2f keeps the half step that even counts need. Icons and texts are stored in
        // no field here, only named.
        return Box(Frames.LitCard, width, Height).Pin(Edge.Left).Hidden()
            .Holding(Enumerable.Range(0, members).Select(place =>
                Group(Picture("Hero/head/0.png").Sized(80).Named("Icon")).At((place - ((members - 1) / 2f)) * 96, -2)))
            .Holding(
                Caption().Wide(width - 16).Dock(Edge.Bottom, 0, 8).Named("Text"),
                Label("", 32, Palette.Gold).Wide(width - 16).Dock(Edge.Top, 0, 6).Named("Tittle"));
    }

    private static Node Candidates()
    {
        // View and card come first, since ScrollContent needs the view's content node and the card
        // as its prefab. The card's hidden wrapper keeps the pattern itself out of sight. About
        // 4.5 cards of 224 fit into 1016, so a ViewCount of 6 is more than fills the strip.
        var (view, card) = (ListView(horizontal: true).Sized(StripWidth, CandidateSide), Candidate());
        return Group(Group(card).Hidden(), view.Named("Candidate").With(new ScrollContent
        {
            MyScrollDir = ScrollContent.ScrollDir.Horizontal,
            MaxPerLine = 1,
            ViewCount = 6,
            MyScrollContent = view.Require<ScrollView>().Content,
            ItemPrefab = card,
        }), StripEnd()).Sized(StripWidth, CandidateSide + Space.Medium);
    }

    /// <summary>
    /// The fade is sized lying down and then turned a quarter, so its first measure becomes the
    /// height and 64 the width.
    /// </summary>
    private static Node StripEnd() => Group(
        Fade(Color.Hex(0x1e265b), CandidateSide + Space.Tiny, 64).Turned(-90).At(-31, 0),
        Icon("arrowRight", 40).At(-6, 0)).Pin(Edge.Right);

    /// <summary>
    /// The pale IconBg and the full Img4 share size and place, so showing either or both does not
    /// shift the portrait.
    /// </summary>
    private static Node Candidate() => Widget<PlayerItemCandidade>(card =>
        Box(Tone.Blue.Plate, CandidateSide, CandidateSide).Solid().As(out card.Img1).Holding(
            Group(
                Picture("Hero/head/0.png").Sized(132).Tinted(Palette.White.WithAlpha(0.35f)).Hidden().As(out card.IconBg),
                Picture("Hero/head/0.png").Sized(132).As(out card.Img4)).At(0, 40),
            LaneDisc(out card.cornerText, 56).Dock(Edge.TopLeft, 4, 4),
            Box(Frames.Shade, CandidateSide - 14, 90).Dock(Edge.Bottom, 0, 7).Holding(
                Label("", TextSize.Small, Palette.Cyan).Dock(Edge.TopLeft, 12, 4).As(out card.levelText),
                Label("", TextSize.Small, Palette.Gold).Dock(Edge.TopRight, 12, 4).As(out card.scoreText),
                Row(Space.Tiny, Icon("power", 40), Label("0").As(out card.AttackNum)).Dock(Edge.Bottom, 0, 2))));
}
