/*
 * Converts text and loosely typed values to numbers, lists, maps, object properties and colours,
 * and formats numbers and colours as text. Number parsing uses the invariant culture and answers a
 * bad text with 0, so callers can't tell a failure from a real 0 by the result. ConvertInt does
 * its own check, while the other parsers share ParseOrZero and differ in whether and where they
 * report. Lists and the property setter are built on these single-value conversions.
 */
using System.Globalization;

namespace Torvane;

public static partial class CommonFunction
{
    private const string ConversionFailed = "--(⊙︿⊙)--";
    private const int HexWordLength = 8;

    /// <summary>Like its kin, gives 0 for a text that is no number and never throws.</summary>
    public static int ConvertInt(string? text)
    {
        // A failed TryParse leaves value at 0, which is then returned. Null, 3.5 and 3000000000
        // all fail and are logged, while empty text gives 0 quietly.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value) && text != "")
        {
            MyDebug.LogError(ConversionFailed + "<string>强转<int>失败  string = " + text);
        }

        return value;
    }

    public static uint ConvertUint(string? text) => ParseOrZero<uint>(text, MyDebug.LogError, "<string>强转<uint>失败");

    public static float Convertfloat(string? text) => ParseOrZero<float>(text, Log.Error, "<string>强转<float>失败");

    public static double ConvertDouble(string? text) => ParseOrZero<double>(text, Log.Error, "<string>强转<double>失败");

    /// <summary>
    /// No report is passed, so a bad text becomes 0 without a log entry.
    /// </summary>
    public static long ConvertLong(string? text) => ParseOrZero<long>(text);

    /// <summary>
    /// Also silent; 256 is out of range and gives 0.
    /// </summary>
    public static byte ConvertByte(string? text) => ParseOrZero<byte>(text);

    /// <summary>
    /// Only the exact text 1 is true; the word true gives false.
    /// </summary>
    public static bool ConvertBool(string? text) => text == "1";

    /// <summary>
    /// Other types go through their text, so a double of 3.7 fails to parse as an int and gives 0.
    /// The value must not be null.
    /// </summary>
    public static int ConvertInt2(object value) => value is int number ? number : ConvertInt(value.ToString());

    public static float Convertfloat2(object value)
    {
        // Anything else, a double or null included, is reported and gives 0.
        if (value is float or int or string)
        {
            return value as float? ?? Convertfloat(value.ToString());
        }

        Log.Error(ConversionFailed + "<obj>强转<float>失败  输入格式不对");
        return 0;
    }

    public static Vector3 String2Vector3(string x, string y, string z) => new(Convertfloat(x), Convertfloat(y), Convertfloat(z));

    public static List<int> SplitFromList(string? text, string separator) => [.. FilledPieces(text, separator).Select(ConvertInt)];

    public static List<float> SplitFromFloatList(string? text, string separator) => [.. FilledPieces(text, separator).Select(Convertfloat)];

    public static Dictionary<string, int> ArrayToDictionary(string[]? assignments) =>
        ArrayToDictionaryFormstring(assignments).ToDictionary(entry => entry.Key, entry => ConvertInt(entry.Value));

    /// <summary>Sets the public int, text, bool and float properties that the map names.</summary>
    public static void ReSolveValue(object target, Dictionary<string, string> values)
    {
        foreach (var (name, text) in values)
        {
            // An unknown name yields a null property, whose type code is Empty, and so falls
            // through to null below. The lookup is case-sensitive.
            var property = target.GetType().GetProperty(name);
            // An enum reports the type code of its underlying type, so the IsEnum guard is what
            // keeps int-backed enums from being treated as plain ints.
            object? value = Type.GetTypeCode(property?.PropertyType) switch
            {
                TypeCode.Int32 when !property!.PropertyType.IsEnum => ConvertInt(text),
                TypeCode.String => text,
                TypeCode.Boolean => ConvertBool(text),
                TypeCode.Single => Convertfloat(text),
                _ => null,
            };
            // Null marks an unknown name or an unsupported type, and the entry is skipped. A
            // matched property needs a setter, or SetValue throws.
            if (value is not null)
            {
                property!.SetValue(target, value);
            }
        }
    }

    /// <summary>
    /// T only adds a cast that throws when the target is of another type; the properties are still
    /// looked up on the target's runtime type.
    /// </summary>
    public static void ReSolveValue<T>(object target, Dictionary<string, string> values) where T : class => ReSolveValue((T)target, values);

    public static string ChangeNumber(int value) => value.ToString();

    /// <summary>Lower-case hexadecimal, at least two digits.</summary>
    public static string IntToString(int value) => value.ToString("x2");

    /// <summary>Decimal, filled with zeros on the left.</summary>
    public static string IntToString(int value, int length) => value.ToString().PadLeft(length, '0');

    /// <summary>The value's text, cut or filled with spaces to an exact length.</summary>
    public static string FormatString(object value, int length) => $"{value}".PadRight(length)[..length];

    public static string FormatSizeMB(long bytes) => (bytes / 1024f / 1024f).ToString("0.00") + "MB";

    /// <summary>Fills a hexadecimal number with zeros to the eight digits of 32 bits.</summary>
    public static string Static_字段不长度(string text) => text.PadLeft(HexWordLength, '0');

    /// <summary>Turns eight hexadecimal digits into little-endian byte order.</summary>
    public static string Static_格式化长度为8的数字(string text) =>
        text.Length == HexWordLength ? text[6..] + text[4..6] + text[2..4] + text[..2] : text;

    /// <summary>White is <c>[ffffff]</c>; alpha is not written.</summary>
    public static string ConvertColorToString(Color color) =>
        $"[{string.Concat(new[] { color.R, color.G, color.B }.Select(channel => IntToString((int)(channel * byte.MaxValue))))}]";

    /// <summary>Reads what <see cref="ConvertColorToString"/> wrote; any other text is white.</summary>
    public static Color ConvertStringToColor(string text)
    {
        // The digit check has to come first because FromHexString throws on other characters. Six
        // digits make exactly the three bytes read below.
        if (text.Length != "[rrggbb]".Length || !text[1..^1].All(char.IsAsciiHexDigit))
        {
            return Color.White;
        }

        // [ff8000] gives the bytes 255, 128 and 0, hence channels of 1, about 0.502 and 0.
        var channels = Array.ConvertAll(Convert.FromHexString(text[1..^1]), channel => channel / (float)byte.MaxValue);
        return new Color(channels[0], channels[1], channels[2], 1);
    }

    /// <summary>
    /// Dropping empty pieces keeps them from turning into zeros, so a result can be shorter than
    /// the split and its positions can shift.
    /// </summary>
    private static IEnumerable<string> FilledPieces(string? text, string separator) =>
        SplitFromStringList(text, separator).Where(piece => piece.Length > 0);

    /// <summary>
    /// IsFinite holds for every integer, so it matters only for float and double, where it also
    /// turns the text NaN into 0. Without a report the failure is silent.
    /// </summary>
    private static T ParseOrZero<T>(string? text, Action<string>? report = null, string failure = "") where T : INumberBase<T>
    {
        // A floating-point number out of range parses as infinity.
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
        {
            return value;
        }

        report?.Invoke(ConversionFailed + failure);
        return T.Zero;
    }
}
