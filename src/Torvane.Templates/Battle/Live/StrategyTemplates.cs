using static Torvane.Templates.BattleArt;

namespace Torvane.Templates;

/// <summary>The strategy pick, and the verdict that follows it.</summary>
internal sealed class StrategyTemplates : ITemplateSet
{
    private const float CardPitch = 322;
    private const float ChoiceSeconds = 1.4f;
    private const float VerdictSeconds = 1.7f;
    private const float TheirScale = 0.8f;

    private static readonly Color Dusk = Color.Hex(0x383c78);
    private static readonly string[] CardNames = ["Card1", "Card2", "Card3"];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIRougelike, Picker);
        catalogue.Panel(ConfigName.UITacticCounter, Verdict);
    }

    private static Node Picker() => Panel<rougelikeBg>(
        panel => Layer(Box(Art(Address("arena")), MapSide, SheetHeight).Tinted(Dusk).At(0, SheetLift).Holding(
            Glow(900, Palette.Pink.WithAlpha(0.5f)).At(0, 230),
            Glow(900, Palette.Cyan.WithAlpha(0.6f)).At(0, -230).Animated(new Clip("glow", 2).Glow(0.6f).Loop()).As(out panel.blueLightAn),
            Rim(),
            Group(TitleBanner("选择策略")).At(0, 625).Animated(new Clip("enter", 0.3f).Slam(from: 2)).As(out panel.chooseTacticsAn),
            Paragraph("", 940, 42, Palette.Gold).High(70).At(0, 528).As(out panel.eventLogText),
            TheirHand(panel).Scaled(TheirScale).At(0, 275),
            Chip("对手会随机打出一张", Tone.Pink).At(0, 466).As(out panel.enemyStrategyTip),
            Column(Space.Medium, Legend(), Row(Space.Small, Icon("clock", 64), Bar(out panel.countdownBar, Tone.Gold, 660, 40), Label("7秒", 40, Palette.Gold).Wide(110).As(out panel.countdownText)))
                .At(0, -22).As(out panel.selectTip),
            OurHand(panel).At(0, -385),
            IconButton("back", Tone.Navy).Dock(Edge.TopLeft, 24, 24).Hidden().As(out panel.retBtn))),
        UITweenType.none);

    /// <summary>Which sign beats which.</summary>
    private static Node Legend() => Row(
        Space.Small,
        Enum.GetValues<FingerGuessingGame>()
            .SelectMany(type => new[] { Sign(type), Label("克", 34, Palette.Mist), Icon("arrowRight", 44) })
            .Append(Sign(FingerGuessingGame.Rock))).Padded(Space.Large, Space.Small).On(Frames.Capsule);

    private static Node Sign(FingerGuessingGame type) => Picture(StrategyItem.SignOf(type)).Sized(84);

    private static Node OurHand(rougelikeBg panel)
    {
        var cards = Spread(() => Card(Tone.Blue, isEnemy: false).Pressable());
        panel.playerStrategyArr = [.. cards.Select(card => card.Require<StrategyItem>())];
        return Group(cards).With(HandMotions(towards: 1, CardNames)).As(out panel.skillAppearGO);
    }

    private static Node TheirHand(rougelikeBg panel)
    {
        var cards = Spread(() => Card(Tone.Pink, isEnemy: true));
        panel.enemyStrategyArr = [.. cards.Select(card => card.Require<StrategyItem>())];
        var backs = Spread(() => Picture(Address("cardBack")).Sized(322, 451), "Back");
        return Group([.. cards, Group(backs).As(out panel.enemyStrategyMask)])
            .With(HandMotions(towards: -1, [.. CardNames, .. backs.Select(back => back.Name)]));
    }

    private static Node[] Spread(Func<Node> build, string name = "Card") =>
        [.. CardNames.Select((_, i) => build().At((i - 1) * CardPitch, 0).Named($"{name}{i + 1}"))];

    private static Node Card(Tone tone, bool isEnemy) => Widget<StrategyItem>(card =>
    {
        card.isEnemy = isEnemy;
        return Box(tone.Plate, 300, 430).As(out card.background, "").Holding(
            Picture(StrategyItem.IllustrationOf(FingerGuessingGame.Rock)).Sized(272, 262).Dock(Edge.Top, 0, 14).As(out card.strategyIcon),
            Box(Frames.Shade, 272, 132).Dock(Edge.Bottom, 0, 16),
            Label("", 50).Wide(250).Pin(Edge.Bottom, 0, 62).As(out card.strategyTitle),
            Sign(FingerGuessingGame.Rock).Sized(104).Pin(Edge.Bottom, 0, 150).As(out card.strategyTypeIcon));
    });

    /// <summary>The cards are dealt from the middle; the chosen one steps up (1) or down (-1) to meet the other side's.</summary>
    private static Animator HandMotions(int towards, string[] dealt) => new()
    {
        RealTime = true,
        Clips =
        [
            new Clip(rougelikeBg.Idle, 1),
            new Clip(rougelikeBg.Deal, 0.55f).Each(dealt, (clip, i) =>
                clip.SlideIn((1 - (i % 3)) * CardPitch, 0, 0.1f, 0.4f, Ease.OutBack)
                    .Turn((0.1, (1 - (i % 3)) * 20), (0.5, 0)).Pop(0, 0.2f)),
            .. CardNames.Select((_, card) => Choice(card, towards)),
        ],
    };

    private static Clip Choice(int card, int towards) => new Clip(rougelikeBg.ChoiceClip(card + 1), ChoiceSeconds)
        .On([.. CardNames.Where((_, other) => other != card)]).PopOut(0.25f)
        .On(CardNames[card])
        .Move((1 - card) * CardPitch, 0, 0.3f, 0.3f)
        .Scale((0.3, 1), (0.6, towards > 0 ? 1.1 : 1.1 / TheirScale, Ease.OutBack))
        .Y((0.75, 0), (1, towards * 105, Ease.InBack))
        .Shake(14, 1)
        .Burst(1, Glints);

    private static Node Verdict() => Panel<UITacticCounter>(
        panel => Layer(Group(
            Swatch(Palette.Ink.WithAlpha(0.6f), MapSide - 8, MapSide - 8).As(out panel.bg).Holding(
                Label("我方", TextSize.Large, Palette.Cyan).At(-400, 110).As(out panel.mySideNameTxt),
                Label("敌方", TextSize.Large, Palette.Pink).At(400, 110).As(out panel.enemyNameTxt)),
            Player<animalTools>(VerdictRig()).As(out panel.aniTool)).At(0, MapLift)),
        UITweenType.none);

    private static Rig VerdictRig() => new Rig()
        .Bone("ours", Address("sword-blue"), -120, -20, pivot: (0.5, 0.2), angle: -38, height: 440)
        .Bone("theirs", Address("sword-red"), 120, -20, pivot: (0.5, 0.2), angle: 38, height: 440)
        .Bone("spark", Address("impact"), y: 140, width: 260)
        .Ribbon(nameof(MoraResult.Win), "策略压制！", Tone.Cyan, -190)
        .Ribbon(nameof(MoraResult.Defeat), "策略被克！", Tone.Pink, -190)
        .Ribbon(nameof(MoraResult.Draw), "势均力敌！", Tone.Purple, -190)
        .Clips(Duel(MoraResult.Win, "theirs", 1), Duel(MoraResult.Defeat, "ours", -1), Duel(MoraResult.Draw, null, 0));

    /// <summary>Two blades meet, and the beaten one spins away.</summary>
    private static Clip Duel(MoraResult result, string? beaten, int away)
    {
        const float Meet = 0.25f;
        var clip = new Clip(UITacticCounter.ClipOf(result), VerdictSeconds).FadeOut(VerdictSeconds - 0.2f)
            .On("ours").SlideIn(-260, -60, 0, Meet, Ease.InCubic).Wobble(8, Meet)
            .On("theirs").SlideIn(260, -60, 0, Meet, Ease.InCubic).Wobble(-8, Meet)
            .On("spark").Ripple(Meet, 0.4f, 1.5f).Burst(Meet, Glints)
            .On($"{result}").Slam(0.35f, 0.2f, 2);
        return beaten is null
            ? clip
            : clip.On(beaten).Move(away * 260, 220, 0.45f, 0.5f, Ease.OutQuad).Turn((0.45, 0), (0.95, away * -420)).FadeOut(0.7f);
    }
}
