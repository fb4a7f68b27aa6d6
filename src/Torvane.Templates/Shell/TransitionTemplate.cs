namespace Torvane.Templates;

/// <summary>The curtain: our colour and theirs close over the screen, and part again once the match has changed what lies behind.</summary>
internal sealed class TransitionTemplate : ITemplateSet
{
    private const float Seconds = 2;
    private const float CloseSeconds = 0.35f;

    /// <summary>The match swaps its view 1.25 s after the start, so the curtain stays shut until after that.</summary>
    private const float OpenAt = 1.5f;
    private const float OpenSeconds = 0.4f;
    private const float Tilt = 12;
    private const float HalfWidth = 1700;
    private const float HalfHeight = 1120;

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.pastANPanel, Curtain);

    private static Node Curtain() => Panel<PastAn>(
        panel => Layer(Group(Half("Ours", Tone.Cyan, side: 1), Half("Theirs", Tone.Pink, side: -1), Emblem(panel).Named("Emblem")).Turned(Tilt))
            .With(new Animator { Clips = [Sweep()] }),
        UITweenType.none,
        UILayer.Tag_Top);

    private static Node Half(string name, Tone tone, int side) =>
        Box(Frames.Night, HalfWidth, HalfHeight).Solid().At(0, side * HalfHeight / 2).Named(name).Holding(
            Stripe(tone, HalfWidth, 150, 0, side, 75),
            Stripe(tone, 900, 44, -360, side, 230),
            Stripe(tone, 520, 28, 330, side, 350),
            Stripe(tone, 640, 20, -180, side, 520),
            Stripe(tone, 300, 16, 300, side, 700));

    private static Node Stripe(Tone tone, float width, float height, float x, int side, float fromSeam) =>
        Box(tone.Pill, width, height).At(side * x, side * (fromSeam - (HalfHeight / 2)));

    /// <summary>Upright on the tilted curtain: our sword and theirs crossed over a shield, or the trophy.</summary>
    private static Node Emblem(PastAn panel) => Group(
        Glow(900, Palette.Gold),
        Group(
            Sword("blue", -1),
            Sword("red", 1),
            Icon("shield", 280).At(0, -20)).As(out panel.swords),
        Icon("trophy", 380).As(out panel.trophy)).Turned(-Tilt);

    private static Node Sword(string colour, int side) =>
        Picture(BattleArt.Address($"sword-{colour}")).Sized(230, 540).Turned(-side * 40).At(0, 40);

    private static Clip Sweep() => new Clip(ConfigName.pastANPanel, Seconds)
        .Each(["Ours", "Theirs"], (clip, i) => Slide(clip, i == 0 ? HalfHeight : -HalfHeight))
        .On("Emblem").Scale((CloseSeconds, 0), (2 * CloseSeconds, 1, Ease.OutBack), (OpenAt - 0.2, 1), (OpenAt, 0, Ease.InBack));

    private static void Slide(Clip clip, float away) =>
        clip.Y((0, away), (CloseSeconds, 0, Ease.OutCubic), (OpenAt, 0), (OpenAt + OpenSeconds, away, Ease.InCubic));
}
