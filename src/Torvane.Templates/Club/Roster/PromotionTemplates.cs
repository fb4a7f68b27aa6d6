/*
 * Builds the promotion dialog and the full-screen celebration, and registers both as panels. Each
 * builder fills its panel's fields through out arguments as it composes the nodes. The
 * celebration's stage gets its clips from StageClips, one entrance and one show for each rarity
 * from 1 to Rarities. Those clips find their targets by node name, so the names on the stage and
 * in the clips must change together.
 */
namespace Torvane.Templates;

/// <summary>The promotion dialog and its celebration.</summary>
internal sealed class PromotionTemplates : ITemplateSet
{
    /// <summary>
    /// Sets both how many clip pairs exist and the confetti of each. Raising it to 5 would also
    /// lift rarity 1 from 48 pieces to 60.
    /// </summary>
    private const int Rarities = 4;
    /// <summary>
    /// Serves as the entrance clip's length and as the end of its pop and tint, so these finish
    /// together.
    /// </summary>
    private const float EntranceSeconds = 0.6f;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIRisePanel, Promotion);
        catalogue.Panel(ConfigName.UIUpgradeHero, Celebration);
    }

    private static Node Promotion() => Panel<UIRise>(panel =>
    {
        const string Ready = "消耗一名同评级的同名选手，\n提升评级和等级上限。\n等级和属性保留较高的一方。";
        // Both entries hold two texts, and the first repeats Ready to get there, so an index that
        // is valid for one entry is valid for the other.
        panel.panelDes =
        [
            new(true, [Ready, Ready]),
            new(false, ["还缺少一名同评级的同名选手，\n去开盲盒或请星探找找看吧！", "同名选手正在使用中，\n先让这名选手休息才能晋级。"]),
        ];
        return Dialog("选手晋级", out panel.closeBtn,
                Box(Frames.Well, Space.DialogContent, 360).Clipped(28).Holding(
                    Sunburst(760, Palette.Gold.WithAlpha(0.45f)).At(230, 30),
                    Glow(420, Palette.Gold).At(230, 30),
                    Tier(out panel.currRankImg, 190, Label("", TextSize.Large).As(out panel.currQuality)).At(-240, 0),
                    Icon("arrowRight", 120).At(-15, 20).Animated(new Clip("nudge", 1).Drift(12).Loop()),
                    Tier(out panel.nextRankImg, 240, Headline("", TextSize.Title).As(out panel.nextQuality)).At(230, 0)),
                Heading("晋级所需"),
                Row(Space.Medium,
                    Heads.Plain(180).As(out panel.head).Holding(Label("×1").Dock(Edge.BottomRight, 10, 2)),
                    Paragraph("", 580, 34).Aligned(Edge.Left).As(out panel.textDes))
                    .Padded(Space.Medium, Space.Medium).On(Frames.Well).Stretch(),
                IconTextButton("arrowUp", "晋级", Tone.Gold, 420, 116).As(out panel.sureBtn))
            .Holding(Player<animalTools>(RosterRigs.Promotion).At(0, 120).Hidden().As(out panel.animal));
    });

    private static Node Tier(out Image badge, float size, Node name) =>
        Column(0, Picture(HeroDisplay.RankPicture(null)).Sized(size).As(out badge), name);

    /// <summary>
    /// The names rays, light, hero, line and title are the targets of StageClips. Without a match,
    /// that part of the animation has nothing to move.
    /// </summary>
    private static Node Celebration() => Panel<UIUpgradeHero>(
        panel => Stage(
            Picture("Theme/arena.png"),
            Crowd(),
            Layer(
                Group(Sunburst(1700, Palette.White.WithAlpha(0.4f))).At(0, 100).Named("rays"),
                Glow(1100, Palette.White).At(0, 100).Named("light"),
                Picture("Roster/podium.png").Scaled(1.5f).At(0, -330),
                Group(Picture("Hero/body/0.png").Pivoted(Edge.Bottom).Scaled(1.15f).As(out panel.bodyImg)).At(0, -320).Named("hero"),
                Row(0, Label("", 40).Inked().As(out panel.animatorText))
                    .Padded(Space.Large, Space.Medium).On(Frames.Bubble).At(0, 520).Named("line"),
                Headline("晋级成功", 130).At(0, 740).Named("title"))
                .Animated([.. Enumerable.Range(1, Rarities).SelectMany(StageClips)]).As(out panel.stageAnimator),
            Summary(panel).At(0, -600),
            TapHint().As(out panel.clickTxt),
            TapArea().As(out panel.maskBtn)),
        UITweenType.none);

    private static Node Summary(UIUpgradeHero panel) => Row(Space.Medium,
        Column(0, Heads.Plain(150).As(out panel.head), Label().As(out panel.roleName)),
        Spacer(),
        Picture(HeroDisplay.RankPicture(null)).Sized(170).As(out panel.rankImg),
        Column(0, Caption("评级"), Headline("", 72).As(out panel.rankName)),
        Spacer(),
        Column(0, Caption("等级上限"), Headline("", 72, Tone.Cyan).As(out panel.fightValue)),
        Gap(Space.Small)).Padded(Space.Large, Space.Medium).Wide(920).On(Frames.Sheet);

    /// <summary>The rarer the hero, the more confetti.</summary>
    private static Clip[] StageClips(int rarity)
    {
        var tone = Tone.OfRarity(rarity);
        // Lower numbers are rarer: rarity 1 gives 12 * (5 - 1) = 48 pieces and rarity 4 gives 12.
        var confetti = Particles.Confetti("Icon/star.png", Palette.White) with { Count = 12 * (Rarities + 1 - rarity), Size = 54 };
        // The clip names are a UIUpgradeHero constant followed by the rarity. The entrance ends
        // the light on the tone's top colour and the show begins with it, so the colour does not
        // jump between them. The speech line is transparent in the entrance and pops in with the
        // show.
        return
        [
            new Clip(UIUpgradeHero.EntranceClip + rarity, EntranceSeconds)
                .On("rays", "light").Pop(0, EntranceSeconds)
                .On("light").Tint((0, Palette.White), (EntranceSeconds, tone.Top))
                .On("title").Slam(0.1f)
                .On("line").Alpha((0, 0)),
            new Clip(UIUpgradeHero.ShowClip + rarity, 2.5f)
                .On("light").Tint((0, tone.Top)).Pulse(0.08f, 2).Burst(0, confetti)
                .On("hero").Punch(0, 0.12f).Breathe(0.012f, 2)
                .On("line").Pop(0.1f),
        ];
    }
}
