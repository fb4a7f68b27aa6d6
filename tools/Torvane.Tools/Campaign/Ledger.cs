namespace Torvane.DevTools;

/// <summary>
/// What each of the club's activities paid, every time that it was played, in minutes of the club's income at that moment; and how
/// many minutes of that income the seats earned each day, in the visits and while the club was left alone.
/// </summary>
public sealed class Ledger
{
    private readonly List<Entry> entries = [];
    private readonly List<double> earnedMinutes = [];

    /// <summary>A device upgrade is judged by what its added income brings in a day, which is known only at the day's end.</summary>
    public const string DeviceUpgrade = "device upgrade";

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>Of each day, from day 1: the minutes of income that the seats earned, in the visits and while away.</summary>
    public IReadOnlyList<double> EarnedMinutes => earnedMinutes;

    /// <summary>Minutes of income, or for a device upgrade the share of the income that it added.</summary>
    public sealed record Entry(int Day, string Activity, double Minutes, string Detail);

    public void BeginDay() => earnedMinutes.Add(0);

    public void Note(int day, string activity, double minutes, string detail = "") => entries.Add(new(day, activity, minutes, detail));

    public void NoteEarned(double minutes) => earnedMinutes[^1] += minutes;

    /// <summary>What an entry paid in minutes of income; a device upgrade's added income over the seats' earning time of its day.</summary>
    public double MinutesOf(Entry entry) =>
        entry.Activity == DeviceUpgrade ? entry.Minutes * earnedMinutes[entry.Day - 1] : entry.Minutes;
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
