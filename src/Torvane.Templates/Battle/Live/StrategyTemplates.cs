using static Torvane.Templates.BattleArt;

namespace Torvane.Templates;

/// <summary>The strategy pick, and the verdict that follows it.</summary>
internal sealed class StrategyTemplates : ITemplateSet
{
    private const float CardPitch = 322;

    /// <summary>The deal: each card grows to its full size from this, a little after the one before it. It never outgrows its place.</summary>
    private const float DealSeconds = 0.55f;
    private const float DealStagger = 0.06f;
    private const float DealtFrom = 0.8f;
    private const float DealFade = 0.2f;

    /// <summary>The two cards meet a second in, and then stay face to face for well over two seconds, long enough to read both.</summary>
    private const float ChoiceSeconds = 3.6f;
    private const float MeetAt = 1;

    /// <summary>Beside the chosen card, once it has met the other side's.</summary>
    private const float PlayedX = -300;
    private const float VerdictSeconds = 1.7f;
    private const float TheirScale = 0.8f;
    private const float RibbonY = -190;

    private static readonly Color Dusk = Color.Hex(0x383c78);
    private const float ChoiceRise = 105;
    private const string PlayedName = "Played";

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
            Chip("对手从三张暗牌中随机出一张，克制它就多一人参战", Tone.Pink).At(0, 466).As(out panel.enemyStrategyTip),
            Column(Space.Medium, Legend(), Row(Space.Small, Icon("clock", 64), Bar(out panel.countdownBar, Tone.Gold, 660, 40), Label("7秒", 40, Palette.Gold).Wide(110).As(out panel.countdownText)))
                .At(0, -22).As(out panel.selectTip),
            Chip("时间到！已为你随机打出一张", Tone.Gold).At(0, 466).Hidden().As(out panel.timeOutTip),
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
        return Group([.. cards, Played(rougelikeBg.OurPlay, Tone.Cyan, towards: 1).As(out panel.ourPlayText)]).With(HandMotions(towards: 1, CardNames)).As(out panel.skillAppearGO);
    }

    private static Node TheirHand(rougelikeBg panel)
    {
        var cards = Spread(() => Card(Tone.Pink, isEnemy: true));
        panel.enemyStrategyArr = [.. cards.Select(card => card.Require<StrategyItem>())];
        var backs = Spread(() => Picture(Address("cardBack")).Sized(322, 451), "Back");
        return Group([.. cards, Group(backs).As(out panel.enemyStrategyMask), Played("对手出牌", Tone.Pink, towards: -1)])
            .With(HandMotions(towards: -1, [.. CardNames, .. backs.Select(back => back.Name)]));
    }

    /// <summary>Names the side of a card that has been played; the hand's animator shows it once the cards meet.</summary>
    private static Node Played(string text, Tone tone, int towards)
    {
        var scale = towards > 0 ? 1 : 1 / TheirScale;
        return Chip(text, tone, TextSize.Large).Scaled(scale).At(PlayedX * scale, towards * ChoiceRise).Named(PlayedName).Hidden();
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

    /// <summary>
    /// Each card is dealt in its own place, where a tap picks it from the first frame: a card that slid in from the middle
    /// would lie under another one or leave the finger between press and release. The chosen one then steps up (1) or down (-1) to
    /// meet the other side's.
    /// </summary>
    private static Animator HandMotions(int towards, string[] dealt) => new()
    {
        RealTime = true,
        Clips =
        [
            new Clip(rougelikeBg.Idle, 1),
            new Clip(rougelikeBg.Deal, DealSeconds).Each(dealt, (clip, i) =>
            {
                var at = (i % CardNames.Length) * DealStagger;
                clip.Scale((0, DealtFrom), (at, DealtFrom), (at + 0.35, 1, Ease.OutBack));

                // Their faces wait, unseen, until the backs that fade in over them cover them, so that nothing of them shows through.
                var shown = at + DealFade;
                if (towards < 0 && i < CardNames.Length)
                {
                    clip.Alpha((0, 0), (shown, 0), (shown + 0.01, 1));
                }
                else
                {
                    clip.Alpha((0, 0), (at, 0), (shown, 1));
                }
            }).On(PlayedName).Hide(),
            .. CardNames.Select((_, card) => Choice(card, towards)),
        ],
    };

    private static Clip Choice(int card, int towards) => new Clip(rougelikeBg.ChoiceClip(card + 1), ChoiceSeconds)
        .On([.. CardNames.Where((_, other) => other != card)]).PopOut(0.25f)
        .On(CardNames[card])
        .Move((1 - card) * CardPitch, 0, 0.3f, 0.3f)
        .Scale((0.3, 1), (0.6, towards > 0 ? 1.1 : 1.1 / TheirScale, Ease.OutBack))
        .Y((0.75, 0), (MeetAt, towards * ChoiceRise, Ease.InBack))
        .Shake(14, MeetAt)
        .Burst(MeetAt, Glints)
        .On(PlayedName).Show(MeetAt);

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
        .Ribbon(nameof(MoraResult.Win), "策略压制！", Tone.Cyan, RibbonY)
        .Ribbon(nameof(MoraResult.Defeat), "策略被克！", Tone.Pink, RibbonY)
        .Ribbon(nameof(MoraResult.Draw), "势均力敌！", Tone.Purple, RibbonY)

        // A strategy only decides how many fight, and the team fight is still there to be won: the notes say so.
        .Note(nameof(MoraResult.Win), "对手少一人参战")
        .Note(nameof(MoraResult.Defeat), "我方少一人参战")
        .Note(nameof(MoraResult.Draw), "双方人数相同")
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

/// <summary>The line under a verdict's ribbon.</summary>
internal static class VerdictNotes
{
    public static Rig Note(this Rig rig, string ribbon, string text) => rig
        .Plate($"{ribbon}Note", Tone.Navy.Pill, 560, 86, y: -135, parent: ribbon)
        .Label($"{ribbon}NoteText", text, 46, Palette.White, y: -135, parent: ribbon);
}
