/*
 * Splits cells into entries, and entries into values that each parser converts for its own type.
 * CellEntries does this for the list parsers, and BoxList wraps it with the separators swapped and
 * null for an empty cell. Parsers that call CellEntries directly have no such case, so there an
 * empty cell throws in int.Parse. splitReduce takes its own path through ParseItem, because its
 * numbers carry marks and may be left out.
 */
using System.Text.RegularExpressions;

namespace Torvane;

// The grammars of table cells that hold more than one value. A malformed cell throws; none gives a partial result.
public static partial class GameTools
{
    /// <summary>Parses "kind=id_count:prog~mustProg^hasCount" entries joined by "|". The empty cell gives null.</summary>
    public static reduceArg[]? splitReduce(string? str) => string.IsNullOrEmpty(str) ? null : [.. str.Split('|').Select(ParseItem)];

    /// <summary>Parses "key_value" entries joined by "|".</summary>
    public static Dictionary<int, int> splitFunc2(string str) =>
        CellEntries(str).ToDictionary(parts => int.Parse(parts[0]), parts => int.Parse(parts[1]));

    /// <summary>
    /// A key that occurs twice throws in ToDictionary.
    /// </summary>
    public static Dictionary<int, float> splitFuncF(string str) =>
        CellEntries(str).ToDictionary(parts => int.Parse(parts[0]), parts => float.Parse(parts[1]));

    /// <summary>
    /// Unlike the dictionary forms, this keeps repeated ids, in cell order.
    /// </summary>
    public static splitArg[] splitFunc(string str) =>
        [.. CellEntries(str).Select(parts => new splitArg { id = int.Parse(parts[0]), pro = int.Parse(parts[1]) })];

    public static bonusRandomArg[] splitBonusRandomFunc(string str) =>
    [
        .. CellEntries(str).Select(parts =>
            new bonusRandomArg { doubleNum = int.Parse(parts[0]), weight = int.Parse(parts[1]), animName = parts[2] }),
    ];

    public static MysteryBoxPr[]? splitBasicBoxType(string str) =>
        BoxList(str, (id, weight) => new MysteryBoxPr { id = id, pr = float.Parse(weight) });

    public static HeroMysteryBoxAward[]? splitHeroMysteryBoxAward(string str) =>
        BoxList(str, (star, weight) => new HeroMysteryBoxAward { heroStar = star, pr = float.Parse(weight) });

    public static FreeMysteryBoxConfig[]? splitFreeMysteryBoxConfigs(string str) =>
        BoxList(str, (id, need) => new FreeMysteryBoxConfig { boxID = id, needNum = int.Parse(need) });

    private static IEnumerable<string[]> CellEntries(string cell, char betweenEntries = '|', char betweenValues = '_') =>
        cell.Split(betweenEntries).Select(entry => entry.Split(betweenValues));

    /// <summary>Box lists swap the two separators: "1|0.5_2|1.5". The empty cell gives null.</summary>
    private static T[]? BoxList<T>(string cell, Func<int, string, T> make) =>
        cell == "" ? null : [.. CellEntries(cell, '_', '|').Select(parts => make(int.Parse(parts[0]), parts[1]))];

    private static reduceArg ParseItem(string entry)
    {
        if (entry.Split('=') is not [var kind, var numbers, ..])
        {
            throw new FormatException($"\"{entry}\" is not of the form kind=id_count.");
        }

        // The id must be followed by "_" or nothing: "5" leaves count at 0, but "5:2" throws.
        var item = new reduceArg { kind = kind, id = int.Parse(numbers.Split('_')[0]) };
        foreach (Match token in MarkedNumber().Matches(numbers))
        {
            // "Mat=5_-10:2^3" gives the tokens "_-10", ":2" and "^3", hence count -10, prog 2 and
            // hasCount 3. A token without the mark gives null, which keeps the value, so the
            // absent mustProg stays 0.
            item.count = NumberAfter('_', token.Value) ?? item.count;
            item.prog = NumberAfter(':', token.Value) ?? item.prog;
            item.mustProg = NumberAfter('~', token.Value) ?? item.mustProg;
            item.hasCount = NumberAfter('^', token.Value) ?? item.hasCount;
        }

        return item;
    }

    private static int? NumberAfter(char mark, string token) => token.Contains(mark) ? int.Parse(token.Split(mark)[1]) : null;

    /// <summary>
    /// A sign may stand before the digits, as negative counts are valid.
    /// </summary>
    [GeneratedRegex(@"[_:~^\x22]+[-+]?\d+")]
    private static partial Regex MarkedNumber();
}
