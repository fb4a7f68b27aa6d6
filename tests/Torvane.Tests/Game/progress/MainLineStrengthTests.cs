/*
 * Checks how strong the two sides of a main-line level are: the clamped level, the total set for
 * it, its split over the lanes and the style penalty. Each test starts a save model first, edits
 * table rows in place and then asks the managers. Some managers keep results between calls, so the
 * order of calls in a test matters.
 */
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.ProgressTests;

public sealed class MainLineStrengthTests
{
    private static MainLineMgr MainLine => MainLineMgr.Inst;

    private static HeroInfoMgr Heroes => HeroInfoMgr.Inst;

    [Fact]
    public void TheLevelStaysWithinTheTable()
    {
        using var game = SaveModel.Start();
        // Valid ids run from 0 to count - 1, so the clamp still allows count itself, one past the
        // last row. Looking that one up gives null and logs one error.
        var count = MainLine.MainLineList.Count;
        GameHelper.Level = -3;
        Assert.Equal(0, GameHelper.Level);
        GameHelper.Level = count + 5;
        Assert.Equal(count, GameHelper.Level);
        Assert.Equal(["id越界，id=" + count], game.TakeErrors(() => Assert.Null(MainLine.GetMainLineDataById(count))));
    }

    [Fact]
    public void AnAdaptiveLevelIsFixedWhenFirstMetAndEasesWithEachDefeat()
    {
        using var game = SaveModel.Start();
        var rows = MainLine.MainLineList;
        (rows[0].dynamic, rows[0].fightNum, rows[1].dynamic, rows[2].dynamic, rows[2].plusValue) = (0, 15000, 1, 2, 40);
        var team = HeroInfoMgr.Lanes.Select(lane => AddHero(Heroes.GetHeroInfoByPos(lane)[0].id, level: 10)).ToList();
        // Five heroes at level 10 make 50 levels in all, so this is the value of one hero level.
        var perLevel = team.Sum(Saver.CombatValue) / 50;
        // Row 2 builds on the total kept for level 1. None has been computed yet, so only its
        // plusValue of 40 comes back.
        Assert.Equal((11000, 40), (MainLine.ComputeSumCE(0), MainLine.ComputeSumCE(2)));

        var first = MainLine.ComputeSumCE(1);
        Assert.InRange(first, perLevel * 50, perLevel * 54);
        // Growth after the first computation must not raise the stored total; only the three
        // defeats lower it, by one hero level each.
        team[0].lv = 40;
        Saver.LoseCount = new() { [1] = 3 };
        Assert.Equal((first - (3 * perLevel), first - (3 * perLevel) + 40), (MainLine.ComputeSumCE(1), MainLine.ComputeSumCE(2)));
    }

    [Fact]
    public void LanesShareTheTotalByWeightAndADebuffLowersOne()
    {
        using var game = SaveModel.Start();
        var row = new mainLineData { upPer = 4, midPer = 1, wildPer = 1, downPer = 1, assitPer = 1 };

        // The weights add up to 8, so Up gets 1603 * 4 / 8 = 801.5, cut to 801, and the others
        // 200.375, cut to 200.
        Assert.Equal([801, 200, 200, 200, 200], HeroInfoMgr.Lanes.Select(lane => MainLine.GetCEById(row, lane, 1603)));
        // Works on the shares kept by the calls above: 801 * 0.75 is cut to 600, and 600 + 4 * 200
        // = 1400.
        Assert.Equal((600, 1400), (MainLine.ResetEnemyCEValue(HeroPos.Up, 0.25f), MainLine.EnemyRealSumCEValue()));
    }

    [Fact]
    public void TheLaterOfTwoEqualHeroesLeadsItsLaneUntilItLeaves()
    {
        using var game = SaveModel.Start();
        var (first, second) = (AddHero(), AddHero());
        // Sharing one attribute dictionary makes the two heroes tie, which leaves the order of
        // adding to decide.
        second.attributeDic = first.attributeDic;
        var lane = (HeroPos)Tables.Row<heroInfo>(first.id).pos;
        Assert.Same(second, Heroes.FindMaxCEValueHero(lane));
        Saver.RemoveHero(second);
        Assert.Same(first, Heroes.FindMaxCEValueHero(lane));
        Saver.RemoveHero(first);
        Assert.Null(Heroes.FindMaxCEValueHero(lane));
    }

    [Theory]
    [InlineData(true, 987)]
    [InlineData(false, 1234)]
    public void AHeroLosesValueOnlyAgainstTheStyleItIsWeakTo(bool restrained, int value)
    {
        using var game = SaveModel.Start();
        var (mine, opponent) = (Tables.Row<heroInfo>(1), Tables.Row<heroInfo>(2));
        var style = Tables.Row<styleInfo>(mine.style);
        (style.deBuff, opponent.style) = (0.2f, restrained ? style.weak : 0);
        // The opponent must stand in the hero's lane before the reset, which compares the styles
        // there. When weak, 1234.5 * 0.8 = 987.6 is cut to 987.
        Heroes.AddCurLevelHero((HeroPos)mine.pos, opponent);
        var values = new heroValueDesArg { battleNum = 1234.5f };

        Assert.Equal(restrained, StyleInfoMgr.Inst.ResetMySideHeroCEValue(mine, values, out var fight));
        Assert.Equal((value, value), (fight, MainLine.MySideRealSumCE()));
    }
}
