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

    public static Bracket Load() => new(
        ClubName.GetOrDefault(),
        [.. Numbers(OpponentsKey, DrawOpponents).Select(TeamName.Instance.GetName)],
        Numbers(ConfigName.TeamIsCan + GameHelper.Level, () => Enumerable.Range(0, Bracket.ResultBits).Select(_ => Rng.Range(0, 2))),
        IsWon ? League.Rounds : GameHelper.Level % League.Rounds);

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
