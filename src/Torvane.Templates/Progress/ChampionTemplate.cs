/*
 * Stacks the rays, podium, trophy, ribbon and lettering in one layer and gives it a single clip
 * that plays on demand. The clip finds its parts by name: "trophy" and "cupName" match the fields
 * they are stored in, the others their Named calls, so both sides must be renamed together.
 */
namespace Torvane.Templates;

/// <summary>The celebration of a won cup.</summary>
internal static class ChampionTemplate
{
    /// <summary>
    /// The layer fades in until 0.2 and out from 3.3, so a longer show moves only the fade out.
    /// </summary>
    private const float Seconds = 3.6f;

    /// <summary>It starts hidden, and catches no pointer: the player may go on while it plays.</summary>
    public static Node Build() => Widget<ChampionShow>(show => Layer(
            Swatch(Palette.Ink.WithAlpha(0.88f)).Fill(),
            Sunburst(1400).At(0, 200).Named("rays"),
            Picture("Atlas/stageMap/SM_DB3.png").Scaled(1.9f).At(0, -110).Named("podium"),
            Icon("trophy", 600).At(0, 210).As(out show.trophy),
            Picture("Atlas/result/ribbonWin.png").At(0, -330).Named("ribbon"),
            Headline("冠 军", 132).At(0, -314).Named("word"),
            Label("", 68, Palette.Gold).At(0, -510).As(out show.cupName),
            Group().Named("confetti"))
        .AnimateOnDemand(new Clip(ChampionShow.State, Seconds)
            .Alpha((0, 0), (0.2, 1), (Seconds - 0.3, 1), (Seconds, 0))
            .On("podium").SlideIn(0, -300)
            .On("trophy").Drop(1100, 0.1f, 0.7f).Punch(1.6f, 0.1f).Burst(0.5f, Arena.Stars)
            .On("rays").FadeIn(0.5f, 0.4f)
            .On("ribbon").ScaleX((0.7, 0), (1, 1, Ease.OutBack))
            .On("word", "cupName").Slam(0.95f)
            .On("confetti").Burst(0.6f, Arena.Confetti).Burst(1.6f, Arena.Confetti))
        .Node.Named(ChampionShow.State).Hidden());
}
