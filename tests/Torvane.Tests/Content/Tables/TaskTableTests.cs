/*
 * Checks relations between rows that a look at single cells cannot show: goals against the keys in
 * the source, cups against main tasks and stages, and ids and thresholds against their expected
 * order. Each test opens its own game with the tables loaded and then reads rows through
 * Tables.All or SignInWeek. Several checks compare a sequence with its own sorted, distinct form,
 * which holds only if it rises strictly.
 */
namespace Torvane.Tests.ContentTests;

/// <summary>What the task panels and the sign-in rely on in their tables.</summary>
public class TaskTableTests
{
    [Fact]
    public void EveryGoalHasAKeyThatTheGameSendsAndAnAwardThatItsRowCanShow()
    {
        using var game = Driver.WithTables();

        // The lane-map match has no entrance in the game, so the keys that only it sends would never count.
        var keysInCode = SourceFiles.Matching("\"(\\w+)\"", outside: "lanemap").ToHashSet();
        // The three tables are checked as one list, since their rows can all be taken as taskInfo.
        IEnumerable<taskInfo> goals =
            [.. Tables.All<taskInfo>().Values, .. Tables.All<achieveInfo>().Values, .. Tables.All<targetInfo>().Values];
        Assert.All(goals, goal =>
        {
            Assert.Contains(goal.type, keysInCode);
            // The first award has to be a material with a negative count; more may follow. A null
            // or empty award fails the pattern.
            Assert.True(goal.m_award is [{ kind: "Mat", count: < 0 }, ..], goal.taskName);
        });
        // Here the award has exactly two entries, the hero first, and that hero must be the one in
        // heroId.
        Assert.All(Tables.All<mainTaskInfo>().Values, goal =>
            Assert.True(goal.m_award is [{ kind: "hero" } hero, { kind: "Mat" }] && hero.id == goal.heroId, goal.taskName));
    }

    [Fact]
    public void EachCupHasItsTrophyAndMainTaskAndTheGoalsAreAllThere()
    {
        using var game = Driver.WithTables();
        var cups = Tables.All<trophyinfo>().Values.ToList();
        // Cups join without gap or overlap: the first runs from 0 to Rounds, the second from
        // Rounds to twice Rounds.
        Assert.Equal(
            Enumerable.Range(0, cups.Count).Select(cup => (cup * League.Rounds, (cup + 1) * League.Rounds)),
            cups.Select(cup => (cup.stageStart, cup.stageEnd)));
        // stageEnd is exclusive, so the last cup ends one past the last level.
        Assert.Equal(League.LastLevel + 1, cups[^1].stageEnd);
        // Main tasks must stand in the order of the cups, one for each, with the same end and
        // name.
        Assert.Equal(cups.Select(cup => (cup.stageEnd, cup.trophyName)), Tables.All<mainTaskInfo>().Values.Select(task => (task.num, task.taskName)));
        Assert.All(SideMode.All.Where(mode => mode != SideMode.Peak), mode =>
            Assert.True(FubenInfo.Instance.GetFybenWithIndex(mode.Number).Count >= 10, mode.Title));
        // The first two counts are minimums, the last two exact. One tuple shows all four when any
        // is wrong.
        Assert.Equal(
            (true, true, 30, 7),
            (Tables.All<taskInfo>().Count >= 8, Tables.All<achieveInfo>().Count >= 30, Tables.All<targetInfo>().Count, SignInWeek.Days.Count));
    }

    [Fact]
    public void TheRankingHasFiftyRivalsAndTheBoxesSixTiersFromTheFirstClubLevel()
    {
        using var game = Driver.WithTables();
        var thresholds = Tables.All<rankBonusInfo>().Values.Select(row => row.rankNum).ToList();
        Assert.Equal(50, Tables.All<rankInfo>().Count);
        // Both a repeat and a wrong order fail: 1, 3, 3 and 3, 1 each differ from 1, 3.
        Assert.Equal(thresholds.Distinct().Order(), thresholds);
        var tiers = Tables.All<rankNameInfo>().Values.ToList();
        Assert.Equal(Enumerable.Range(1, 6), tiers.Select(tier => tier.ID));
        Assert.Equal(1, tiers[0].unLockBox);
        Assert.Equal(tiers.Select(tier => tier.unLockBox).Distinct().Order(), tiers.Select(tier => tier.unLockBox));
    }

    [Fact]
    public void TheTargetsAreOneChainWhoseGoalsGrowForEachKey()
    {
        using var game = Driver.WithTables();
        var targets = Tables.All<targetInfo>();
        // Ids run from 1 without a gap, in table order.
        Assert.Equal(Enumerable.Range(1, targets.Count), targets.Keys);
        // Grouping keeps the table order, so the numbers of one type must rise even when rows of
        // other types stand between them.
        Assert.All(targets.Values.GroupBy(row => row.type, row => row.num), goals => Assert.Equal(goals.Distinct().Order(), goals));
    }

    [Fact]
    public void SignInGoodsComeInABoxThatIsDrawnAndTheHeroDayPaysAHero()
    {
        using var game = Driver.WithTables();
        var goods = Enumerable.Range(1, SignInWeek.Days.Count).SelectMany(SignInWeek.GoodsOf);
        Assert.All(goods, row => Assert.True(Assets.Catalogue.Has($"Tasks/gift/{row.spineSkin}.png"), row.goodsName));
        // Single also fails if the hero day has more than one good.
        Assert.Equal("hero", Assert.Single(SignInWeek.GoodsOf(SignInWeek.HeroDay)).m_goodsContent![0].kind);
    }
}
