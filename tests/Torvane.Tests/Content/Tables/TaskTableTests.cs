namespace Torvane.Tests.ContentTests;

/// <summary>What the task panels and the sign-in rely on in their tables.</summary>
public class TaskTableTests
{
    [Fact]
    public void EveryGoalHasAKeyThatTheGameSendsAndAnAwardThatItsRowCanShow()
    {
        using var game = Driver.WithTables();
        var keysInCode = SourceFiles.Matching("\"(\\w+)\"").ToHashSet();
        IEnumerable<taskInfo> goals =
            [.. Tables.All<taskInfo>().Values, .. Tables.All<achieveInfo>().Values, .. Tables.All<targetInfo>().Values];
        Assert.All(goals, goal =>
        {
            Assert.Contains(goal.type, keysInCode);
            Assert.True(goal.m_award is [{ kind: "Mat", count: < 0 }, ..], goal.taskName);
        });
        Assert.All(Tables.All<mainTaskInfo>().Values, goal =>
            Assert.True(goal.m_award is [{ kind: "hero" } hero, { kind: "Mat" }] && hero.id == goal.heroId, goal.taskName));
    }

    [Fact]
    public void TheTargetsAreOneChainWhoseGoalsGrowForEachKey()
    {
        using var game = Driver.WithTables();
        var targets = Tables.All<targetInfo>();
        Assert.Equal(Enumerable.Range(1, targets.Count), targets.Keys);
        Assert.All(targets.Values.GroupBy(row => row.type, row => row.num), goals => Assert.Equal(goals.Distinct().Order(), goals));
    }

    [Fact]
    public void SignInGoodsComeInABoxThatIsDrawnAndTheHeroDayPaysAHero()
    {
        using var game = Driver.WithTables();
        var goods = Enumerable.Range(1, SignInWeek.Days.Count).SelectMany(SignInWeek.GoodsOf);
        Assert.All(goods, row => Assert.True(Assets.Catalogue.Has($"Tasks/gift/{row.spineSkin}.png"), row.goodsName));
        Assert.Equal("hero", Assert.Single(SignInWeek.GoodsOf(SignInWeek.HeroDay)).m_goodsContent![0].kind);
    }
}
