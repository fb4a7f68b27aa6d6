/*
 * Does arithmetic, comparison and formatting on numbers held as a double and a separate power of
 * ten. Pairs are stored as given; the operators rescale an operand to one leading digit only when
 * its double part nears the range limit, and the text methods always do.
 * GetValueAndMultipleOfDouble does that split and underlies the range checks too. The unit names
 * for display come from a table held in a static field.
 */
using System.Globalization;

namespace Torvane.ks.Core;

/// <summary>A number beyond the range of a double: Value × 10^Multiple. Equality compares the two as stored.</summary>
public readonly record struct LargeValue
{
    private const string UnitTable = "CsvConfig/数字变字符";
    private const int DigitsPerUnit = 4;

    private static string[]? _unit_;

    private readonly double _value;
    private readonly long _multiple;

    public LargeValue(double value, long multiple) => (_value, _multiple) = (value, multiple);

    /// <summary>A text that is no number counts as 0.</summary>
    public LargeValue(string? text) => _value = double.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static double MaxMultipleOfDouble => 308;

    /// <summary>
    /// Two parts with exponents up to 306 add up to less than 2e307, well inside the range.
    /// </summary>
    public static double MaxMultipleOfDoubleValueSafeAdd => 306;

    /// <summary>
    /// Half of 308, because the exponents of two factors add up.
    /// </summary>
    public static double MaxMultipleOfDoubleValueSafeMultiply => 154;

    public double Value => _value;

    public long Multiple => _multiple;

    public bool SafeAdd => CanSafeAdd(_value);

    public bool SafeMultiply => CanSafeMultiply(_value);

    public LargeValue ConvertSafeAddOfLargeValue => GetSafeAddOfLargeValue(this);

    public LargeValue ConvertSafeMultiplyOfLargeValue => GetSafeMultiplyOfLargeValue(this);

    public double ConvertDouble => GetDouble(this);

    /// <summary>
    /// An empty result doesn't count as loaded, so the table is read again on each access until it
    /// yields a unit.
    /// </summary>
    private static string[] Units => _unit_ is { Length: > 0 } ? _unit_ : _unit_ = LoadUnits();

    /// <summary>
    /// (1234, 5) becomes (1.234, 8). The size stays the same apart from rounding to nine
    /// significant digits.
    /// </summary>
    private LargeValue Normalised => new(GetValueOfDouble(_value), _multiple + GetMultipleOfDouble(_value));

    public static implicit operator LargeValue(double value) => new(value, 0);

    // The narrower integers and char reach the type through these.
    public static implicit operator LargeValue(int value) => new(value, 0);

    public static implicit operator LargeValue(uint value) => new(value, 0);

    /// <summary>
    /// Beyond 2^53 a long is rounded to a nearby double, so its last digits can change.
    /// </summary>
    public static implicit operator LargeValue(long value) => new(value, 0);

    public static implicit operator LargeValue(ulong value) => new(value, 0);

    public static implicit operator LargeValue(ushort value) => new(value, 0);

    public static implicit operator LargeValue(short value) => new(value, 0);

    public static implicit operator LargeValue(byte value) => new(value, 0);

    public static implicit operator LargeValue(decimal value) => new((double)value, 0);

    public static implicit operator LargeValue(bool value) => new(value ? 1 : 0, 0);

    public static explicit operator LargeValue(string? text) => new(text);

    public static implicit operator string(LargeValue value) => value.ToString();

    public static explicit operator double(LargeValue value) => GetDouble(value);

    public static LargeValue operator -(LargeValue a) => new(-a._value, a._multiple);

    public static LargeValue operator +(LargeValue a, LargeValue b)
    {
        (a, b) = (GetSafeAddOfLargeValue(a), GetSafeAddOfLargeValue(b));
        // Scaling the operand with the lower power keeps the factor at 1 or less, so it can't
        // overflow. (5, 3) + (2, 1) is 5 + 0.02, giving (5.02, 3); an operand far smaller fades to
        // 0.
        var (high, low) = a._multiple >= b._multiple ? (a, b) : (b, a);
        return new(high._value + low._value * Math.Pow(10, low._multiple - high._multiple), high._multiple);
    }

    public static LargeValue operator -(LargeValue a, LargeValue b) => a + -b;

    public static LargeValue operator *(LargeValue a, LargeValue b)
    {
        (a, b) = (GetSafeMultiplyOfLargeValue(a), GetSafeMultiplyOfLargeValue(b));
        if (double.IsInfinity(a._value * b._value))
        {
            // Two factors at the very top of the safe range still overflow.
            (a, b) = (a.Normalised, b.Normalised);
        }

        // The powers add up: 3e200 times 2 first becomes (3, 200) and ends as (6, 200).
        return new(a._value * b._value, a._multiple + b._multiple);
    }

    /// <summary>A divisor whose value part is 0 counts as having 1.</summary>
    public static LargeValue operator /(LargeValue a, LargeValue b) =>
        new(a._value / (b._value == 0 ? 1 : b._value), a._multiple - b._multiple);

    /// <summary>
    /// With a zero on either side only the sign of the other value counts. Taking the difference
    /// instead would lose 5E-400 against 0, as it rounds to 0 when scaled. Otherwise equal powers
    /// compare directly, and different ones go by the sign of a - b.
    /// </summary>
    public static bool operator >(LargeValue a, LargeValue b) =>
        a._value == 0 || b._value == 0 || a._multiple == b._multiple ? a._value > b._value : (a - b)._value > 0;

    public static bool operator <(LargeValue a, LargeValue b) => b > a;

    public static bool operator >=(LargeValue a, LargeValue b) => a == b || a > b;

    public static bool operator <=(LargeValue a, LargeValue b) => b >= a;

    /// <summary>Splits a finite double into a mantissa of nine significant digits and a decimal exponent.</summary>
    public static (double Value, long Multiple) GetValueAndMultipleOfDouble(double value)
    {
        // 1234567 is written as 1.23456700e+006 and splits into 1.234567 and 6; 0 gives 0 and 0.
        // Infinity and NaN are written without an e, so there would be no second half to read.
        var halves = value.ToString("e8", CultureInfo.InvariantCulture).Split('e');
        return (double.Parse(halves[0], CultureInfo.InvariantCulture), long.Parse(halves[1], CultureInfo.InvariantCulture));
    }

    public static long GetMultipleOfDouble(double value) => GetValueAndMultipleOfDouble(value).Multiple;

    public static double GetValueOfDouble(double value) => GetValueAndMultipleOfDouble(value).Value;

    public static bool CanSafeAdd(double value) => GetMultipleOfDouble(value) <= MaxMultipleOfDoubleValueSafeAdd;

    public static bool CanSafeMultiply(double value) => GetMultipleOfDouble(value) <= MaxMultipleOfDoubleValueSafeMultiply;

    public static LargeValue GetSafeAddOfLargeValue(LargeValue value) => value.SafeAdd ? value : value.Normalised;

    public static LargeValue GetSafeMultiplyOfLargeValue(LargeValue value) => value.SafeMultiply ? value : value.Normalised;

    /// <summary>
    /// A power of 0 skips the check, so a number that came from a double is returned unchanged.
    /// Otherwise a normalised exponent of 308 or more throws, and a very negative one runs down to
    /// 0.
    /// </summary>
    public static double GetDouble(LargeValue value) => value._multiple == 0 || value.Normalised._multiple < MaxMultipleOfDouble
        ? value._value * Math.Pow(10, value._multiple)
        : throw new ArgumentOutOfRangeException(null, "参数：" + value.ToString() + "不能安全的转换为 double 值");

    /// <summary>A whole power; an exponent of 1 or less gives the base itself.</summary>
    public static LargeValue PowGet(double number, int exponent)
    {
        LargeValue product = number;
        // Starting at 1 makes exponent - 1 multiplications, so 2 to the 3 is 2 * 2 * 2. The
        // operator moves excess size into the power as the product grows.
        for (var i = 1; i < exponent; i++)
        {
            product *= number;
        }

        return product;
    }

    /// <summary>
    /// Normalising first makes pairs of the same size print alike: (10, 0) and (1, 1) both give
    /// 1E1.
    /// </summary>
    public override string ToString() => $"{Normalised._value}E{Normalised._multiple}";

    /// <summary>The number with two decimals and a unit for every four digits.</summary>
    public string ToViewString()
    {
        if (_value == 0)
        {
            return "0";
        }

        var (mantissa, exponent) = (Normalised._value, Normalised._multiple);
        // The quotient by four picks the unit and the remainder stays in the number: 1234567 has
        // exponent 6 and shows as 123.46 with Units[1]. The bounds are tested first to keep the
        // index inside Units; past the last unit the text stays at 9999.99.
        return exponent <= -DigitsPerUnit || exponent / DigitsPerUnit >= Units.Length
            ? "9999.99" + Units.LastOrDefault()
            : (Math.Pow(10, exponent % DigitsPerUnit) * mantissa).ToString("f2") + Units[exponent / DigitsPerUnit];
    }

    /// <summary>From ten thousand on, the exponent as the whole number and the mantissa as its decimals.</summary>
    public string ToStringMoneyPower()
    {
        // The mantissa less 1, times ten, makes the two decimals, with a 0 in front when it is
        // below 1. 1234567 gives 6 - 4 + 1 = 3 and 02, so 3.02, while a mantissa of 3.5 gives 25.
        // Units must hold at least two entries.
        var (excess, exponent) = (Normalised._value - 1, Normalised._multiple);
        return _value == 0 || exponent < DigitsPerUnit
            ? ToViewString()
            : $"{exponent - DigitsPerUnit + 1}.{(excess < 1 ? "0" : "")}{excess * 10:f0}{Units[1]}";
    }

    /// <summary>
    /// The first line is skipped and only lines of exactly two fields count. A unit's index is its
    /// place among those lines, so their order sets its size. A missing table gives an empty array.
    /// </summary>
    private static string[] LoadUnits() =>
    [
        .. (Resources.Load<TextAsset>(UnitTable)?.Text ?? "").Split('\n').Skip(1)
            .Select(line => line.Split(',')).Where(fields => fields.Length == 2).Select(fields => fields[1]),
    ];
}
