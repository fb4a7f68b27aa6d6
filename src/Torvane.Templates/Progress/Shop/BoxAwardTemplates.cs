/*
 * Builds three panels around hero boxes: the reveal on a stage, the offer that follows it, and the
 * list of heroes from free boxes. In the reveal, BuildUp and Show make a pair of clips for each
 * rarity, named by a prefix and the rarity number, and all of them move the same named nodes of
 * the stage. The announcer has an animator of its own, so its speech can play apart from those
 * clips.
 */
namespace Torvane.Templates;

/// <summary>What follows a hero box: the stage, the advert offer, and the heroes of boxes that opened by themselves.</summary>
internal sealed class BoxAwardTemplates : ITemplateSet
{
    /// <summary>
    /// The common centre of rays, halo, card and burst above the middle of the screen, so that the
    /// card collapses where the light is.
    /// </summary>
    private const float HeroHeight = 70;

    /// <summary>
    /// Names of nodes in Reveal. The clips tint and scale both together, so the names must agree.
    /// </summary>
    private static readonly string[] Sparkles = ["rays", "halo"];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIMysteryBoxAward, Reveal);
        catalogue.Panel(ConfigName.UIMysteryBoxRise, Offer);
        catalogue.Panel(ConfigName.UIFreeMysteryBoxUpgradeAward, FreeHeroes);
    }

    private static Node Reveal() => Panel<UIMysteryBoxAward>(
        panel =>
        {
            // The card, the title and the plate start hidden, and the clips bring them in with
            // Show. The rays, halo, hero and burst are reached by name as well, so renaming any of
            // these nodes means changing the clips too.
            var stage = Layer(
                Sunburst(1400, Palette.White).At(0, HeroHeight).Named("rays"),
                Glow(1000, Palette.White).At(0, HeroHeight).Named("halo"),
                Box(Art(HeroDisplay.CardBackground(1)), 420, 560).At(0, HeroHeight).Named("card").Hidden().Holding(
                    Box(Frames.Highlight).Fill(-4),
                    Picture("Reveal/silhouette.png").Sized(320).At(0, 60),
                    Icon("question", 130).At(0, -190)),
                Group(Picture("Hero/body/0.png").Sized(540, 864).As(out panel.bodyImg)).At(0, HeroHeight - 30).Named("hero"),
                Row(0, Label("", 68).As(out panel.awardTitleText)).Sized(940, 130).On(Tone.Navy.Banner).At(0, 720).Named("title").Hidden(),
                NamePlate(panel).At(0, -580).Named("plate").Hidden().With<KeptInSight>(),
                Group().At(0, HeroHeight).Named("burst"));
            panel.stageAnimator = stage.AnimateOnDemand([.. BoxFigure.Rarities.Select(BuildUp), .. BoxFigure.Rarities.Select(Show)]);
            // The tap area comes last, over everything else, so that a tap anywhere reaches it.
            return Layer(Picture("Theme/arena.png"), Crowd(), stage, Announcer(panel), TapHint(), TapArea().As(out panel.maskBtn));
        },
        UITweenType.none);

    private static Node NamePlate(UIMysteryBoxAward panel) => Row(Space.Large,
        Heads.Plain(180).As(out panel.head),
        Column(Space.Small,
            Headline("", 68).As(out panel.roleName),
            Row(Space.Small,
                Icon("badge", 72).As(out panel.rankIcon),
                Label("", TextSize.Large).As(out panel.rankName),
                Gap(Space.Small),
                Icon("power", 60),
                Label("战力", color: Palette.Mist),
                Label("", TextSize.Large, Palette.Gold).As(out panel.fightValue))).Aligned(Edge.Left)).Sized(880, 236).On(Frames.Sheet);

    private static Node Announcer(UIMysteryBoxAward panel)
    {
        var announcer = Layer(
            Figure(Mascot.Rig, "talk").Scaled(0.62f).At(390, -440).Named("mascot"),
            Row(0, Label().Inked().As(out panel.animatorText)).Padded(Space.Large, 22).On(Frames.Bubble).At(0, 560).Named("bubble"));
        // The bubble follows the mascot by 0.15 seconds, within a clip of 0.5.
        panel.animator = announcer.AnimateOnDemand(new Clip(UIMysteryBoxAward.Talking, 0.5f).On("mascot").Pop().On("bubble").Pop(0.15f));
        return announcer;
    }

    /// <summary>A card spins ever faster and collapses into light. The rarer the hero, the longer the wait.</summary>
    private static Clip BuildUp(int rarity)
    {
        const int HalfTurns = 10;
        // A lower number means a rarer hero: rarity 1 waits 1.75 seconds, rarity 2 waits 1.5.
        var seconds = 2f - (0.25f * rarity);
        // Even steps show the card at full width and odd ones nearly edge-on, so ten half turns
        // end on a full face. The square root crowds the later keys: over 1.75 seconds the first
        // half turn takes 0.55 and the last 0.09. Without the cast to float, whole-number division
        // would give 0 for every step but the last.
        var spin = Enumerable.Range(0, HalfTurns + 1)
            .Select(step => new Keyframe(seconds * MathF.Sqrt(step / (float)HalfTurns), step % 2 == 0 ? 1 : 0.05f, Ease.InOutQuad));
        // The light reaches the rarity's colour after 70% of the time, 1.225 seconds for rarity 1,
        // and the card begins to vanish 0.2 seconds before the end.
        return new Clip(UIMysteryBoxAward.BuildUp + rarity, seconds)
            .On(Sparkles).Tint((0, Palette.White), (seconds * 0.7, Tone.OfRarity(rarity).Top)).Scale((0, 0.2), (seconds, 0.9))
            .On("card").Show().Swap(0, HeroDisplay.CardBackground(rarity)).SlideIn(0, -500).ScaleX([.. spin]).PopOut(seconds - 0.2f);
    }

    /// <summary>
    /// Starts with the tint on which BuildUp ended, so the change of clips shows no jump in colour.
    /// Rarer heroes get more particles: rarity 1 has 34 sparks and 80 pieces of confetti, rarity 3
    /// has 22 and 40. The confetti count is above zero only for rarities below 5.
    /// </summary>
    private static Clip Show(int rarity) => new Clip(UIMysteryBoxAward.Showing + rarity, 2.5f)
        .On(Sparkles).Tint((0, Tone.OfRarity(rarity).Top)).Punch(0, 0.4f, 0.5f)
        .On("hero").Pop()
        .On("title").Show().Slam(0.1f)
        .On("plate").Show().SlideIn(0, -300, 0.1f).FadeIn(0.1f)
        .On("burst").Burst(0, Particles.Sparks(BoxFigure.Star) with { Count = 40 - (6 * rarity), Size = 70, Speed = 1800 })
        .Burst(0.1f, Particles.Confetti(null, Palette.Gold, Palette.Cyan, Tone.OfRarity(rarity).Top) with { Count = 100 - (20 * rarity) });

    private static Node Offer() => Panel<UIMysteryBoxRise>(panel =>
    {
        // The entry marked true is for a new hero who can rise a tier, the one marked false for a
        // hero the club already has.
        panel.panelDes =
        [
            new(true, ["新选手潜力十足，可以直接晋级一阶！"]),
            new(false, ["俱乐部里已经有这名选手了", "退回这名选手，免费再开一次同样的盲盒。\n也可以留下，作为晋级的材料。", UIMysteryBoxRise.TopTierReopen]),
        ];
        var dialog = Dialog("", out panel.closeBtn,
            Group(Sunburst(460), Heads.Plain(240).As(out panel.head)).Sized(320),
            Headline("", TextSize.Title).As(out panel.heroName),
            Label().As(out panel.textDes),
            Row(Space.Large,
                    Tier(out panel.currBadge, out panel.currQuality),
                    Icon("arrowRight", 90),
                    Tier(out panel.nextBadge, out panel.nextQuality))
                .Padded(0, Space.Medium).On(Frames.Well).Stretch().As(out panel.riseContentGO),
            Paragraph("", Space.DialogContent, color: Palette.Mist).As(out panel.reopenText),
            TicketRoom(),
            AdvertButton("").As(out panel.adBtn).As(out panel.btnText));
        // Dialog makes the title itself and hands out no reference, so it is looked up by name.
        // The null check is waived: the code relies on a node called "Title".
        dialog.FindDeep("Title")!.As(out panel.titleText);
        // The promotion figure lies with its veil over the whole dialog, hidden until it is
        // played.
        return dialog.Holding(Widget<animalTools>(player => Layer(Veil(), Figure(RosterRigs.Promotion).As(out player.animal, "")))
            .Hidden().As(out panel.animal));
    });

    private static Node Tier(out Image badge, out Text name) =>
        Column(0, Icon("badge", 150).As(out badge), Label("", TextSize.Large).As(out name));

    /// <summary>
    /// The row of heroes starts empty. The hidden column at the end, stored as heroObj, is the
    /// pattern for one hero, and nameof ties its label's name to the heroArg member.
    /// </summary>
    private static Node FreeHeroes() => Panel<UIFreeMysteryBoxUpgradeAward>(panel => Dialog("免费盲盒升级", out panel.closeBtn,
        Group(Sunburst(460), Picture($"{BoxPictures.Folder}gold-orange{BoxPictures.OpenSuffix}.png")).Sized(320),
        Paragraph("免费盲盒已升到新的段位！\n之前攒下的盲盒为你开出了：", Space.DialogContent),
        Row(Space.Large).Padded(0, Space.Medium).On(Frames.Well).Stretch().As(out panel.heroesView),
        TextButton("确定", Tone.Gold).As(out panel.confirmBtn))
        .Holding(Column(Space.Tiny, Heads.Hero(200, tappable: false), Label().Named(nameof(heroArg.heroName)))
            .Hidden().As(out panel.heroObj)));
}
