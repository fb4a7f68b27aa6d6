/*
 * Builds the stage map, a tall city picture with cup stops that slides behind a fixed header and
 * foot. City puts the stops inside the picture, so they move with it, and its StageBg limits how
 * far it travels. Map binds the scroller, the stops' parent and the buttons to UIStagePanel, and
 * adds the champion display as the last child.
 */
namespace Torvane.Templates;

/// <summary>The stage map: ten cups along a road that winds up through the city.</summary>
internal sealed class StageMapTemplates : ITemplateSet
{
    // The road in the picture passes through these places.
    private const float FirstStop = 560;
    /// <summary>
    /// Stop n stands at 560 + 190n above the picture's bottom: stop 0 at 560 and stop 9 at 2270.
    /// These numbers follow the painted road, so a new picture needs new ones.
    /// </summary>
    private const float StopPitch = 190;
    private const float StopOffset = 240;

    /// <summary>Half a page of stops: the picture travels this far twice a page, which keeps the current cup in view.</summary>
    private const int Travel = 940;

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UILevelPanel, Map);

    private static Node Map() => Panel<UIStagePanel>(panel => Layer(
        PageVeil(),
        Group(City(out panel.stageParent).As(out panel.stageBg)).Fill(0, Space.TopBar, 0, 0).Clipped(),
        Header().Dock(Edge.Top, 0, Space.TopBar),
        Arena.Foot(
            EntryButton("back", "返回").As(out panel.backBtn),
            Gap(Space.Medium),
            TextButton("准备比赛", Tone.Gold, 500, 148).Lockable().As(out panel.readyGame),
            Gap(Space.Medium),
            EntryButton("trophy", "杯赛").Lockable().As(out panel.trophyBtn)),
        ChampionTemplate.Build().As(out panel.victoryAni)));

    /// <summary>
    /// The fade hangs below the bar's lower edge, so the map dims out under the header instead of
    /// ending in a hard line.
    /// </summary>
    private static Node Header() => Swatch(Palette.Night, Screen.Width, 116).Solid().Holding(
        Fade(Palette.Night, Screen.Width, 80).Pin(Edge.Bottom, 0, -39),
        Row(Space.Medium, Swatch(Palette.Line, 170, 4), Icon("trophy"), TitleBanner("冠军之路"), Icon("trophy"), Swatch(Palette.Line, 170, 4)));

    private static Node City(out Node stops)
    {
        // One stop stands for all rounds of a cup, hence the division. It is a whole-number one,
        // so levels left over after the last full cup would get no stop.
        var picture = Picture("Atlas/stageMap/city.png").Solid().Dock(Edge.Bottom)
            .Holding(Layer(Enumerable.Range(0, GameConst.OnePageLevel / League.Rounds).Select(Stop)).As(out stops));
        // The picture rests at 0 with its foot in view and can slide down by Travel, which brings
        // the upper stops into sight; Clamped keeps it within those ends.
        return Group(picture).Sized(picture.Size.X, picture.Size.Y).Dock(Edge.Bottom)
            .With(new StageBg { Content = picture, minPosY = -Travel, maxPosY = 0, Movement = ScrollMovement.Clamped });
    }

    private static Node Stop(int index) => Widget<StageObj>(stop =>
    {
        // Even stops go left and odd ones right. The portrait is pushed outwards by the same sign:
        // at stop 0 the cup is at -240 and the portrait 205 further left, at -445.
        var side = index % 2 == 0 ? -1 : 1;
        return Group(
            Group(Sunburst(520, Palette.Cyan), Glow(380, Palette.Cyan)).At(0, 90).As(out stop.spotlight),
            Picture("Atlas/stageMap/SM_DB1.png").As(out stop.stageObj),
            Icon("trophy", 190).At(0, 110).Pressable().As(out stop.trophy).As(out stop.cupBtn),
            Row(4, Enumerable.Range(0, League.Rounds).Select(_ => Picture("Atlas/stageMap/SM_STAR1.png")))
                .At(0, -40).As(out stop.levelTrans),
            Box(Frames.Capsule, 330, 60).At(0, -108).Holding(Label().Fill(16, 0, 16, 0).As(out stop.title)),
            Picture("Atlas/stageMap/SM_TX1.png").At(side * 205, 90).Holding(
                Picture("Hero/head/0.png").Sized(100).Pressable().As(out stop.headIconBtn),
                Picture("Atlas/stageMap/SM_GET2.png").At(0, -64).As(out stop.awardImg)))
            .Pin(Edge.Bottom, side * StopOffset, FirstStop + (index * StopPitch)).Named($"Stage{index}");
    });
}
