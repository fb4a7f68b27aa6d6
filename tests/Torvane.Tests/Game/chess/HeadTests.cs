/*
 * Puts single head templates on a canvas of their own and checks what they show and report,
 * without opening a panel that uses them.
 */
using Torvane.Templates;

namespace Torvane.Tests.ChessTests;

public class HeadTests
{
    [Fact]
    public void AHeroHeadIsGreyUntilItIsTappedAndThenReportsItself()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var head = Show(Heads.Hero()).Require<headObj2>();
        List<scheduleParentHeadArg> reports = [];
        GEM.instance.AddEvent<scheduleParentHeadArg>(GameEventEnum.UIScheduleParentClick, reports.Add);
        var cell = new headCellDataArg { arg = Saver.heroData[0] };

        head.Init(cell);
        // The second Init must not make the head report twice: the one tap below has to give
        // exactly one report.
        head.Init(cell);
        Assert.NotNull(head.head.Material);
        game.Tap(head.head);

        Assert.Null(head.bg.Material);
        Assert.Equal([(head, cell.arg)], reports.Select(report => (report.linkHead, report.hero)));
    }

    [Fact]
    public void AHeadShowsTheLastPortraitAskedForAndAStandInForAFetterWithoutOne()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var head = Show(Heads.Plain()).Require<headObj>();
        var des = Saver.GetHeroDesData(Saver.heroData[0]);

        head.initHeroPic(des.info, false, des);
        game.Wait(0.1);
        Assert.Contains(des.simpleRoad, game.TextsIn("hideCorner"));

        head.initHeroPic(des.info, false, des);
        head.initHeroPic(new heroInfo(), true, null);
        game.Wait(0.1);
        Assert.Same(Resources.Require<Sprite>($"Hero/head/{Tables.Constant("fetterHeroPic")}.png"), head.head.Shown);
        Assert.False(head.hideCorner.ActiveSelf);
    }

    private static Node Show(Node template) => template.Instantiate(Canvas.Create("Heads", 999).Instantiate());
}
