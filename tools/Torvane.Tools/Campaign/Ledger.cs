namespace Torvane.DevTools;

/// <summary>
/// What each of the club's activities paid, every time that it was played, in minutes of the club's income at that moment; what each
/// device upgrade cost and added; and how many minutes of that income the seats earned each day, in the visits and while the club was
/// left alone.
/// </summary>
public sealed class Ledger
{
    private readonly List<Entry> entries = [];
    private readonly List<Upgrade> upgrades = [];
    private readonly List<double> earnedMinutes = [];

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>Every device upgrade: an investment, judged by what its added income repays and brings in afterwards.</summary>
    public IReadOnlyList<Upgrade> Upgrades => upgrades;

    /// <summary>Of each day, from day 1: the minutes of income that the seats earned, in the visits and while away.</summary>
    public IReadOnlyList<double> EarnedMinutes => earnedMinutes;

    /// <summary>Minutes of income at that moment.</summary>
    public sealed record Entry(int Day, string Activity, double Minutes, string Detail);

    /// <summary>The share of the club's income that an upgrade added, and its price in minutes of the income before it.</summary>
    public sealed record Upgrade(int Day, double Share, double PriceMinutes);

    public void BeginDay() => earnedMinutes.Add(0);

    public void Note(int day, string activity, double minutes, string detail = "") => entries.Add(new(day, activity, minutes, detail));

    public void NoteUpgrade(int day, double share, double priceMinutes) => upgrades.Add(new(day, share, priceMinutes));

    public void NoteEarned(double minutes) => earnedMinutes[^1] += minutes;

    /// <summary>The hours that the seats must earn, in the visits or while away, before what the upgrade added has repaid its price.</summary>
    public static double PaybackHours(Upgrade upgrade) => upgrade.PriceMinutes / upgrade.Share / Seconds.PerMinute;

    /// <summary>
    /// What the upgrade's added income brought in from its day to the last one played, in minutes of income, less its price. It came
    /// somewhere in its day's visits, so half of that day's earning counts.
    /// </summary>
    public double NetMinutes(Upgrade upgrade)
    {
        var earned = earnedMinutes[upgrade.Day - 1] / 2 + earnedMinutes.Skip(upgrade.Day).Sum();
        return upgrade.Share * earned - upgrade.PriceMinutes;
    }
}

/// <summary>What the club holds that an activity may pay.</summary>
internal sealed record Purse(long Coins, int Gems, int Drinks, int Tickets, int FightCoins, long[] Heroes)
{
    public static Purse Now => new(
        Data.i.coin, Data.i.gem, Data.i.C2, Data.i.freeAdTimes, Data.i.fightCoin, [.. Saver.heroData.Select(hero => hero.oneIndex)]);

    /// <summary>The worth in coins of what was gained since, less the coins that the seats paid meanwhile.</summary>
    public double GainSince(Purse before, long seatCoins, double income)
    {
        double Of(LocalMaterial material, long count) => count * Worth.CoinsOf((int)material, income);

        var heroes = Saver.heroData.Where(hero => !before.Heroes.Contains(hero.oneIndex)).Sum(hero => Worth.Hero(hero, income));
        return Coins - before.Coins - seatCoins + Of(LocalMaterial.gem, Gems - before.Gems) + Of(LocalMaterial.C2, Drinks - before.Drinks)
            + Of(LocalMaterial.freeAdTimes, Tickets - before.Tickets) + Of(LocalMaterial.fightCoin, FightCoins - before.FightCoins)
            + heroes;
    }
}

/// <summary>Counts the coins that the seats pay while it listens.</summary>
internal sealed class SeatPay : IDisposable
{
    private readonly Action<object> paid;

    public SeatPay()
    {
        paid = index =>
        {
            // The seats' own manager heard it first and has paid the award.
            if (index is int seat && Saver.FindSchedule(seat)?.award is { } award)
            {
                Coins += award.Where(gain => gain.id == (int)LocalMaterial.coin).Sum(gain => -(long)gain.count);
            }
        };
        GEM.instance.AddEvent(GameEventEnum.ScheduleEndUpdate, paid);
    }

    public long Coins { get; private set; }

    public void Dispose() => GEM.instance.RemoveEvent(GameEventEnum.ScheduleEndUpdate, paid);
}
