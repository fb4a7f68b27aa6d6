using Torvane.DevTools;

namespace Torvane.Tests.CampaignTests;

/// <summary>What the campaign takes a gain to be worth, and how it judges the daily activities by it.</summary>
public class WorthTests
{
    private const double Income = 40_000;

    [Theory]
    [InlineData("gem", 360.0 / 260)]
    [InlineData("energy drink", 10.0 / 100)]
    [InlineData("ticket", 100.0 / 8 * 360 / 260)]
    [InlineData("one-star 黑铁 hero", 20 * 360.0 / 260)]
    [InlineData("three-star 黑铁 hero", 2 * 360.0 / 260)]
    [InlineData("one-star 铂金 hero", 100_000 / 0.05 / Income)]
    public void AGainIsWorthWhatTheShopsGiveForItOrAskForIt(string gain, double minutes)
    {
        using var game = Driver.WithTables();

        var worth = gain switch
        {
            "gem" => Worth.CoinsOf((int)LocalMaterial.gem, Income),
            "energy drink" => Worth.CoinsOf((int)LocalMaterial.C2, Income),
            "ticket" => Worth.CoinsOf((int)LocalMaterial.freeAdTimes, Income),
            "one-star 黑铁 hero" => Worth.Hero(tier: 1, rarity: 1, Income),
            "three-star 黑铁 hero" => Worth.Hero(tier: 1, rarity: 3, Income),
            _ => Worth.Hero(tier: 5, rarity: 1, Income),
        };

        Assert.Equal(minutes, worth / Income, precision: 4);
    }

    [Theory]
    [InlineData(0, 1.0, 20 * 360.0 / 260)]
    [InlineData(3, 1 / 1024.0, 250 / 0.01 * 1024 / Income)]
    [InlineData(2, 222 / 1024.0, 20 * 360.0 / 260)]
    public void AKnownHeroIsWorthWhatTheBoxesAskForOneAsHighInHisRangesOrHisRefund(int place, double chance, double minutes)
    {
        using var game = Driver.WithTables();
        var hero = Saver.initHero(Tables.Row<heroInfo>(1), null, 1);
        foreach (var (attribute, range) in Tables.Row<heroInfo>(1).m_attribute)
        {
            hero.attributeDic[attribute] = range![0] + place;
        }

        // Each of the five attributes has four values. Unless he is near the top of them all, ending his contract gives more.
        Assert.Equal(chance, Worth.AsHighFromABox(hero), precision: 6);
        Assert.Equal(minutes, Worth.Hero(hero, Income) / Income, precision: 4);
    }

    [Fact]
    public void EachDailyTaskAndEachDayOfTheSignInPayTenMinutesOfIncome()
    {
        using var game = Driver.WithTables();
        double Minutes(IEnumerable<reduceArg> gains) => gains.Sum(gain => Worth.Coins(gain, Income)) / Income;

        Assert.All(Tables.All<taskInfo>().Values, task => Assert.True(
            Minutes(task.m_award!) >= PaceGoals.LeastWorthMinutes, $"{task.taskName} pays {Minutes(task.m_award!):0.0} minutes."));
        Assert.All(Enumerable.Range(1, SignInWeek.Days.Count), day =>
        {
            // The hero's day pays its goods whole; every other day each of its goods' first gain.
            var goods = SignInWeek.GoodsOf(day).ToList();
            var paid = day == SignInWeek.HeroDay ? Minutes(goods[0].m_goodsContent!) : goods.Sum(row => Minutes(row.m_goodsContent![..1]));
            Assert.True(paid >= PaceGoals.LeastWorthMinutes, $"Day {day} pays {paid:0.0} minutes.");
        });
    }

    [Fact]
    public void EveryQualityThatTheScoutsCanFindBringsAHeroWorthTenMinutesOfIncome()
    {
        // The scouts offer the functions with a weight, and a search without a direction draws by -1; the others serve the shop.
        using var game = Driver.WithTables();
        var contract = Tables.Row<scoreInfo>(1).m_need!.Sum(price => Worth.Coins(price, Income));

        Assert.All(
            Tables.All<astrologyFuncInfo>().Values.Where(function => function.prop > 0 || function.id == -1)
                .SelectMany(function => function.m_quality.Where(weight => weight.Value > 0)),
            weight => Assert.All(Tables.All<heroInfo>().Values.Where(row => row.quality == weight.Key), row =>
            {
                var minutes = (Worth.Hero(tier: 1, row.rarity, Income) + contract) / Income;
                Assert.True(minutes >= PaceGoals.LeastWorthMinutes, $"A scouted hero of quality {weight.Key} is worth {minutes:0.0} minutes.");
            }));
    }

    [Fact]
    public void FromTheFifthDayAnActivityThatPaysLessThanTenMinutesIsFlagged()
    {
        var ledger = new Ledger();
        Enumerable.Range(1, 6).ToList().ForEach(_ => ledger.BeginDay());
        ledger.Note(4, "sign-in", 2);
        ledger.Note(5, "sign-in", 12);
        ledger.Note(6, "sign-in", 9.5);
        ledger.Note(7, "sign-in", 1);
        ledger.Note(5, "daily task", PaceGoals.LeastWorthMinutes);

        var verdicts = PaceGoals.JudgeWorth(ledger, lastDay: 6).ToDictionary(verdict => verdict.Goal.Split(" pays")[0], verdict => verdict);

        Assert.Equal((Outcome.Flagged, "lowest 9.5 on day 6; median 12.0; 2 times"), (verdicts["sign-in"].Outcome, verdicts["sign-in"].Measured));
        Assert.Equal(Outcome.Met, verdicts["daily task"].Outcome);
        Assert.Equal((Outcome.Open, "not played"), (verdicts["scouting search"].Outcome, verdicts["scouting search"].Measured));
    }

    [Fact]
    public void AnUpgradeIsJudgedByTheSeatHoursThatRepayItAndWhatItBringsInOverTheRestOfTheCampaignIsNoted()
    {
        var ledger = new Ledger();
        foreach (var earned in new[] { 90, 90, 90, 90, 90, 80, 100 })
        {
            ledger.BeginDay();
            ledger.NoteEarned(earned);
        }

        // Before the fifth day nothing counts; after the last level the added income still comes in.
        ledger.NoteUpgrade(4, 0.001, 100);
        ledger.NoteUpgrade(6, 0.2, 30);
        ledger.NoteUpgrade(6, 0.1, 1);

        var verdicts = PaceGoals.JudgeWorth(ledger, lastDay: 6).TakeLast(2).ToList();

        // 30 minutes at a fifth more: 150 minutes of the seats' earning; half of day 6 and day 7 bring in 0.2 x 140 = 28. The median
        // of two is the later of them.
        Assert.Equal(
            (Outcome.Met, "median 2.5 h; 2 of 2 within (100%); slowest 2.5 h on day 6, price 30.0 min, adds 20.00% of the income; "
                + "all together 1.7 h, 31 minutes of income for 30% more"),
            (verdicts[0].Outcome, verdicts[0].Measured));
        Assert.Equal(
            (Outcome.Noted,
                "median 13.0; 1 of 2 at 10 or more; lowest -2.0 on day 6, price 30.0 min, adds 20.00% of the income; "
                + "7 days played, the seats earning a median of 90 minutes of income a day"),
            (verdicts[1].Outcome, verdicts[1].Measured));

        // A third that brings in less than its price moves the median below ten and below nothing: noted, not flagged, since the
        // last days leave an upgrade no time to repay.
        ledger.NoteUpgrade(6, 0.01, 2);
        var poorer = PaceGoals.JudgeWorth(ledger, lastDay: 6)[^1];
        Assert.Equal((Outcome.Noted, "median -0.6"), (poorer.Outcome, poorer.Measured[..11]));

        var slow = new Ledger();
        Enumerable.Range(1, 6).ToList().ForEach(_ => slow.BeginDay());
        slow.NoteUpgrade(6, 60 / (28.0 * 60), 60);
        var tooSlow = PaceGoals.JudgeWorth(slow, lastDay: 6)[^2];
        Assert.Equal(
            (Outcome.Flagged, "median 28.0 h; 0 of 1 within (0%); slowest 28.0 h on day 6, price 60.0 min, adds 3.57% of the income; "
                + "all together 28.0 h, 60 minutes of income for 4% more"),
            (tooSlow.Outcome, tooSlow.Measured));
    }
}
