namespace Torvane.DevTools;

/// <summary>The player whom the errands share: the hands, the time left in the visit, and the judgement of what the club lacks.</summary>
internal sealed class Manager(Driver game, Chronicle chronicle)
{
    /// <summary>How much stronger the team should be before it tries again after a defeat.</summary>
    private const double Rematch = 1.02;

    /// <summary>The share of the opponent's strength from which a match is worth a try.</summary>
    private const double Daring = 0.98;

    private DateTime visitEnd;
    private (int Level, int Strength) lastDefeat = (-1, 0);

    public Driver Game => game;

    public Hands Hands { get; } = new(game);

    public Chronicle Chronicle => chronicle;

    /// <summary>Counts the visits, from 1.</summary>
    public int Visit { get; private set; }

    public double SecondsLeft => (visitEnd - game.Host.UtcNow).TotalSeconds;

    /// <summary>The boxes, the roster and the league are open.</summary>
    public static bool HasTeam => Saver.GetPlayerLevel() > 1;

    public static int IncomePerMinute => -(int)Saver.CalOfflineReward(includeHero: true);

    /// <summary>Only a higher club level opens the next match.</summary>
    public static bool NeedsClubLevel => !HasTeam || GameHelper.Level >= Saver.GetCurClubLvInfo()!.m_stageLock![1];

    public bool NeedsStrength => !NeedsClubLevel && Squad.Strength < WantedStrength;

    public bool WantsMatch => !NeedsClubLevel && !NeedsStrength;

    private int WantedStrength => Math.Max(
        MainLineMgr.Inst.MainLineList[GameHelper.Level] is { dynamic: 0 } level ? (int)(level.fightNum * Daring) : 0,
        lastDefeat.Level == GameHelper.Level ? (int)(lastDefeat.Strength * Rematch) : 0);

    public static bool CanPay(reduceArg[]? price) => Saver.reduce(price, false).isEnough;

    /// <summary>Whether a price in coins is too small to think about.</summary>
    public static bool IsPocketMoney(reduceArg[] price) =>
        price[0].id == (int)LocalMaterial.coin && price[0].count <= IncomePerMinute && CanPay(price);

    /// <summary>A new visit brings new hope: the last defeat is forgotten.</summary>
    public void BeginVisit(DateTime end) => (Visit, visitEnd, lastDefeat) = (Visit + 1, end, (-1, 0));

    public void NoteDefeat() => lastDefeat = (GameHelper.Level, Squad.Strength);

    /// <summary>
    /// Plays an activity and notes in the ledger what it paid, less what the seats paid meanwhile, with what <paramref name="play"/>
    /// says of it.
    /// </summary>
    public void Measure(string activity, Func<string> play)
    {
        var (income, before) = ((double)IncomePerMinute, Purse.Now);
        var seats = new SeatPay();
        string said;
        try
        {
            said = play();
        }
        finally
        {
            seats.Dispose();
        }

        Note(activity, Purse.Now.GainSince(before, seats.Coins, income), $"{said}club {Saver.GetPlayerLevel()}");
    }

    /// <summary>Plays an activity and notes in the ledger what it paid, less what the seats paid meanwhile.</summary>
    public void Measure(string activity, Action play) => Measure(activity, () =>
    {
        play();
        return "";
    });

    /// <summary>Notes what an activity paid in coins; a club without income yet has nothing to compare it with.</summary>
    public void Note(string activity, double coins, string detail = "")
    {
        if (IncomePerMinute > 0)
        {
            chronicle.Ledger.Note(chronicle.Day, activity, coins / IncomePerMinute, detail);
        }
    }
}
