/*
 * Defines the rigs of the reveal: a shop chest with skins, a plain scout chest and the card that
 * bursts open. Both chests come from Chest and so share their bones, clips and timing, and differ
 * only in pictures. A chest drops, idles, opens and stays open; the card turns, lingers and
 * settles. The opening and the turning raise the same event at the moment the contents should
 * appear.
 */
namespace Torvane.Templates;

/// <summary>The chest of a reveal, whose origin is the middle of its foot, and the card that bursts open.</summary>
internal static class RevealRigs
{
    public const string CardBack = "Reveal/cardBack.png";
    public const string Star = "Icon/star.png";

    private const string Light = "Theme/glow.png";
    private const string Rays = "Theme/rays.png";
    /// <summary>
    /// Raised at SpringsAt by a chest and at BurstsAt by the card, so whoever listens can treat
    /// both alike.
    /// </summary>
    private const string Appears = "chuxian";
    /// <summary>
    /// Times the sparks, the halo and the start of the squash. It must stay below 0.32, the next
    /// key of the chest's ScaleY.
    /// </summary>
    private const float LandsAt = 0.26f;
    /// <summary>
    /// The lids are swapped and the event, fountain and rays start at this one moment, so they stay
    /// in step. It must stay below 0.45, where the chest regains its height.
    /// </summary>
    private const float SpringsAt = 0.14f;
    /// <summary>
    /// Must stay between 0.56, the last edge-on key of the card, and 0.8, where its growth ends.
    /// </summary>
    private const float BurstsAt = 0.6f;

    /// <summary>Wooden, unless it wears one of the skins that the goods table names.</summary>
    public static Rig ShopChest { get; } =
        new[] { "blue", "purple", "pink", "gold" }.Aggregate(Chest("wood"), (rig, look) => rig.Skin(look, Pieces(look)));

    public static Rig ScoutChest { get; } = Chest("blue");

    /// <summary>
    /// The card turns by its x scale, which reaches zero at 0.2, 0.42 and 0.56 and is back at 1 for
    /// the burst. From then on it fades while it grows on to 1.7. The sparks start 0.1 and the
    /// flash 0.15 before the burst, so both are under way when the event comes.
    /// </summary>
    public static Rig CardBurst { get; } = new Rig()
        .Bone("rays", Rays, width: 1400, tint: Palette.Cyan, hidden: true)
        .Bone("card", CardBack, width: HeroCards.Width * ChestRevealTemplates.TurningScale, hidden: true)
        .Bone("flash", Light, width: 1100, hidden: true)
        .Clips(
            new Clip(cardOpenAnimal.Turn, 0.9f).Event(BurstsAt, Appears)
                .Burst(BurstsAt - 0.1f, Particles.Sparks(Star) with { Count = 26, Size = 70, Speed = 1900, Life = 0.4f })
                .On("rays").Pop(0, BurstsAt).Spin(-0.2f).FadeOut(0.7f)
                .On("card").ScaleX((0, 1), (0.2, 0, Ease.InQuad), (0.32, 1), (0.42, 0), (0.5, 1), (0.56, 0), (BurstsAt, 1))
                .Scale((0, 1), (BurstsAt, 1.15), (0.8, 1.7)).FadeOut(BurstsAt)
                .On("flash").Ripple(BurstsAt - 0.15f, 0.45f),
            new Clip(cardOpenAnimal.Linger, 2).On("flash").Glow(0.2f),
            new Clip(cardOpenAnimal.Settle, 0.3f).On("flash").Pop());

    /// <summary>
    /// The bone names must be those that Chest declares, since a skin replaces pictures by bone. A
    /// new look needs all three pictures.
    /// </summary>
    private static (string Bone, string? Picture)[] Pieces(string look) =>
        [("base", Piece(look, "base")), ("lid", Piece(look, "lid")), ("lidOpen", Piece(look, "lidOpen"))];

    /// <summary>
    /// The look is the folder: gold and lid give Reveal/gold/lid.png.
    /// </summary>
    private static string Piece(string look, string name) => $"Reveal/{look}/{name}.png";

    /// <summary>
    /// The closed and the open lid sit at the same height under the chest bone, so they follow its
    /// drop and squash and can be swapped in place. Open makes that swap at SpringsAt, and OpenIdle
    /// states it again from its start, so it does not depend on what the clip before it left
    /// visible.
    /// </summary>
    private static Rig Chest(string look) => new Rig()
        .Bone("rays", Rays, y: 230, width: 1150, tint: Palette.Gold, hidden: true)
        .Bone("halo", Light, y: 200, width: 860, tint: Palette.Gold, hidden: true)
        .Bone("chest", scale: 1.15f)
        .Bone("lidOpen", Piece(look, "lidOpen"), y: 222, parent: "chest", pivot: Rig.Foot, hidden: true)
        .Bone("shine", Light, y: 270, parent: "chest", width: 520, tint: Tone.Gold.Top, hidden: true)
        .Bone("base", Piece(look, "base"), parent: "chest", pivot: Rig.Foot)
        .Bone("lid", Piece(look, "lid"), y: 222, parent: "chest", pivot: Rig.Foot)
        .Label("hint", "点击开启", TextSize.Title, Tone.Gold.Top, y: -80, lower: Tone.Gold.Bottom, hidden: true)
        .Clips(
            new Clip(getAwardAnimal.Drop, 0.7f)
                .Burst(LandsAt, Particles.Sparks(Star) with { Spread = 170, Speed = 1100, Life = 0.4f })
                .On("chest").Drop(1500, 0, 0.7f).ScaleY((0, 1.15), (LandsAt, 1.15), (0.32, 0.8), (0.5, 1, Ease.OutBack))
                .On("halo").FadeIn(LandsAt, 0.4f),
            new Clip(SkeletonPlayer.Idle, 1.4f)
                .On("chest").Breathe().Wobble(5, 0.7f, 0.6f)
                .On("lid").Y((0.7, 0), (0.85, 16), (1.05, 0, Ease.OutBounce))
                .On("halo").Pulse(0.1f)
                .On("hint").Glow(),
            new Clip(getAwardAnimal.Open, 0.7f).Event(SpringsAt, Appears)
                .On("chest").ScaleY((0, 1), (SpringsAt, 0.78), (0.45, 1, Ease.OutBack))
                .On("lid").Hide(SpringsAt)
                .On("lidOpen").Show(SpringsAt).Punch(SpringsAt)
                .On("shine").Show(SpringsAt).Punch(SpringsAt, 1.2f, 0.5f)
                .Burst(SpringsAt, Particles.Fountain(Star) with { Count = 22, Size = 64, Speed = 1700, Life = 0.55f })
                .On("rays", "halo").Pop(SpringsAt, 0.4f),
            new Clip(getAwardAnimal.OpenIdle, 24)
                .On("lid").Hide()
                .On("lidOpen").Show()
                .On("shine", "halo").Pulse(0.1f, cycles: 14)
                .On("rays").Spin(-1));
}
