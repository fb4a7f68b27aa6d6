using System.Text.RegularExpressions;

namespace Torvane;

/// <summary>Shared operations that know the game. This file: texts.</summary>
public static partial class GameTools
{
    public static bool Contains(string source, string toCheck, StringComparison comparison) => Tools.Contains(source, toCheck, comparison);

    public static string StrTime(long seconds, bool hasDay = false, bool hasZeroSecond = true) =>
        Tools.StrTime(seconds, hasDay, hasZeroSecond);

    /// <summary>Fills a placeholder of a dialog line, ignoring case.</summary>
    public static string replaceDialog(string dialog, string replaceStr, string showStr) =>
        Contains(dialog, replaceStr, StringComparison.OrdinalIgnoreCase) ? Regex.Replace(dialog, "(?i)" + replaceStr, showStr) : dialog;

    /// <summary>Shortens a value: the first unit is worth ten thousand, each later one a hundred times the one before.</summary>
    public static string NumUnit(double value, List<string> units)
    {
        const double FirstUnit = 10000;
        const double UnitStep = 100;
        if (value < FirstUnit)
        {
            return value.ToString("0");
        }

        var index = 0;
        for (; value / FirstUnit >= UnitStep && index + 1 < units.Count; index++)
        {
            value /= UnitStep;
        }

        return (value / FirstUnit).ToString("0.00") + units[index];
    }
}
