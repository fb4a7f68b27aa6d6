namespace Torvane.DevTools;
/// <summary>The pace that the tables are tuned to.</summary>
public static class PaceGoals
{
    public const int LatestFinishDay = 45;

    private const int EarliestFinishDay = 14;
    private const int FirstMatchMinutes = 4;
    private const int SideModesDay = 2;
    private const int MostDaysAtAStandstill = 1;

    /// <summary>From this day on the tutorial's rush is over and the club's level starts to gate the stages.</summary>
    public const int MidGameDay = 3;

    /// <summary>
    /// The most play in a row, from <see cref="MidGameDay"/> on, in which no match is open: about a day's visits, so that the daily
    /// tasks that need a match can be done on the day that they are given.
    /// </summary>
    public const double MostMinutesWithoutAMatch = 45;

    /// <summary>The most of a mid-game visit that may pass with nothing to do but wait.</summary>
    private const double MostWaiting = 0.45;

    /// <summary>From this day on, every daily activity should pay at least this many minutes of the club's income.</summary>
    public const int WorthFromDay = 5;

    public const double LeastWorthMinutes = 10;

    public static List<Verdict> Judge(Chronicle played) =>
        [
            FirstMatch(played), SideModes(played), Standstill(played), Lockout(played.Lockouts, played.Day), Waiting(played), Finish(played),
            Defeats(played), Completion(played),
        ];

    /// <summary>The activities that a player can do each day, and what each pays.</summary>
    public static IEnumerable<string> DailyActivities =>
    [
        ScoutingErrand.Activity, TaskErrand.Activity, ChessErrand.Activity,
        .. SideMode.All.Where(mode => mode != SideMode.Peak).Select(DungeonErrand.ActivityOf), SignInErrand.Activity,
        ShopErrand.DailyGift,
    ];

    /// <summary>The median device upgrade should repay its price within this many hours of the seats' earning.</summary>
    public const double LongestPaybackHours = 24;

    /// <summary>
    /// Each daily activity's pay in minutes of the club's income, from <see cref="WorthFromDay"/> to the last level; one that pays less
    /// than <see cref="LeastWorthMinutes"/> is flagged. A device upgrade is an investment: it is judged by the hours of the seats'
    /// earning that its added income takes to repay its price; the upgrades are many and alike, so the median one is judged, and the
    /// slowest is named beside it. What an upgrade brings in over the rest of the campaign, net of its price, is noted but not judged:
    /// one bought in the last days has no time left to repay, however quickly it would.
    /// </summary>
    public static List<Verdict> JudgeWorth(Chronicle played) => JudgeWorth(played.Ledger, played.FinishDay ?? played.Day);

    public static List<Verdict> JudgeWorth(Ledger ledger, int lastDay) =>
        [.. DailyActivities.Select(activity => Worth(ledger, lastDay, activity)), .. Upgrades(ledger, lastDay)];

    private static List<Verdict> Upgrades(Ledger ledger, int lastDay)
    {
        const string Upgrade = "the median device upgrade";
        var bought = ledger.Upgrades.Where(upgrade => upgrade.Day >= WorthFromDay && upgrade.Day <= lastDay).ToList();
        var payback = $"{Upgrade} repays its price within {LongestPaybackHours:0} h of the seats' earning, from day {WorthFromDay} to the last level";
        var net = $"what {Upgrade} brings in over the rest of the campaign, net of its price, in minutes of income "
            + "(no goal: one bought in the last days has no time left to repay)";
        if (bought.Count == 0)
        {
            var open = lastDay < WorthFromDay ? "not yet" : "none bought";
            return [new(Outcome.Open, payback, open), new(Outcome.Open, net, open)];
        }

        string Of(Ledger.Upgrade upgrade) =>
            $"day {upgrade.Day}, price {upgrade.PriceMinutes:0.0} min, adds {upgrade.Share * 100:0.00}% of the income";

        var hours = bought.OrderBy(Ledger.PaybackHours).ToList();
        var minutes = bought.OrderBy(ledger.NetMinutes).ToList();
        var (medianHours, medianMinutes) = (Ledger.PaybackHours(hours[bought.Count / 2]), ledger.NetMinutes(minutes[bought.Count / 2]));
        var (within, paying) = (
            bought.Count(upgrade => Ledger.PaybackHours(upgrade) <= LongestPaybackHours),
            bought.Count(upgrade => ledger.NetMinutes(upgrade) >= LeastWorthMinutes));
        var daily = ledger.EarnedMinutes.Order().ToList();

        // All of them as one investment: their prices over the shares of the income that they added.
        var all = new Ledger.Upgrade(0, bought.Sum(upgrade => upgrade.Share), bought.Sum(upgrade => upgrade.PriceMinutes));
        return
        [
            new(
                medianHours <= LongestPaybackHours ? Outcome.Met : Outcome.Flagged,
                payback,
                $"median {medianHours:0.0} h; {within} of {bought.Count} within ({within * 100.0 / bought.Count:0}%); "
                + $"slowest {Ledger.PaybackHours(hours[^1]):0.0} h on {Of(hours[^1])}; all together {Ledger.PaybackHours(all):0.0} h, "
                + $"{all.PriceMinutes:0} minutes of income for {all.Share * 100:0}% more"),
            new(
                Outcome.Noted,
                net,
                $"median {medianMinutes:0.0}; {paying} of {bought.Count} at {LeastWorthMinutes:0} or more; "
                + $"lowest {ledger.NetMinutes(minutes[0]):0.0} on {Of(minutes[0])}; "
                + $"{ledger.EarnedMinutes.Count} days played, the seats earning a median of {daily[daily.Count / 2]:0} minutes of income a day"),
        ];
    }

    private static Verdict Worth(Ledger ledger, int lastDay, string activity)
    {
        var paid = ledger.Entries.Where(entry => entry.Activity == activity && entry.Day is >= WorthFromDay && entry.Day <= lastDay)
            .Select(entry => (Entry: entry, entry.Minutes)).OrderBy(entry => entry.Minutes).ToList();
        var goal = $"{activity} pays at least {LeastWorthMinutes:0} minutes of income, from day {WorthFromDay} to the last level";
        if (paid.Count == 0)
        {
            return new(Outcome.Open, goal, lastDay < WorthFromDay ? "not yet" : "not played");
        }

        var (lowest, median) = (paid[0], paid[paid.Count / 2].Minutes);
        var detail = lowest.Entry.Detail is "" ? "" : $", {lowest.Entry.Detail}";
        return new(
            lowest.Minutes >= LeastWorthMinutes ? Outcome.Met : Outcome.Flagged,
            goal,
            $"lowest {lowest.Minutes:0.0} on day {lowest.Entry.Day}{detail}; median {median:0.0}; {paid.Count} times");
    }

    private static Verdict FirstMatch(Chronicle played) => new(
        Decide(played.FirstMatchSeconds <= FirstMatchMinutes * Seconds.PerMinute, isFinal: true),
        $"the first match starts within {FirstMatchMinutes} minutes",
        played.FirstMatchSeconds is { } seconds ? $"after {seconds:0} s" : "never");

    private static Verdict SideModes(Chronicle played) => new(
        Decide(played.SideModesDay <= SideModesDay, isFinal: played.Day >= SideModesDay),
        $"the dungeons and auto-chess are open by day {SideModesDay}",
        On(played.SideModesDay));

    private static Verdict Standstill(Chronicle played)
    {
        var lastDay = played.FinishDay ?? played.Day;
        int[] days = [0, .. played.DaysOfProgress.Where(day => day <= lastDay), lastDay + 1];
        var longest = days.Zip(days[1..], (day, next) => next - day - 1).Max();
        return new(
            Decide(longest <= MostDaysAtAStandstill, isFinal: true),
            "no two days in a row pass without a new level",
            $"{lastDay + 2 - days.Length} of {lastDay} days without, at most {longest} in a row");
    }

    /// <summary>A stretch that has already lasted too long fails the campaign however it goes on.</summary>
    public static Verdict Lockout(Lockouts lockouts, int day)
    {
        var minutes = (lockouts.Longest?.Seconds ?? 0) / Seconds.PerMinute;
        return new(
            day < MidGameDay ? Outcome.Open : Decide(minutes <= MostMinutesWithoutAMatch, isFinal: true),
            $"from day {MidGameDay} to the last level, no match is open for at most {MostMinutesWithoutAMatch:0} minutes of play in a row",
            day < MidGameDay ? "not yet"
            : lockouts.Longest is { } longest ? $"at most {minutes:0} minutes, from day {longest.Day} at {longest.Standing}"
            : "a match was always open");
    }

    private static Verdict Waiting(Chronicle played)
    {
        var days = played.WaitingShares.Skip(MidGameDay - 1).Take((played.FinishDay ?? played.Day) - MidGameDay + 1).ToList();
        var share = days.Count > 0 ? days.Average() : 0;
        return new(
            days.Count > 0 ? Decide(share <= MostWaiting, IsOver(played)) : Outcome.Open,
            $"from day {MidGameDay} to the last level, at most {MostWaiting:P0} of a visit passes with nothing to do but wait",
            days.Count > 0 ? $"{share:P0} on average, {days.Max():P0} on the worst day" : "not yet");
    }

    private static Verdict Finish(Chronicle played) => new(
        Decide(played.FinishDay is >= EarliestFinishDay and <= LatestFinishDay, IsOver(played)),
        $"the last level falls between day {EarliestFinishDay} and day {LatestFinishDay}",
        On(played.FinishDay));

    private static Verdict Defeats(Chronicle played) => new(
        Decide(played.Defeats > 0, IsOver(played)),
        "some matches are lost",
        $"{played.Defeats} of {played.Wins + played.Defeats} on the main line");

    private static Verdict Completion(Chronicle played) => new(
        Decide(played.Uncompleted.Count == 0, isFinal: played.Day >= LatestFinishDay),
        "every task, achievement and target is completed",
        played.Uncompleted.Count == 0
            ? $"the last on day {played.LastCompleted.Day} ({played.LastCompleted.Name})"
            : $"not {string.Join(", ", played.Uncompleted)}");

    private static bool IsOver(Chronicle played) => played.FinishDay is not null || played.Day >= LatestFinishDay;

    private static Outcome Decide(bool isMet, bool isFinal) => isMet ? Outcome.Met : isFinal ? Outcome.Missed : Outcome.Open;

    private static string On(int? day) => day is null ? "not yet" : $"on day {day}";
}
