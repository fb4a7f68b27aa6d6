namespace Torvane;

/// <summary>The saved bracket: the cup's number, its opponents and the made-up results of the other matches.</summary>
public static class CupRecord
{
    private const int ClubNames = 20;

    /// <summary>The level at which a won cup was last counted.</summary>
    private const string CountedKey = "ChampionshipCountedAt";

    /// <summary>The cup that the bracket shows, from 0. After a won final it stays until the player goes on.</summary>
    public static int Number
    {
        get => SaveFile.GetIntForKey(ConfigName.NextGroup);
        set => SaveFile.SetIntForKey(ConfigName.NextGroup, value);
    }

    public static bool IsWon => League.IsBetweenCups && GameHelper.Level != Number * League.Rounds;

    /// <summary>The last main-line match was started from the bracket and lost.</summary>
    public static bool IsKnockedOut => Saver.IsBracketMatch && Saver.LastOutcome == MatchOutcome.Lost;

    private static UserFileData SaveFile => UserFileData.GetInstance();

    private static string OpponentsKey => ConfigName.Teamname + Number;

    /// <summary>Moves on past the cups that were won from the stage map.</summary>
    public static void CatchUp() => Number = Math.Max(Number, (GameHelper.Level - 1) / League.Rounds);

    /// <summary>
    /// The cup as it stands. The clubs on the player's path are the main line's rivals of the cup's levels, so that the clubs met on
    /// either route are the ones the bracket shows beaten; a won cup is drawn with the results of its final.
    /// </summary>
    public static Bracket Load()
    {
        var results = ResultsAt(IsWon ? GameHelper.Level - 1 : GameHelper.Level);
        var opponents = Numbers(OpponentsKey, DrawOpponents);
        var arranged = OnPath(opponents, results);
        if (!arranged.SequenceEqual(opponents))
        {
            Store(OpponentsKey, arranged);
        }

        return new(
            ClubName.GetOrDefault(),
            [.. arranged.Select(TeamName.Instance.GetName)],
            results,
            IsWon ? League.Rounds : GameHelper.Level % League.Rounds);
    }

    /// <summary>Goes back to the cup's first round, against new opponents.</summary>
    public static void Restart()
    {
        (Saver.IsVictor, Saver.LastOutcome) = (true, MatchOutcome.None);
        GameHelper.Level = Number * League.Rounds;
        Store(OpponentsKey, DrawOpponents());
    }

    /// <summary>Counts and reports the cup just won; false when it was counted before.</summary>
    public static bool CountChampionship()
    {
        if (SaveFile.GetIntForKey(CountedKey) >= GameHelper.Level)
        {
            return false;
        }

        var total = SaveFile.GetIntForKey(ConfigName.NumberOfChampionshipsWon) + 1;
        SaveFile.SetIntForKey(CountedKey, GameHelper.Level);
        SaveFile.SetIntForKey(ConfigName.NumberOfChampionshipsWon, total);
        GameTools.transportTaskRedArg(League.ChampionTask, total, isChangeNum: true);
        return true;
    }

    /// <summary>
    /// The made-up results shown at a level. Later levels of a cup keep those drawn at its first, so that a match decided once stays
    /// decided while the player goes on.
    /// </summary>
    private static int[] ResultsAt(int level) => Numbers(
        ConfigName.TeamIsCan + level,
        () => level % League.Rounds != 0 ? ResultsAt(level - 1) : Enumerable.Range(0, Bracket.ResultBits).Select(_ => Rng.Range(0, 2)));

    /// <summary>Moves each round's rival of the main line to the place in the draw that the player meets in that round.</summary>
    private static int[] OnPath(int[] opponents, int[] results)
    {
        string[] places = [.. Enumerable.Range(0, Bracket.Opponents).Select(place => $"{place}")];
        var arranged = opponents.ToArray();
        var clubs = TeamName.Instance.theMainNumericalConfgs.Select(club => club.TheTextContent).ToList();
        for (var round = 0; round < League.Rounds; round++)
        {
            var level = Math.Min((Number * League.Rounds) + round, League.LastLevel);
            var rival = clubs.IndexOf(MainLineMgr.Inst.MainLineList[level].enemyName);
            if (rival < 0)
            {
                continue;
            }

            var place = int.Parse(new Bracket("", places, results, round).NextOpponent!);
            var at = Array.IndexOf(arranged, rival);
            if (at >= 0)
            {
                arranged[at] = arranged[place];
            }

            arranged[place] = rival;
        }

        return arranged;
    }

    private static IEnumerable<int> DrawOpponents() =>
        Enumerable.Range(0, int.MaxValue).Select(_ => Rng.Range(0, ClubNames)).Distinct().Take(Bracket.Opponents);

    private static int[] Numbers(string key, Func<IEnumerable<int>> draw)
    {
        if (string.IsNullOrEmpty(SaveFile.GetStringForKey(key)))
        {
            Store(key, draw());
        }

        return [.. SaveFile.GetStringForKey(key).Split('_', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }

    private static void Store(string key, IEnumerable<int> numbers) =>
        SaveFile.SetStringForKey(key, string.Concat(numbers.Select(number => $"{number}_")));
}
