/*
 * Drives the GoOutToFight line-up screen as a player would, reaching it from the bracket or from a
 * dungeon. Tests start a game at a set level, drag cards with Drop or use the one-key button, and
 * then read the panel or the record that HandedOver catches on its way into the match. The last
 * test needs no screen and calls the clash check and the formatters of DataMag directly.
 */
using static Torvane.Tests.BattleTests.MatchRoad;

namespace Torvane.Tests.BattleTests;

public sealed class DragLineUpTests
{
    [Fact]
    public void ACardLandsOnlyOnItsOwnLaneWhereItReplacesTheHeroBefore()
    {
        using var game = Driver.Start(AtLevel(5));
        var first = FirstOf(HeroPos.Mid);
        var second = Saves.Sign(14, level: 5);
        game.Wait(0.3);
        // The 20 percent shows on the screen and returns below as the factor 1.2 on the hero's
        // plain attack.
        Saver.ScheduleEventData = new ScheduleEventEnable { powPercent = 20 };
        game.OpenBracket();
        game.Tap("Promote/StartBtn");
        var panel = game.Panel<GoOutToFight>();
        Assert.True(game.Sees("本场+20%") && game.Sees("强敌"));

        // A lane that is not the hero's own refuses the card silently: the total stays 0 and no
        // tip appears.
        Drop(game, first, HeroPos.Wild);
        Assert.Equal(("0", null), (panel.PlayerAttackNum.Value, game.Tip));
        Drop(game, first, HeroPos.Mid);
        Drop(game, first, HeroPos.Mid);
        Assert.Equal("与已上阵选手重复", game.Tip);

        // A sideways drag scrolls the last card into view.
        var strip = panel.Candidate.Node.ScreenRect.Center;
        game.Drag(strip + new Vector2(400, 0), strip - new Vector2(400, 0), settle: 1.5);
        // The lane is wrong again, but now another hero of the same position is fielded, so the
        // refusal does give a tip.
        Drop(game, second, HeroPos.Wild);
        Assert.Equal("与已上阵选手位置重复", game.Tip);
        Drop(game, second, HeroPos.Mid);
        Assert.Equal([second], panel.readyFightPlayerItems.Select(slot => slot.heroDesArg_).OfType<heroArg>());
        // The panel shows a whole number, so it may lie up to 1 below the exact product. The 0.01
        // above allows for float rounding.
        Assert.InRange(int.Parse(panel.PlayerAttackNum.Value) - (1.2 * LineUpAttack.Plain(Saver.GetHeroDesData(second))), -1, 0.01);

        game.Tap("StartButton");
        Assert.Equal("阵容未完成", game.Tip);
    }

    [Fact]
    public void TheOneKeyFillSkipsAnEmptyLaneAndShowsACompleteBondOnce()
    {
        using var game = Driver.Start(AtLevel(5));
        var bond = Tables.Row<fettersInfo>(1);
        // At level 9 the bond's heroes outdo the starting five on their lanes, so the fill picks
        // them.
        Array.ForEach(bond.m_groupHero!, heroId => Saves.Sign(heroId, level: 9));
        game.Wait(0.3);
        Saver.heroData.Remove(FirstOf(HeroPos.Up));
        game.OpenBracket();
        game.Tap("Promote/StartBtn");
        game.Tap("ChangeButton");

        var panel = game.Panel<GoOutToFight>();
        // Slot 0 is the lane emptied above and reports id 0. The fill goes on past it, unlike the
        // one-key pick of the main line's panel.
        Assert.Equal([0, FirstOf(HeroPos.Mid).id], panel.readyFightPlayerItems[..2].Select(slot => slot.Id()));
        Assert.Equal(bond.m_groupHero!.Order(), panel.readyFightPlayerItems[2..].Select(slot => slot.Id()).Order());
        // Comparing the whole list of texts also proves that the bond is not shown twice.
        Assert.Equal([bond.des, bond.groupName], game.TextsIn("Camp"));
        Assert.False(game.Sees("强敌"));
    }

    [Fact]
    public void ADungeonHandsOverAFifthOfItsAttackOnEveryLane()
    {
        using var game = Driver.Start(AtLevel(12));
        // 1003 does not divide by five: each lane gets 200 and the remainder of 3 is dropped,
        // although the screen still shows 1003.
        FubenInfo.Instance.GetFybenWithIndex(SideMode.Training.Number)[0].AttackNum = 1003;
        game.OpenDungeonLineUp(SideMode.Training);
        Assert.True(game.Sees("1003") && game.Sees("训练资料赛"));
        game.Tap("ChangeButton");
        game.Tap("StartButton", settle: 0);
        // The second tap comes before the first has settled, so a start already under way has to
        // bear it.
        game.Tap("StartButton", settle: 0);

        var match = game.HandedOver();
        Assert.Equal(Enumerable.Range(1, 5).Select(lane => (lane, 200)), match.enemy.Select(slot => (slot.roadId, slot.atkValue)));
        // Friends arrive in the panel's slot order, in which lane 4 comes before lane 3; the
        // enemies above come in plain lane order.
        Assert.Equal([1, 2, 4, 3, 5], match.friend.Select(slot => slot.roadId));
        Assert.Equal((12, DataMag.Instance.AttackNum), (match.id, match.friend.Sum(slot => slot.atkValue)));
        Assert.False(Saver.IsBracketMatch);
    }

    [Fact]
    public void TheBracketShowsTheEnemyTotalThatItHandsOver()
    {
        using var game = Driver.Start(AtLevel(5));
        // Five equal weights give each lane 1003 / 5 = 200 after cutting the fraction. The panel
        // must show their sum, 1000, and not the 1003 of the table.
        var row = TheMainNumerical.Instance.GetBroadcastContentConfg(5);
        (row.AttackNum, row.OnASingle, row.InASingle, row.AWild, row.UnderTheRoad, row.Auxiliary) = (1003, 1, 1, 1, 1, 1);
        game.OpenBracket();
        game.Tap("Promote/StartBtn");
        Assert.Equal("1000", game.Panel<GoOutToFight>().EnemyAttackNum.Value);
        game.Tap("ChangeButton");
        game.Tap("StartButton", settle: 0);
        game.Tap("StartButton", settle: 0);

        Assert.Equal(1000, game.HandedOver().enemy.Sum(slot => slot.atkValue));
    }

    [Fact]
    public void GoingBackCancelsAStartAndReturnsToTheDungeons()
    {
        using var game = Driver.Start(AtLevel(12));
        game.OpenDungeonLineUp(SideMode.Training);
        game.Tap("ChangeButton");
        game.Tap("StartButton", settle: 0);
        // Goes back before the start has settled, then waits long enough for a start that was not
        // cancelled to show.
        game.Tap("BackButton", settle: 1.5);

        Assert.True(game.IsInClub && game.IsOpen<Fuben>() && !game.IsOpen<GoOutToFight>());
    }

    [Fact]
    public void TheHolderFindsClashesAndFormatsClocksAndMoney()
    {
        using var game = Driver.WithTables();
        var match = DataMag.Instance;
        static heroDesArg Hero(long index, string lane) => new() { heroArg_ = new heroArg { oneIndex = index }, simpleRoad = lane };
        match.IdArray = [Hero(1, "上"), null, Hero(2, "中"), null];
        // On a clash the out value is the index of the hero with the same lane, here 2. Without
        // one it ends at the last index, 3, and the null entries are passed over.
        Assert.Equal((false, 2), (match.CanSetAKey(Hero(3, "中"), out var clash), clash));
        Assert.Equal((true, 3), (match.CanSetAKey(Hero(3, "野"), out var last), last));
        // 90000 seconds are 25 hours, and the hours run on past 24 without turning into days.
        Assert.Equal(["01:01:01", "25:00:00"], [match.TimeTransformation(3661), match.TimeTransformation(90000)]);
        Assert.Equal(["01:05", "10:00"], [match.SecondToMinute(65), match.SecondToMinute(600)]);
        // From 1000 on, amounts are shown in thousands with one decimal, so 12345 becomes 12.3.
        Assert.Equal(["999", "1.0", "12.3"], ((int[])[999, 1000, 12345]).Select(match.MoneryZhuanhuan));
    }

    /// <summary>
    /// Finds the card by its hero, so the card must exist in the scene, and drags it to the lane's
    /// slot. Accepted or refused, the drag has to end with the picture back inside its card.
    /// </summary>
    private static void Drop(Driver game, heroArg hero, HeroPos lane)
    {
        var card = Scenes.FindAll<PlayerItemCandidade>().First(card => card.heroDes!.heroArg_ == hero);
        game.Drag(card.Node, game.Find($"Us/Slot{lane}"));
        Assert.True(card.Img4.Node.IsWithin(card.Node));
    }
}
