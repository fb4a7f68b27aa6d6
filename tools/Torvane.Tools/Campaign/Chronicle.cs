namespace Torvane.DevTools;
/// <summary>What happened on which day of a campaign. It prints each day as it ends.</summary>
public sealed class Chronicle(TextWriter output)
{
    private readonly List<string> news = [];
    private readonly Dictionary<string, int> completedOn = [];
    private readonly List<(double Visits, double Waiting)> days = [];
    private int stage;
    private int clubLevel = 1;

    /// <summary>From 1.</summary>
    public int Day { get; private set; }

    /// <summary>From the program's first frame to the first match's.</summary>
    public double? FirstMatchSeconds { get; private set; }

    public int Wins { get; private set; }

    public int Defeats { get; private set; }

    /// <summary>The days with a new main-line level or club level.</summary>
    public SortedSet<int> DaysOfProgress { get; } = [];

    /// <summary>The day by which the dungeons and auto-chess were both open.</summary>
    public int? SideModesDay { get; private set; }

    public int? FinishDay { get; private set; }

    public Ledger Ledger { get; } = new();

    /// <summary>From <see cref="PaceGoals.MidGameDay"/> to the last level.</summary>
    public Lockouts Lockouts { get; } = new();

    /// <summary>Of each day, from day 1: the share of its visits that the player spent with nothing to do but wait.</summary>
    public IReadOnlyList<double> WaitingShares => [.. days.Select(day => day.Waiting / day.Visits)];

    /// <summary>The names of the tasks, achievements and targets that were never completed.</summary>
    public List<string> Uncompleted => [.. AllGoals.Select(NameOf).Where(name => !completedOn.ContainsKey(name))];

    public (string Name, int Day) LastCompleted => completedOn.Select(entry => (entry.Key, entry.Value)).LastOrDefault();

    public bool IsAllDone => FinishDay is not null && Uncompleted.Count == 0;

    internal static string LeagueStanding => $"club {Saver.GetPlayerLevel()}, level {GameHelper.Level}";

    internal static string Standing =>
        $"level {GameHelper.Level,3}  club {Saver.GetPlayerLevel(),2}  team {Squad.Strength,5}  " +
        $"{Manager.IncomePerMinute,5} a minute  {Data.i.coin,8} coins  {Data.i.gem,4} gems";

    private static IEnumerable<taskInfo> AllGoals =>
    [
        .. Tables.All<taskInfo>().Values, .. Tables.All<achieveInfo>().Values, .. Tables.All<mainTaskInfo>().Values,
        .. Tables.All<targetInfo>().Values,
    ];

    internal void BeginDay()
    {
        Day++;
        days.Add((0, 0));
        Ledger.BeginDay();
    }

    internal void EndDay()
    {
        output.WriteLine($"day {Day,2}  {Standing}  {WaitingShares[^1],4:P0} waiting  {string.Join(", ", news)}".TrimEnd());
        news.Clear();
    }

    internal void NoteVisit(double seconds) => days[^1] = days[^1] with { Visits = days[^1].Visits + seconds };

    internal void NoteWaiting(double seconds) => days[^1] = days[^1] with { Waiting = days[^1].Waiting + seconds };

    /// <summary>Notes a span of a visit, by whether a match was open as it began and where the league then stood.</summary>
    internal void NotePlay(double seconds, bool isMatchOpen, string league)
    {
        if (Day >= PaceGoals.MidGameDay && FinishDay is null)
        {
            Lockouts.Note(Day, seconds, isMatchOpen, league);
        }
    }

    internal void NoteMatchStart() => FirstMatchSeconds = Time.RealNow;

    internal void NoteMatch(bool won) => (Wins, Defeats) = won ? (Wins + 1, Defeats) : (Wins, Defeats + 1);

    /// <summary>Takes down what the last errand has changed.</summary>
    internal void Observe()
    {
        ObserveLevels();
        SideModesDay ??= clubLevel >= Fuben.FirstSlotClubLevel && DungeonErrand.AreOpen ? Day : null;
        FinishDay ??= League.IsComplete ? Day : null;
        foreach (var goal in AllGoals.Where(IsClaimed))
        {
            completedOn.TryAdd(NameOf(goal), Day);
        }
    }

    private static string NameOf(taskInfo goal) => $"{goal.GetType().Name} {goal.id} {goal.taskName}";

    private static bool IsClaimed(taskInfo goal) => goal is targetInfo
        ? TargetChain.Current is var current && (goal.id < current.info.id || current.IsClaimed)
        : new taskObjArg(goal, TaskProgress.RecordOf(goal)).IsClaimed;

    private void ObserveLevels()
    {
        while (clubLevel < Saver.GetPlayerLevel())
        {
            DaysOfProgress.Add(Day);
            news.Add($"club {++clubLevel}");
        }

        while (stage < GameHelper.Level)
        {
            DaysOfProgress.Add(Day);
            if (++stage % League.Rounds == 0)
            {
                news.Add($"cup {stage / League.Rounds}");
            }
        }
    }
}
