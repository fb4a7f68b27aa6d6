namespace Torvane.DevTools;

/// <summary>
/// Plays the game from its first start like a sensible player: three short visits a day, no cheats and no adverts. It reads the save to
/// decide what to do, and changes it only through the screens.
/// </summary>
public sealed class Campaign : IDisposable
{
    private const double VisitSeconds = 15 * Seconds.PerMinute;
    private const double IdleSeconds = 5;

    /// <summary>When the visits begin, counted from the first of the day: morning, lunch break and evening.</summary>
    private static readonly TimeSpan[] VisitTimes = [TimeSpan.Zero, TimeSpan.FromHours(3), TimeSpan.FromHours(10)];

    private readonly Driver game;
    private readonly DateTime firstStart;
    private readonly TextWriter output;
    private readonly Manager manager;

    /// <summary>The most urgent first.</summary>
    private readonly Errand[] errands;

    public Campaign(int seed, TextWriter output)
    {
        // Each restart moves the host's seed on by one, so neighbouring seeds must lie far apart.
        var host = new HeadlessHost { Seed = seed * 1000 };
        (firstStart, this.output) = (host.UtcNow, output);
        game = Driver.Start(Saves.FirstStart, host);
        Chronicle = new Chronicle(output);
        manager = new Manager(game, Chronicle);
        errands =
        [
            new TutorialErrand(manager), new SeatEventErrand(manager), new SeatingErrand(manager), new SignInErrand(manager),
            new TaskErrand(manager), new TargetErrand(manager), new SponsorErrand(manager), new ShopErrand(manager),
            new ChessErrand(manager), new DungeonErrand(manager), new PromotionErrand(manager), new DressingErrand(manager),
            new MatchErrand(manager), new ScoutingErrand(manager), new EquipmentBoxErrand(manager), new HeroBoxErrand(manager),
            new LevellingErrand(manager), new DeviceErrand(manager), new ContractErrand(manager), new CollectionErrand(manager),
            new RankErrand(manager),
        ];
    }

    public Chronicle Chronicle { get; }

    /// <summary>Whether every errand is printed, with the state that it left.</summary>
    public bool KeepsDiary { get; init; }

    /// <summary>Plays that many days, or fewer when nothing is left to complete.</summary>
    public void Play(int days)
    {
        while (Chronicle.Day < days && !Chronicle.IsAllDone)
        {
            Chronicle.BeginDay();
            Array.ForEach(VisitTimes, time => Visit(firstStart.AddDays(Chronicle.Day - 1) + time));
            Chronicle.EndDay();
        }
    }

    public void Dispose() => game.Dispose();

    private void Visit(DateTime start)
    {
        manager.BeginVisit(start.AddSeconds(VisitSeconds));
        Chronicle.NoteVisit(VisitSeconds);
        if (start > firstStart)
        {
            game.Restart(away: start - game.Host.UtcNow);
            var (away, incomeAway) = (Purse.Now, Manager.IncomePerMinute);
            Step(() => Run("arrival", manager.Hands.GoHome));
            Chronicle.Ledger.NoteEarned(incomeAway > 0 ? (Data.i.coin - away.Coins) / (double)incomeAway : 0);
        }

        var (seats, incomeBefore) = (new SeatPay(), Manager.IncomePerMinute);
        while (manager.SecondsLeft > 0)
        {
            if (Array.Find(errands, errand => errand.IsDue) is { } errand)
            {
                Step(() => Run(errand.GetType().Name, errand.Run));
            }
            else
            {
                Step(() => manager.Hands.Idle(IdleSeconds));
                Chronicle.NoteWaiting(IdleSeconds);
            }
        }

        seats.Dispose();
        var income = (incomeBefore + Manager.IncomePerMinute) / 2.0;
        Chronicle.Ledger.NoteEarned(income > 0 ? seats.Coins / income : 0);
    }

    /// <summary>Plays a step of a visit and notes whether a match was open as it began.</summary>
    private void Step(Action step)
    {
        var (left, isMatchOpen, league) = (manager.SecondsLeft, !Manager.NeedsClubLevel, Chronicle.LeagueStanding);
        step();
        Chronicle.NotePlay(left - manager.SecondsLeft, isMatchOpen, league);
    }

    private void Run(string name, Action errand)
    {
        try
        {
            errand();
            manager.Hands.GoHome();
        }
        catch (DriverException failure)
        {
            throw new DriverException($"Day {Chronicle.Day}, {name}: {failure.Message}");
        }

        Chronicle.Observe();
        if (KeepsDiary)
        {
            output.WriteLine($"  {manager.SecondsLeft,4:0} s left  {name,-20}{Chronicle.Standing}");
        }
    }
}
