using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvane;

/// <summary>Small shared operations that know nothing of the game's rules. This file: parsing and comparing texts.</summary>
public static partial class Tools
{
    private static CalcOperation? cal;

    /// <summary>Splits a cell into integers; null for an empty cell.</summary>
    public static int[]? transArr(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? null : Array.ConvertAll(text.Split(separator), StrToInt);

    public static float[] transArrF(string text, char separator) => Array.ConvertAll(text.Split(separator), StrToFloat);

    public static int StrToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float StrToFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Evaluates arithmetic on plain numbers; see <see cref="CalcOperation"/>.</summary>
    public static float stringToFormula(string text) => (float)(cal ??= new CalcOperation()).CalcStr(text);

    /// <summary>Every shortest piece between two markers. The markers are patterns.</summary>
    public static string[] MidStrEx_New(string source, string startstr, string endstr)
    {
        var pattern = "(?<=(" + startstr + @"))[.\s\S]*?(?=(" + endstr + "))";
        return [.. Regex.Matches(source, pattern, RegexOptions.Singleline | RegexOptions.Multiline).Select(match => match.Value)];
    }

    public static bool Contains(string source, string toCheck, StringComparison comparison) => source.Contains(toCheck, comparison);

    public static bool CompareArray(int[] a, int[] b) => a.AsSpan().SequenceEqual(b);

    public static string? convertToString(Enum value) => Enum.GetName(value.GetType(), value);

    public static T converToEnum<T>(string text) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw new ArgumentException($"{typeof(T).Name} has no member {text}");

    /// <summary>Shows <paramref name="s1"/> in the first colour when it reaches <paramref name="s2"/>, else in the second.</summary>
    public static string newCompareStr(float s1, float s2, List<string>? colors = null)
    {
        var color = s1 >= s2 ? colors?[0] : colors?[1] ?? "FF0000";
        return color is null ? $"{s1}" : $"<color=#{color}>{s1}</color>";
    }

    /// <summary><paramref name="fromNum"/> until <paramref name="nowNum"/> reaches <paramref name="toNum"/>, then that.</summary>
    public static float numChange(int fromNum, int toNum, int nowNum) =>
        float.Lerp(fromNum, toNum, toNum == 0 ? 0 : Math.Clamp(nowNum / toNum, 0, 1));
}
