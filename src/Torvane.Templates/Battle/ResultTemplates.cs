/*
 * Builds the screens for a won and a lost match and registers them as panels. Both put their
 * content in Hall, an opaque backdrop; a win adds the victory show and a sheet of awards, a defeat
 * its own show and three ways to get stronger. The shows, the prize card, the meter and the way
 * cards take no panel, so other templates can use them with their own clip names and texts. Clips
 * reach their targets by the names given to nodes and bones, so a renamed node needs the same
 * change in its clip.
 */
namespace Torvane.Templates;

/// <summary>The win and defeat screens.</summary>
internal sealed class ResultTemplates : ITemplateSet
{
    /// <summary>
    /// Distance between the centres of neighbouring fields. A field is 8 narrower, 222, and three
    /// pitches make 690, which fits the track of 720.
    /// </summary>
    private const float MeterPitch = 230;

    /// <summary>
    /// The meter's fields from left to right, in the order of the legend under it, which follows the "randomBonus" constant. Each has
    /// a clip, "x2" and so on, which that constant names.
    /// </summary>
    private static readonly (int Times, Tone Tone)[] Multipliers = [(2, Tone.Blue), (3, Tone.Purple), (5, Tone.Orange)];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIWin, Win);
        catalogue.Panel(ConfigName.UILose, Lose);
    }

    /// <summary>
    /// VictoryShow binds the verdict while the awards sheet binds the rest. The show moves up
    /// between 2.5 and 3.0 seconds by its own clip, and nothing here ties the sheet's arrival to
    /// it, so the two agree only if the sheet is shown at the right moment.
    /// </summary>
    private static Node Win() => Panel<UIWin>(
        panel =>
        {
            panel.mainActionFace = Tone.Gold.Button;
            return Hall(Crowd(), VictoryShow(out panel.verdict), Awards(panel));
        },
        UITweenType.none);

    /// <summary>Opaque, because the match's texts would show through a veil.</summary>
    public static Node Hall(params IEnumerable<Node> content) =>
        Layer(Veil(0), Box(Frames.Night).Fill()).Holding(content);

    // The show plays in the middle of the screen, and rises to make room as the awards come.
    public static Node VictoryShow(out Text verdict, string clip = "win", float risesAt = 2.5f) => Group(Group(
            Sunburst(1250, Palette.Gold.WithAlpha(0.55f)).At(0, 250).Named("rays"),
            Picture("Atlas/result/wing.png").Pivoted(new Vector2(0.95f, 0.2f)).At(-70, 190).Named("wingL"),
            Group(Picture("Atlas/result/wing.png").Pivoted(new Vector2(0.95f, 0.2f)).Named("wingR")).At(70, 190)
                .Tweak<Node>(side => side.LocalScale = new Vector3(-1, 1, 1)),
            Picture("Atlas/result/crestWin.png").At(0, 300).Named("crest"),
            Picture("Atlas/result/ribbonWin.png").At(0, 110).Named("ribbon"),
            Headline("胜 利", 132).At(0, 126).Named("word"),
            Picture("Atlas/result/stand.png").At(0, -380).Named("stand"),
            Arena.Team("cheer", Palette.White).At(0, -385).Named("team"),
            Label("", 40).At(0, -452).As(out verdict),
            Group().At(0, 200).Named("confetti")).Named("show")).At(0, 380)
        .Animated(new Clip(clip, 4.6f)
            .On("show").Y((risesAt, -340), (risesAt + 0.5, 0, Ease.InOutQuad))
            .On("crest").Slam(0, 0.35f).Burst(0.35f, Arena.Stars)
            .On("rays").FadeIn(0.3f, 0.4f)
            .On("wingL", "wingR").Pop(0.3f, 0.4f).Turn((0.3, -50), (0.9, 0, Ease.OutBack))
            .On("ribbon").ScaleX((0.5, 0), (0.85, 1, Ease.OutBack))
            .On("word").Slam(0.8f)
            .On("stand", "team", "verdict").FadeIn(1, 0.3f).SlideIn(0, -160, 1, 0.4f)
            .On("confetti").Burst(1, Arena.Confetti).Burst(2.4f, Arena.Confetti))
        .Unpausable();

    /// <summary>
    /// Binds the sheet as a whole to awardInfoGo, and the dragon's prize card to SpecialAwardInfo,
    /// so that either can be shown or hidden as one piece. The one caption under the meter is bound
    /// to two fields, bonusOdds and bonusNote: a change through either shows on the same node.
    /// </summary>
    private static Node Awards(UIWin panel) => Column(Space.Small,
            Heading("获得奖励"),
            Row(Space.Large,
                Prize(Icon("coin", 150).As(out panel.CoinLogo1), "比赛奖励", out panel.CoinNum),
                Prize(Icon("gem", 150), "巨龙奖励", out panel.SpecialAwardNum).As(out panel.SpecialAwardInfo)),
            Player<doubleBonusAnimal>(Meter()).Sized(720, 124).Tweak<Skeleton>(meter => meter.RealTime = true)
                .As(out panel.bounsSkelGrapic),
            Caption().As(out panel.bonusOdds).As(out panel.bonusNote),
            TicketRoom(), // The ticket's pill stands out above the button.
            IconTextButton("video", "多倍领取", Tone.Gold, 500, 128).PlaysAdvert().As(out panel.bonusVideo),
            TextButton("直接领取", Tone.Cyan, 360, 96).Named("GiveupBtn").As(out panel.GiveUpText))
        .Padded(Space.Large, Space.Medium).Wide(Space.DialogContent).On(Frames.Sheet).Pin(Edge.Bottom, 0, 430).As(out panel.awardInfoGo)
        .Animated(new Clip("arrive", 0.4f).FadeIn().SlideIn(0, -120)).Unpausable();

    /// <summary>
    /// The amount starts at "0" and is handed back for the caller to fill. The icon is placed here,
    /// so a position set on it beforehand is overridden.
    /// </summary>
    public static Node Prize(Node icon, string title, out Text amount) => Box(Frames.LitCard, 260, 264).Holding(
        Glow(300, Palette.Gold).At(0, 6),
        Label(title, TextSize.Small).Dock(Edge.Top, 0, 12),
        icon.At(0, 4).Floating(height: 5, seconds: 2),
        Headline("0", TextSize.Title).Dock(Edge.Bottom, 0, 4).As(out amount));

    /// <summary>
    /// Builds only the rig, without a player, and gives it one clip for each multiplier.
    /// </summary>
    public static Rig Meter()
    {
        var rig = new Rig().Plate("track", Frames.Well, 720, 104, y: -10);
        // Taking 1 from the place centres the row for exactly three fields, at -230, 0 and 230.
        // With a fourth entry the row would lean to the right and leave the track. Each label is a
        // child of its field, so it moves and fades with it.
        foreach (var (place, (times, tone)) in Multipliers.Index())
        {
            rig.Plate($"field{times}", tone.Plate, MeterPitch - 8, 84, (place - 1) * MeterPitch, -10)
                .Label($"times{times}", $"×{times}", TextSize.Title, Palette.White, parent: $"field{times}");
        }

        return rig.Bone("needle", "Atlas/result/needle.png", y: 46).Clips(Multipliers.Select((field, place) => Sweep(field.Times, place)));
    }

    /// <summary>
    /// Makes the clip that ends on the given field. For times 5 at place 2 the needle swings twice
    /// across the track and settles at (2 - 1) * 230 = 230 at 1.3 seconds. Then field5 punches and
    /// sparks, while field2 and field3 dim to 0.3.
    /// </summary>
    private static Clip Sweep(int times, int place)
    {
        // Gives 310.5: beyond the outer fields' centres at 230 but short of their edges at 341, so
        // the needle turns back while still over a field.
        const float Reach = MeterPitch * 1.35f;
        // The moment the needle lands. The reactions of all the fields hang on it, and the dimming
        // ends 0.3 later, inside the 0.8 seconds that the clip runs on.
        const float Stop = 1.3f;
        return new Clip($"x{times}", Stop + 0.8f)
            .On("needle").X((0, -Reach), (0.22, Reach), (0.46, -Reach), (0.76, Reach), (Stop, (place - 1) * MeterPitch, Ease.OutBack))
            .On($"field{times}").Punch(Stop).Burst(Stop, Particles.Sparks("Icon/star.png"))
            .On([.. Multipliers.Where(other => other.Times != times).Select(other => $"field{other.Times}")])
            .Alpha((Stop, 1), (Stop + 0.3, 0.3));
    }

    private static Node Lose() =>
        Panel<UILose>(panel => DefeatShow(Label("", 40).As(out panel.verdict), Advice(panel)), UITweenType.none);

    /// <summary>
    /// The crest comes down as one group for 0.7 seconds; then its halves, pivoted at their feet,
    /// fall apart by 9 and -12 degrees as the debris bursts. The word follows at 0.8 and the advice
    /// at 0.9, after the blow. The caller supplies the verdict and advice nodes, and both are
    /// repositioned here.
    /// </summary>
    public static Node DefeatShow(Node verdict, Node advice, string clip = "lose") => Hall(
            Glow(1100, Tone.Blue.Bottom.WithAlpha(0.6f)).At(0, 560),
            Group().At(0, 900).Emit(Rain()).Node,
            Group(
                Picture("Atlas/result/crestLoseLeft.png").Pivoted(Edge.Bottom).Named("left"),
                Picture("Atlas/result/crestLoseRight.png").Pivoted(Edge.Bottom).Named("right")).At(0, 500).Named("crest"),
            Picture("Atlas/result/ribbonLose.png").At(0, 490).Named("ribbon"),
            Headline("失 败", 132, Tone.Grey).At(0, 506).Named("word"),
            Picture("Atlas/result/stand.png").Tinted(Palette.Mist).At(0, 0),
            Arena.Team(Figures.Downcast, Color.Hex(0x8f9bdc), Figures.Downcast).At(0, -5),
            verdict.At(0, -72),
            advice.Pin(Edge.Bottom, 0, 440).Named("advice"))
        .Animated(new Clip(clip, 2)
            .On("crest").Drop(700, 0, 0.7f)
            .On("left").Turn((0.7, 0), (1, 9, Ease.OutBounce))
            .On("right").Turn((0.7, 0), (1, -12, Ease.OutBounce)).Burst(0.7f, Particles.Fountain(null, Palette.Mist, Palette.Line))
            .On("ribbon").ScaleX((0.5, 0), (0.8, 1, Ease.OutCubic))
            .On("word").Slam(0.8f).Wobble(6, 1.05f)
            .On("advice").FadeIn(0.9f, 0.4f).SlideIn(0, -140, 0.9f, 0.4f))
        .Unpausable();

    /// <summary>
    /// A steady stream straight down across the full width of the screen. Speed times life is 990,
    /// so drops that start around the emitter's height of 900 are gone a little below the middle.
    /// </summary>
    private static Particles Rain() => new("Atlas/result/raindrop.png")
    {
        IsStream = true,
        Count = 28,
        Direction = -90,
        Spread = 0,
        Speed = 1100,
        Life = 0.9f,
        Size = 14,
        Area = new Vector2(Screen.Width, 200),
    };

    /// <summary>
    /// The gear card takes the overload that hands back its note, because that text starts as
    /// UILose.GearCounts and is bound to gearNote; the other two have fixed notes. It is also the
    /// only one of the three made lockable.
    /// </summary>
    private static Node Advice(UILose panel) => Column(Space.Large,
        Heading("变强途径"),
        Row(Space.Medium,
            Way("heroes", "培养选手", "升级与晋级", Tone.Orange).As(out panel.way1),
            Way("box", "开启盲盒", "签下更强选手", Tone.Purple).As(out panel.way2),
            Way("shield", "强化装备", UILose.GearCounts, Tone.Blue, out panel.gearNote).Lockable().As(out panel.way3)),
        Row(Space.Large,
            TextButton("返回俱乐部", Tone.Gold, 420, 128).As(out panel.backBtn),
            TextButton("继续挑战", Tone.Cyan, 360, 128).As(out panel.stageLevelKeepBtn))).Wide(Space.PageContent);

    public static Node Way(string icon, string title, string note, Tone tone) => Way(icon, title, note, tone, out _);

    /// <summary>
    /// The whole card is the button. The note is bound for callers whose text changes later.
    /// </summary>
    public static Node Way(string icon, string title, string note, Tone tone, out Text noteText) =>
        Box(tone.Button, 300, 370).Pressable().Holding(
            Glow(300, Palette.White.WithAlpha(0.6f)).At(0, 70),
            Icon(icon, 190).At(0, 70),
            Column(0, Label(title, TextSize.Large), Caption(note).As(out noteText)).Sized(268, 120).On(Frames.Shade).Dock(Edge.Bottom, 0, 22));
}
