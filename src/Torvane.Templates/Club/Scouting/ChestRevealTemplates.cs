/*
 * Builds the panel that opens a chest, spreads out cards or goods and then presents a hero, and
 * registers it with the card's template. The chests and the bursting card are played by rigs from
 * RevealRigs, while the lights, the card's motion and the hero's introduction are clips made here.
 * The lights have two clips for each rarity, BuildUp and OnShow, named by a UIGetAward constant
 * and the rarity. Clips reach their targets by node name, so names in the layout and in the clips
 * must agree.
 */
namespace Torvane.Templates;

/// <summary>The reveal panel, its card, and the stage on which a turned card's hero appears.</summary>
internal sealed class ChestRevealTemplates : ITemplateSet
{
    /// <summary>
    /// Also sets the width of the card in RevealRigs.CardBurst, so the bursting card has the size
    /// to which the turned card has grown.
    /// </summary>
    public const float TurningScale = 1.6f;

    public const string CardAddress = "Widget/cardObj.prefab";
    private const int PlacesInRow = 3;
    private const float ShopChestY = -520;
    private const float ScoutChestY = -300;
    /// <summary>
    /// The hero's feet stand at this height. The podium (-410) and the name plate (-620) are placed
    /// relative to it, so the three move together.
    /// </summary>
    private const float PodiumY = -400;

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIGetAward, Reveal);
        catalogue.Template(CardAddress, Card);
    }

    private static Node Reveal() => Panel<UIGetAward>(
        panel =>
        {
            (panel.cardObj, panel.openCardSize, panel.openCardTime) = (new AssetRef(CardAddress), new Vector2(TurningScale), 0.3f);
            // The pairs must exist before the chests are built, because Chest writes its player
            // into the pair it is given. Index 0 is the shop and index 1 is astrology, matching
            // the rigs passed below.
            panel.animal = [new() { source = getAwardSource.shop }, new() { source = getAwardSource.astrology }];
            // Both chests are part of every panel. The shop chest's place is marked by a separate
            // empty node at the same height, while the scout chest is wrapped in the group that is
            // bound as boxPos, so moving boxPos moves that chest but moving treasurePos does not.
            return Layer(
                Veil(0),

                // The wallet stays in view: a signing is paid from it, and a purchase pays into it.
                Backdrop().Fill(0, Space.TopBar, 0, 0),
                new Node().Emit(Particles.Motes(Screen.Width, 1500, RevealRigs.Star)).Node,
                new Node().At(0, ShopChestY).As(out panel.treasurePos),
                Chest(RevealRigs.ShopChest, panel.animal[0]).At(0, ShopChestY),
                Group(Chest(RevealRigs.ScoutChest, panel.animal[1])).At(0, ScoutChestY).As(out panel.boxPos),
                Headline(size: 76).Sized(980, 230).Pin(Edge.Top, 0, -330).As(out panel.fontLayout),
                Places(panel).Pivoted(Edge.Top).At(0, 430),
                Paragraph("", 940, TextSize.Large).High(150).At(0, -640).As(out panel.getText),
                ScoutingControls(panel),
                new Node().At(0, -100).As(out panel.cardTrans),
                TapArea().Holding(TapHint()).As(out panel.closeBtn),
                HeroStage(panel).As(out panel.part2));
        },
        UITweenType.none);

    /// <summary>
    /// Fills its parent by default. Reveal overrides that to leave the top bar free, whereas
    /// HeroStage keeps the full size.
    /// </summary>
    private static Node Backdrop() => Box(Art("Theme/arena.png")).Tinted(Color.Hex(0x9a9ac0)).Fill().Solid().Holding(Crowd());

    /// <summary>
    /// The negative inset makes the tap area reach a screen height beyond the chest on each side,
    /// so a tap need not hit the chest. It starts hidden and takes no taps until it is shown.
    /// </summary>
    private static Node Chest(Rig rig, animalAscription pair) => Widget<getAwardObj>(chest => Player<getAwardAnimal>(rig)
        .As(out pair.animal, "Chest").Holding(TapArea().Fill(-Screen.Height).Hidden().As(out chest.btn, "chestBtn")));

    private static Node Places(UIGetAward panel)
    {
        // Makes six places in one flat array, and Chunk splits it into two rows of three, so index
        // 4 is the middle of the second row. Each place has the size of a card and holds a hidden
        // goods tile, which lets it serve for both.
        panel.endPos = [.. Enumerable.Range(0, 2 * PlacesInRow).Select(_ => Group(Goods()).Sized(HeroCards.Width, HeroCards.Height))];
        return Column(Space.Small, panel.endPos.Chunk(PlacesInRow).Select(row => Row(36, row)));
    }

    private static Node Goods() => Widget<GoodsTile>(tile => Box(Frames.LitCard, HeroCards.Width, 360).Holding(
        Glow(360, Palette.Gold).At(0, 50),
        Icon("gift", 200).At(0, 56).As(out tile.icon),
        Headline("", 56).Sized(270, 70).At(0, -78).As(out tile.amount),
        Label().Sized(270, 48).At(0, -136).As(out tile.title)).Animated(new Clip("appear", 0.35f).Pop().SlideIn(0, -300)).Hidden());

    /// <summary>
    /// The count and the hint are bound as one node and so show or hide together, while each of the
    /// three buttons is bound on its own.
    /// </summary>
    private static Node ScoutingControls(UIGetAward panel) => Layer(
        Column(Space.Medium,
            Row(Space.Small, Icon("scout", 84), Label("剩余查看次数", TextSize.Large), Headline("1", 64).As(out panel.checkNum))
                .Padded(48, 10).On(Frames.Capsule),
            Label("翻开卡片签约，签约后其余选手离开")).At(0, -120).As(out panel.checkLayout),
        IconTextButton("video", "查看和签约次数 +1", Tone.Gold, 640, 124).At(0, -420).As(out panel.checkBtn).PlaysAdvert(),
        IconTextButton("back", "稍后再看", Tone.Cyan, 380).Pin(Edge.Bottom, -220, 250).As(out panel.returnBtn),
        IconTextButton("close", "全部放弃", Tone.Pink, 380).Pin(Edge.Bottom, 220, 250).As(out panel.cancelBtn));

    private static Node Card() => Widget<cardObj>(card =>
    {
        // The back and the front share one group, which the clips animate. The tap area is its
        // sibling, so it stays still while the card bobs.
        var faces = Group(Glow(560, Palette.Cyan), Picture(RevealRigs.CardBack).As(out card.back), HeroCards.Card().As(out card.obj));
        // Arrived calls playGoOn at 0.2, shortly before its end at 0.25, and then passes to the
        // looping float.
        card.animator = faces.Animate(
            new Clip("float", 2.4f).Bob(8).Loop(),
            new Clip(cardObj.Arrived, 0.25f).Punch(0, 0.15f, 0.25f).Call<cardObj>(0.2f, arrived => arrived.playGoOn()).Then("float"));
        return Group(faces, TapArea().As(out card.btn, "cardBtn")).Sized(HeroCards.Width, HeroCards.Height);
    });

    private static Node HeroStage(UIGetAward panel) => Layer(
        new Node().As(out panel.openCardPos),
        Backdrop().As(out panel.animaObjMask),
        Lights().As(out panel.stageAnimator),
        Group(Picture("Hero/body/0.png").Pivoted(Edge.Bottom).As(out panel.bodyImg)).Scaled(1.35f).At(0, PodiumY),
        Introduction(panel).As(out panel.animator),
        Player<cardOpenAnimal>(RevealRigs.CardBurst).As(out panel.animaObj),
        TapArea().Holding(TapHint()).As(out panel.maskBtn)).Solid();

    private static Node Introduction(UIGetAward panel) => Layer(
        Box(Frames.Bubble, 800, 120).At(0, 560).Named("bubble")
            .Holding(Label("", 42).Inked().Fill(30, 0, 30, 0).As(out panel.animatorText)),
        Row(Space.Medium,
            Picture(HeroDisplay.RankPicture(null)).Sized(120).As(out panel.heroTier),
            Headline("", 80).As(out panel.heroName),
            Chip("", Tone.Blue, 40).As(out panel.heroLane)).Padded(56, 12).On(Frames.Shade).At(0, PodiumY - 220).Named("plate"))
        .AnimateOnDemand(new Clip(UIGetAward.Talking, 0.5f).On("plate").Slam().On("bubble").Pop(0.2f)).Node;

    private static Node Lights()
    {
        // The side mirrors the beam: -1 gives x -520 and a turn of 22, and 1 gives x 520 and a
        // turn of -22, so the two lean against each other.
        static Node Beam(string name, float side) =>
            Picture("Reveal/beam.png").Pivoted(Edge.Top).At(side * 520, 980).Turned(side * -22).Named(name);

        // Kept as a list because it is walked three times: for the captions, the build-ups and the
        // shows.
        var rarities = BoxFigure.Rarities.ToList();
        // One hidden caption is made for each rarity, and the matching OnShow clip shows its own.
        // The sparks node is empty and only marks where the confetti starts.
        return Layer(
            Group(Sunburst(1500, Palette.White)).At(0, 20).Named("rays").Hidden(),
            Beam("left", -1),
            Beam("right", 1),
            Glow(1000, Palette.White).Named("orb"),
            Picture("Roster/podium.png").Sized(760, 232).At(0, PodiumY - 10).Named("podium"),
            new Node().At(0, -100).Named("sparks"))
            .Holding(rarities.Select(rarity =>
                Headline(HeroDisplay.RarityName(rarity), 120, Tone.OfRarity(rarity))
                    .At(0, 750).Named($"acclaim{rarity}").Hidden()))
            .AnimateOnDemand([.. rarities.Select(BuildUp), .. rarities.Select(OnShow)]).Node;
    }

    /// <summary>The rarer the hero, the longer the lights search before they take its colour.</summary>
    private static Clip BuildUp(int rarity)
    {
        // Rarity 1 takes 1.4 seconds and rarity 3 takes 0.8. The result would drop below zero at
        // rarity 6.
        var seconds = 1.7f - (0.3f * rarity);
        // Rarities 1 and 2 sweep twice and pulse the orb six times; the others sweep once and
        // pulse it three times.
        var sweeps = rarity <= 2 ? 2 : 1;
        // The tint is complete at 70 percent of the clip, at 0.98 seconds for rarity 1, so the
        // colour is known before the orb reaches full size.
        return new Clip(UIGetAward.BuildUpState + rarity, seconds)
            .On("left").Sway(20, sweeps)
            .On("right").Sway(-20, sweeps)
            .On("left", "right", "orb").Tint((0, Palette.White), (seconds * 0.7, Tone.OfRarity(rarity).Top))
            .On("orb").Scale((0, 0.2), (seconds, 1.3, Ease.InQuad)).Pulse(0.12f, 3 * sweeps)
            .On("podium").SlideIn(0, -300);
    }

    private static Clip OnShow(int rarity)
    {
        // The same colour on which BuildUp ends, so the lights carry on without a jump.
        var colour = Tone.OfRarity(rarity).Top;
        // Rarity 1 gives 48 pieces and rarity 3 gives 24; at rarity 5 the count would be zero.
        var confetti = Particles.Confetti(RevealRigs.Star) with { Count = 60 - (12 * rarity), Size = 60, Speed = 1800, Life = 2 };
        // The rays and the caption are hidden by Lights, so each needs Show before its other
        // effects can be seen.
        return new Clip(UIGetAward.ShowState + rarity, 2)
            .On("rays").Show().Pop(0, 0.4f).Alpha((0, 0.6))
            .On("left", "right", "orb").Tint((0, colour))
            .On("orb").Punch(0, 0.8f, 0.5f)
            .On($"acclaim{rarity}").Show().Slam(0.1f)
            .On("sparks").Burst(0, confetti);
    }
}
