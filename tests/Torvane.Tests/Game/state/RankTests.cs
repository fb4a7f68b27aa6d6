/*
 * Checks the ranking that Saver.calRankValue builds from the club's heroes and the rival rows, and
 * the rewards that rankGetAward works out and signBestRank records. The tests empty the live
 * tables and fill in their own rows, so the expected numbers follow from the values set here.
 */
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.StateTests;

public sealed class RankTests
{
    [Fact]
    public void RivalsGrowByTheHourAndWinTies()
    {
        using var game = SaveModel.Start();
        // Levels 10 to 60 are added and the weakest is skipped, as only the best five count.
        // ToList matters: without it, each pass over the query would add the heroes again.
        var team = Enumerable.Range(1, 6).Select(level => AddHero(level: level * 10)).Skip(1).ToList();
        var strength = team.Sum(Saver.CombatValue);
        GameHelper.Level = 9;
        var rivals = Tables.All<rankInfo>();
        rivals.Clear();
        rivals[1] = new() { playerName = "growing", initialValue = 100, valuePerHour = 7, finalValue = 150, cupFinalValue = 30 };
        rivals[2] = new() { playerName = "equal", initialValue = strength, valuePerHour = 1, finalValue = strength };
        Assert.Equal(100, Saver.calRankValue()[2].fightNum);

        game.Suspend(TimeSpan.FromMinutes(119));

        // 119 minutes count as one full hour, so the growing rival has 100 + 7 = 107. Its 21 cups
        // match 30 * 107 / 150 = 21.4 without the fraction. The equal rival stands above the
        // player.
        Assert.Equal(
            [(false, strength, 0), (true, strength, 2), (false, 107, 21)],
            Saver.calRankValue().Select(line => (line.isPlayer, line.fightNum, line.cupNum)));
    }

    [Fact]
    public void AClubOfFewerThanFiveIsRankedOnAllItsHeroes()
    {
        using var game = SaveModel.Start();
        Saver.heroData = [];
        var team = Enumerable.Range(1, 3).Select(level => AddHero(level: level * 10)).ToList();
        Assert.Equal(team.Sum(Saver.CombatValue), Saver.calRankValue().Single(line => line.isPlayer).fightNum);
        // Without this, a sum of zeros would satisfy the assertion above.
        Assert.True(team.TrueForAll(hero => Saver.CombatValue(hero) > 0));
    }

    [Fact]
    public void EachRewardRowIsPaidOnce()
    {
        using var game = SaveModel.Start();
        var rows = Tables.All<rankBonusInfo>();
        rows.Clear();
        foreach (var position in new[] { 1, 3, 10, 20, 50 })
        {
            rows[position] = new() { rankNum = position, m_award = [Gems(-position)] };
        }

        // A position earns each unpaid row at or below it in the ranking: 15 earns rows 20 and 50,
        // so 70 gems, then nothing until 2 earns rows 3 and 10. The total is 70 + 13 + 1 = 84.
        foreach (var (position, gems) in new[] { (51, 0), (15, 70), (15, 0), (12, 0), (2, 13), (1, 1) })
        {
            var award = Saver.rankGetAward(position);
            Assert.Equal(gems == 0 ? [] : [Gems(-gems)], award);
            Saver.signBestRank(position, award);
        }

        Restart(game);
        Assert.Equal((84, 1, 0), (Data.i.gem, Saver.rankData.bestRank, Saver.rankData.getRankAwardNum));
    }
}
