namespace Torvane.Tests.GalleryTests;

public class ToastLayoutTests
{
    /// <summary>
    /// A tip that a tap brings rises over what was tapped, and any tip keeps clear of the words and progress bars of what is shown beneath
    /// it from where it comes in to where it fades, and well inside the screen's edges: a peripheral's award in the book, a daily task
    /// that moves into the claimed rows, the last signing of a scouting result over the scouting page, and a seat opened in the club.
    /// Under the task panel's banner no place is clear of the rows' words: there the tip covers only what lies in the list, and never
    /// the banner, the title or the close button.
    /// </summary>
    [Theory]
    [InlineData("peripheral award")]
    [InlineData("daily task")]
    [InlineData("last signing")]
    [InlineData("seat opened")]
    public void ATipCoversNoWordOrBarBeneathIt(string moment)
    {
        using var game = Driver.Start(moment switch
        {
            "peripheral award" => Saves.Twins,
            "daily task" => Saves.Established.And(_ => GameTools.transportTaskRedArg("升级选手", 64)),
            "last signing" => Saves.Rookie,
            _ => Saves.NewClub.And(_ => GameHelper.Level = 2),
        });
        var (tapped, beneath) = BringTip(game, moment);
        var tip = Scenes.FindAll<itemTips>().Single();
        game.Wait(0.3);
        var (start, end) = (Bubble(tip), Bubble(tip));

        // Followed while it lasts: a tip that is gone has no place on the screen.
        for (var seen = 0.3; seen < 1.8 && tip.IsAlive(); seen += 0.1)
        {
            end = Bubble(tip);
            game.Wait(0.1);
        }

        var covered = beneath.SelectMany(panel => panel.GetAllInChildren<Text>())
            .Where(text => text is { Enabled: true, Value.Length: > 0, Alpha: > 0 } && text.Node.ActiveInHierarchy)
            .Select(text => (What: text.Value, Where: text.ScreenBounds))
            .Concat(beneath.SelectMany(panel => panel.GetAllInChildren<SeenAtAGlance>()).Where(bar => bar.Node.ActiveInHierarchy)
                .Select(bar => (What: "a bar", Where: bar.Node.ScreenRect)))
            .Where(each => each.Where.Overlaps(start) || each.Where.Overlaps(end))
            .Where(each => moment != "daily task" || !InTheList(each.Where)).ToList();
        Assert.True(end.Y > start.Y, "The tip does not rise.");
        var inside = Screen.Rect.Inflate(1 - itemTips.ScreenMargin);
        Assert.True(inside.Contains(start.Min) && inside.Contains(end.Max), $"The tip from {start} to {end} comes closer to the screen's edge than {itemTips.ScreenMargin}.");
        Assert.True(covered.Count == 0, string.Join("\n", covered.Select(each => $"{each.What} at {each.Where}, under the tip from {start} to {end}")));
        if (tapped is { } card)
        {
            Assert.True(card.Overlaps(start), $"The tip came in at {start}, away from what was tapped at {card}.");
        }
    }

    /// <summary>What was tapped, if anything, and the panels that are seen beneath the tip.</summary>
    private static (Rect? Tapped, Node[] Beneath) BringTip(Driver game, string moment)
    {
        switch (moment)
        {
            case "peripheral award":
                game.Tap("Btn_Tactics");
                game.Tap("TabDevive");
                var first = Scenes.FindAll<deviceItemObj>().MinBy(entry => entry.Node.Require<ScrollCell>().DataIndex)!;
                var card = first.Node.ScreenRect;
                game.TapAt(card.Center, settle: 0);
                return (card, [game.Panel<UICollection>().Node, game.Panel<GlobalTopPanel>().Node]);
            case "daily task":
                game.Tap("Btn_Task");
                game.Tap("领取", settle: 0);
                return (null, [game.Panel<UITask>().Node, game.Panel<GlobalTopPanel>().Node]);
            case "last signing":
                game.OpenScouting();
                game.OpenScoutedCard(heroId: 4);
                game.Tap("signBtn", settle: 0);
                game.WaitUntil(() => !game.IsOpen<UIHeroDes>());
                return (null, [game.Panel<UIAstrology>().Node, game.Panel<GlobalTopPanel>().Node]);
            default:
                game.WaitUntil(() => game.IsOpen<UIClubUpgrade>());
                game.Tap("UIClubUpgrade/closeBtn");
                game.WaitUntil(() => game.Tip is not null);
                return (null, [game.Panel<UIBottom>().Node, game.Panel<TorvaneMain>().Node, game.Panel<GlobalTopPanel>().Node]);
        }
    }

    /// <summary>Within the rows of a list on show, not over what lies around it.</summary>
    private static bool InTheList(Rect rect) =>
        Scenes.FindAll<ScrollView>().Any(list => list.Node.ActiveInHierarchy && list.Node.ScreenRect.Contains(rect.Min) && list.Node.ScreenRect.Contains(rect.Max));

    private static Rect Bubble(itemTips tip) => tip.Node.FindDeep(itemTips.OffsetNode)!.Children[0].ScreenRect;
}
