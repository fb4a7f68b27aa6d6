/*
 * Builds the two result views of the match panel. Win and Lose each assemble a node tree and,
 * while doing so, store its buttons, texts and animators in the FightPanel they are given, so the
 * panel can drive them afterwards. Both return a layer that starts hidden, and WinGam and LoseGam
 * hold those layers.
 */
namespace Torvane.Templates;

/// <summary>The win and defeat views of the lane-map match panel.</summary>
internal static class FightResults
{
    /// <summary>
    /// Sets the number of cards and the width of their row together: five cards in a row of five
    /// times HeroPitch.
    /// </summary>
    private const int HeroPlaces = 5;

    /// <summary>
    /// The video button is built ahead of the view because its AdControler is read from the
    /// finished button; the same node then takes its place in the column, under the meter.
    /// </summary>
    public static Node Win(FightPanel panel)
    {
        var video = IconTextButton("video", "多倍领取", Tone.Gold, 500, 128).Named("bonusVideo").PlaysAdvert();
        panel.bonusVideo = video.Require<AdControler>();
        var view = ResultTemplates.Hall(
                Crowd(),
                TapArea().As(out panel.WinBtn),
                ResultTemplates.VictoryShow(out panel.bonusText1, FightPanel.WinAnimation, risesAt: 0.2f).As(out panel.WinAnim),
                Column(Space.Medium,
                        Heading("获得奖励"),
                        Row(Space.Large,
                            ResultTemplates.Prize(Icon("coin", 150).As(out panel.CoinText), "比赛奖励", out panel.CoinNum),
                            ResultTemplates.Prize(Icon("coin", 150).As(out panel.CoinTextTwo), "训练补给", out panel.CoinNumTwo)
                                .As(out panel.secondPrize))
                            .As(out panel.coinRow),
                        Row(0, Enumerable.Range(0, HeroPlaces).Select(_ => SignedHero()))
                            .Wide(HeroPlaces * FightPanel.HeroPitch).Aligned(Edge.Left).As(out panel.IconWin),
                        Figure(ResultTemplates.Meter()).Sized(720, 124).As(out panel.bonusSpine),
                        video,
                        Caption("点击空白处直接领取").As(out panel.bonusText2))
                    .Padded(Space.Large, Space.Medium).Wide(Space.DialogContent).On(Frames.Sheet).Pin(Edge.Bottom, 0, 470)
                    .Animated(new Clip("arrive", 1).FadeIn(0.6f).SlideIn(0, -120, 0.6f)),
                TapHint().As(out panel.continueText));
        return Layer(view).Hidden().Named("Win").As(out panel.WinGam);
    }

    /// <summary>
    /// The advice column is finished first, so its three ways and the back button are already bound
    /// to the panel when DefeatShow takes it in.
    /// </summary>
    public static Node Lose(FightPanel panel)
    {
        var advice = Column(Space.Large,
            Heading("变强途径"),
            Row(Space.Medium,
                ResultTemplates.Way("heroes", "培养选手", "升级与晋级", Tone.Orange).As(out panel.way1),
                ResultTemplates.Way("scout", "派出星探", "发掘更强选手", Tone.Purple).As(out panel.way2),
                ResultTemplates.Way("dumbbell", "安排训练", "提升选手属性", Tone.Blue).As(out panel.way3)),
            TextButton("返回", Tone.Gold, 420, 128).Named("back").As(out panel.LoseBtn)).Wide(Space.PageContent);
        var view = ResultTemplates.DefeatShow(Label("别灰心，下一场赢回来！", 40), advice, FightPanel.LoseAnimation);
        return Layer(view.As(out panel.LoseAnim, "LoseAnim")).Hidden().Named("Lose").As(out panel.LoseGam);
    }

    /// <summary>
    /// Makes a new card at each call, since a node can stand under one parent; Select calls it once
    /// per place.
    /// </summary>
    private static Node SignedHero() =>
        Box(Frames.LitCard, FightPanel.HeroPitch, FightPanel.HeroPitch).Holding(Picture("Hero/head/0.png").Fill(10));
}
