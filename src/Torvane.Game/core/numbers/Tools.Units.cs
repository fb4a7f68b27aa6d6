namespace Torvane;

public static partial class Tools
{
    private const string Chinese = "中文";
    private const string English = "英文";

    private static readonly Dictionary<string, string[]> unit = new()
    {
        [Chinese] = ["", "万", "亿"],
        [English] = ThousandUnits(lastLetter: 'z'),
    };

    /// <summary>A number with a unit suffix in the player's language.</summary>
    public static string scienceNum(double value, bool isfloat) => Saver.Language switch
    {
        Chinese => Shorten(value, 10000, unit[Chinese], scaled => scaled.ToString("0.####")),
        English => Shorten(value, 1000, unit[English], scaled => $"{(isfloat ? scaled : Math.Round(scaled))}"),
        _ => "",
    };

    /// <summary>No suffix, k, m, b, t, then the doubled letters from aa on.</summary>
    internal static string[] ThousandUnits(char lastLetter) =>
        ["", "k", "m", "b", "t", .. Enumerable.Range('a', lastLetter - 'a' + 1).Select(letter => new string((char)letter, 2))];

    private static string Shorten(double value, double step, string[] suffixes, Func<double, string> format)
    {
        var index = 0;
        for (; value >= step && index + 1 < suffixes.Length; index++)
        {
            value /= step;
        }

        return format(value) + suffixes[index];
    }
}
