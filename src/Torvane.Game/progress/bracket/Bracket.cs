namespace Torvane;

/// <summary>
/// A cup's knockout tree of sixteen clubs, in nine columns: the left half plays from column 0 and the right half from column 8, towards
/// the champion in the middle. The player is entry 0 of the left half.
/// </summary>
public sealed class Bracket
{
    public const int Opponents = 15;
    public const int ResultBits = 8;
    public const int LastColumn = 2 * League.Rounds;

    private const int HalfSize = 8;
    private const int Final = League.Rounds - 1;

    private readonly string[][] names =
        [.. Enumerable.Range(0, LastColumn + 1).Select(column => Enumerable.Repeat("", SizeOf(column)).ToArray())];

    private readonly HashSet<(int Column, int Entry)> winners = [];
    private readonly int roundsWon;

    /// <param name="results">Which club of a pair wins, 0 or 1: first for the left half's other pairs, from bit 4 for the right's.</param>
    /// <param name="roundsWon">From 0 to 4, which is the cup.</param>
    public Bracket(string player, string[] opponents, int[] results, int roundsWon)
    {
        this.roundsWon = roundsWon;
        names[0] = [player, .. opponents[..(HalfSize - 1)]];
        names[LastColumn] = opponents[(HalfSize - 1)..];
        for (var round = 0; round < roundsWon; round++)
        {
            Play(round, round + 1, [0, .. results]);
            if (round < Final)
            {
                Play(LastColumn - round, LastColumn - round - 1, results[(ResultBits / 2)..]);
            }
        }
    }

    /// <summary>Null once the cup is won.</summary>
    public string? NextOpponent => NextOpponentPlace is var (column, entry) ? names[column][entry] : null;

    private (int Column, int Entry)? NextOpponentPlace => roundsWon switch
    {
        < Final => (roundsWon, 1),
        Final => (LastColumn - Final, 0),
        _ => null,
    };

    public static int RoundOf(int column) => Math.Min(column, LastColumn - column);

    public static int SizeOf(int column) => Math.Max(1, HalfSize >> RoundOf(column));

    public string NameAt(int column, int entry) => names[column][entry];

    public bool HasAdvanced(int column, int entry) => winners.Contains((column, entry));

    public bool HasLost(int column, int entry) => RoundOf(column) < roundsWon && !HasAdvanced(column, entry);

    public bool IsNextOpponent(int column, int entry) => NextOpponentPlace == (column, entry);

    public bool IsPlayer(int column, int entry) => entry == 0 && column <= roundsWon;

    private void Play(int from, int into, int[] results)
    {
        for (var pair = 0; pair < names[into].Length; pair++)
        {
            var winner = (2 * pair) + results[pair];
            winners.Add((from, winner));
            names[into][pair] = names[from][winner];
        }
    }
}
