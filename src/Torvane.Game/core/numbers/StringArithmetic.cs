namespace Torvane;

/// <summary>Arithmetic on texts of decimal digits, and their short form with a unit for every three digits.</summary>
public class StringArithmetic
{
    private const int DigitsPerUnit = 3;

    private static StringArithmetic? instance;

    public string[] UnitOfMeasurement = [];

    private StringArithmetic() => Init();

    public static StringArithmetic GetInstance() => instance ??= new StringArithmetic();

    public void Init() => UnitOfMeasurement = Tools.ThousandUnits(lastLetter: 'p').Select(UpperCaseWhenSingle).ToArray();

    public bool isNum(string text) => text.Trim().All(char.IsAsciiDigit);

    /// <summary>1234567 with two digits is 1.23M. Past the last unit the whole part grows.</summary>
    public string TransformationCoin(string number, int digits)
    {
        number = number.Trim();
        if (number.Length <= DigitsPerUnit)
        {
            return number;
        }

        var unit = Math.Min((number.Length - 1) / DigitsPerUnit, UnitOfMeasurement.Length - 1);
        var decimals = number[^(unit * DigitsPerUnit)..];
        return $"{number[..^decimals.Length]}.{decimals[..Math.Min(digits, decimals.Length)]}{UnitOfMeasurement[unit]}";
    }

    /// <summary>The sum, at least as wide as the longer operand; <paramref name="current"/> when either is no number.</summary>
    public string AddString(string addend, string current)
    {
        (addend, current) = (addend.Trim(), current.Trim());
        var width = Math.Max(addend.Length, current.Length);
        return width > 0 && isNum(addend) && isNum(current) ? (Parse(addend) + Parse(current)).ToString().PadLeft(width, '0') : current;
    }

    /// <summary>Whether <paramref name="second"/> is at least <paramref name="first"/>. Leading zeros count as length.</summary>
    public bool ToDetermineTheSize(string first, string second)
    {
        (first, second) = (first.Trim(), second.Trim());
        return first.Length == second.Length ? string.CompareOrdinal(second, first) >= 0 : second.Length > first.Length;
    }

    /// <summary>Takes the first from the second; false when that is too small or either is no number.</summary>
    public bool SubtractionString(string first, string second, out string difference)
    {
        if (!isNum(first) || !isNum(second))
        {
            difference = "";
            return false;
        }

        TraceComparison(first.Trim(), second.Trim());
        var remainder = Parse(second) - Parse(first);
        var isEnough = ToDetermineTheSize(first, second) && remainder >= 0;
        difference = isEnough ? remainder.ToString() : "0";
        return isEnough;
    }

    /// <summary>Removes the points of two numbers and counts their decimals together.</summary>
    public void DecimalPoint(string a, string b, out string digitsA, out string digitsB, out int count)
    {
        (a, b) = (a.Trim(), b.Trim());
        (digitsA, digitsB, count) = (a.Replace(".", ""), b.Replace(".", ""), Decimals(a) + Decimals(b));
    }

    /// <summary>The whole part of the product of two decimal numbers.</summary>
    public string multipy(string a, string b)
    {
        DecimalPoint(a, b, out var digitsA, out var digitsB, out var decimals);
        return (Parse(digitsA) * Parse(digitsB) / BigInteger.Pow(10, decimals)).ToString();
    }

    private static string UpperCaseWhenSingle(string unit) => unit.Length == 1 ? unit.ToUpperInvariant() : unit;

    private static int Decimals(string number) => number.Split('.', 2) is [_, var decimals] ? decimals.Length : 0;

    private static BigInteger Parse(string digits) => BigInteger.Parse("0" + digits.Trim());

    private static void TraceComparison(string first, string second)
    {
        var compared = first.Length == second.Length ? Math.Min(first.AsSpan().CommonPrefixLength(second) + 1, first.Length) : 0;
        for (var i = 0; i < compared; i++)
        {
            Log.Info($"{second[i] < first[i]}");
        }
    }
}
