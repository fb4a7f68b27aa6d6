/*
 * Tests the number helpers: conversion from and to text, values beyond double, arithmetic on digit
 * strings, weighted picks, spreading values over lists, and progress read from the clock. The
 * tests are independent and mostly compare one call with a literal result. Where a failure is
 * reported, the log or Game.TakeErrors is checked beside the returned zero. The language and the
 * time scale are global settings that change results, so a test sets them before the call that
 * depends on them.
 */
using Torvane.ks.Core;
using static Torvane.CommonFunction;

namespace Torvane.Tests.CoreTests;

public class NumberTests : EngineTest
{
    [Fact]
    public void FailedConversionsGiveZeroAndReportAsTheirTypeDoes()
    {
        ConfigDev.i.isLog = true;
        // Spaces around a number are accepted. 2147483648 is one above the largest int, and it
        // gives zero just as malformed text does.
        Assert.Equal([0, 42, 0, 0], new[] { "", " 42 ", "12a", "2147483648" }.Select(ConvertInt));
        Assert.Equal((0, 0L), (ConvertByte("256"), ConvertLong("x")));
        // Five conversions above fail but two reports are logged, so some failures stay silent
        // even with logging on.
        Assert.Equal(2, Logged.Count);
        // The errors come from the empty text and from 1e99, which no float holds; the comma is
        // read as a thousands separator.
        Assert.Equal(2, Game.TakeErrors(() => Assert.Equal([0, 0, 1500], new[] { "", "1e99", "1,500" }.Select(Convertfloat))).Count);
    }

    [Fact]
    public void NumberTexts()
    {
        // The width counts the minus sign too, and the padding goes before it: "-7" in three
        // places is "0-7".
        Assert.Equal(("05", "0-7", "1.50MB"), (IntToString(5), IntToString(-7, 3), FormatSizeMB(1_572_864)));
        // 300 is hexadecimal 12c, written low byte first and filled up to eight digits.
        Assert.Equal("2c010000", Static_格式化长度为8的数字(Static_字段不长度(IntToString(300))));
        // Half of 255 is 127.5, which is cut to 7f and not rounded up to 80.
        Assert.Equal("[7fff00]", ConvertColorToString(new Color(0.5f, 1, 0)));
        Assert.Equal([Color.Hex(0x7fff00), Color.White], new[] { "[7fff00]", "[7fffzz]" }.Select(ConvertStringToColor));
        // The first unit stands for 10,000 and the second for 1,000,000; past the last unit the
        // number itself grows, so 25e7 is 250.00b.
        Assert.Equal(["9999", "2.50a", "2.50b", "250.00b"], new[] { 9999, 25e3, 25e5, 25e7 }.Select(n => GameTools.NumUnit(n, ["a", "b"])));
        Assert.Equal(("2k", "1.5k"), (Tools.scienceNum(1500, false), Tools.scienceNum(1500, true)));
        Assert.EndsWith("zz", Tools.scienceNum(1e100, false));
        Saver.Language = "中文";
        Assert.Equal("1.25亿", Tools.scienceNum(125e6, true));
    }

    [Fact]
    public void LargeValuesGoBeyondDoubles()
    {
        var square = (LargeValue)1e308 * 1e308;
        Assert.Equal("1E616", square.ToString());
        // Leaving the range of double throws instead of giving infinity.
        Assert.Throws<ArgumentOutOfRangeException>(() => square.ConvertDouble);
        Assert.Equal("8.1E309", ((LargeValue)9e154 * 9e154).ToString());
        Assert.Equal("1.8E308", ((LargeValue)9e307 + 9e307).ToString());
        Assert.True(new LargeValue(1, 400) > new LargeValue(5, 399));
        var (ten, alsoTen) = (new LargeValue(10, 0), new LargeValue(1, 1));
        // Ten written as 10 with exponent 0 and as 1 with exponent 1 is neither equal nor ordered,
        // so both sides of a comparison need the same form.
        Assert.False(ten == alsoTen || ten > alsoTen || ten < alsoTen);
        // A divisor with mantissa zero does not throw: the mantissa 10 is kept and the exponents
        // are subtracted, 0 - 2 = -2.
        Assert.Equal(new LargeValue(10, -2), ten / new LargeValue(0, 2));
        Assert.Equal(1024, (double)LargeValue.PowGet(2, 10));
    }

    /// <summary>
    /// Unreadable text counts as zero, and a value past the last unit is shown as 9999.99 of that
    /// unit.
    /// </summary>
    [Theory]
    [InlineData("junk", "0", "0")]
    [InlineData("12.5", "12.50", "12.50")]
    [InlineData("123456", "12.35万", "2.02万")]
    [InlineData("5e300", "9999.99极", "297.40万")]
    public void LargeValueTexts(string text, string view, string power) =>
        Assert.Equal((view, power), (new LargeValue(text).ToViewString(), new LargeValue(text).ToStringMoneyPower()));

    [Fact]
    public void DigitStringArithmetic()
    {
        var digits = StringArithmetic.GetInstance();
        string[] numbers = ["999", "1234567", "123000000000000000"];
        Assert.Equal(["999", "1.23M", "123.00aa"], numbers.Select(number => digits.TransformationCoin(number, 2)));
        // Text that is no number adds as zero, and the product 3.75 loses its fraction.
        Assert.Equal(("100", "7", "3"), (digits.AddString("99", "1"), digits.AddString("x", "7"), digits.multipy("1.5", "2.5")));
        // The first number is taken from the second: 10 - 3 leaves 7. Taking 11 from 10 fails and
        // hands out "0".
        Assert.Equal((true, "7"), (digits.SubtractionString("3", "10", out var difference), difference));
        Assert.Equal((false, "0"), (digits.SubtractionString("11", "10", out difference), difference));
    }

    [Fact]
    public void WeightedPicksFollowTheirWeights()
    {
        var weights = new Dictionary<int, int> { [7] = 0, [1] = 1, [2] = 3 };
        Assert.All<Func<int>>([() => GameTools.getWishKey(weights), () => RandomKeyByWeight(weights)], pick =>
        {
            var picks = Enumerable.Range(0, 4000).Select(_ => pick()).ToList();
            Assert.DoesNotContain(7, picks);
            // Key 1 holds one of four weight parts, so about 1000 of 4000 picks are expected. The
            // standard deviation is about 27, which puts the bounds more than three and a half
            // deviations away.
            Assert.InRange(picks.Count(key => key == 1), 900, 1100);
        });
        // Without a positive weight there is nothing to pick, and -1 says so.
        Assert.Equal(-1, GameTools.getWishKey(new Dictionary<int, int> { [7] = 0 }));
        Assert.Equal([1, 2, 3, 4], RandomDisturbList([1, 2, 3, 4]).Order());
    }

    [Fact]
    public void StepsAndProgress()
    {
        // The result is a step index from 0 to 4: 0.5 * 5 is cut to 2, a full progress stays on
        // the last step, and a negative one gives -1.
        Assert.Equal([-1, 2, 4], new[] { -0.1f, 0.5f, 1 }.Select(progress => IsProgressDistribute(progress, 5)));
        // Each of the two gaps counts for half, so 15 lies at 0.25; a value below the first
        // threshold goes negative instead of stopping at zero.
        Assert.Equal([-0.25f, 0.25f, 0.5f, 1], new[] { 5, 15, 20, 30 }.Select(value => GetProgressByList([10, 20, 30], value)));
        Assert.Equal([2, 2, 2, 5, 5, 5, 5], ChangeList([2, 5], 7));
        Assert.Equal([13, 15, 5, 5], ChangeList3(new() { [5] = 2, [9] = 4 }, new() { [2] = 100, [5] = 10 }, 4));
        // Items are dealt out in turn, not cut into consecutive runs.
        Assert.Equal([[1, 3, 5], [2, 4]], SplitListInt([1, 2, 3, 4, 5], 2));
    }

    [Fact]
    public void LooseValuesConvertAndFillProperties()
    {
        Assert.Equal((7, 7f, "123", "ab  "), (ConvertInt2("7"), Convertfloat2(7), FormatString(12345, 3), FormatString("ab", 4)));
        // A boxed int converts but a boxed double does not: it gives zero and one error.
        Assert.Single(Game.TakeErrors(() => Assert.Equal(0, Convertfloat2(7d))));
        Assert.Equal([1, 2, 0], SplitFromList("1,,2,x", ","));

        var row = new styleInfo();
        // Each text is converted to the type of the property it names, and a key without a
        // property is skipped.
        ReSolveValue(row, new() { ["id"] = "3", ["styleName"] = "a", ["deBuff"] = "0.5", ["unknown"] = "1" });
        Assert.Equal((3, "a", 0.5f), (row.id, row.styleName, row.deBuff));
        Assert.Equivalent(row, Tools.Clone(row));
        Assert.Contains("deBuff", Tools.GetProperties(row));
    }

    [Fact]
    public void WavesFollowTheirOwnClock()
    {
        Game.Frames(1, 0.25);
        // At scale zero the next frame moves the unscaled clock alone, which leaves the two clocks
        // 0.25 s apart.
        Time.Scale = 0;
        Game.Frames(1, 0.25);
        Assert.Equal((0.5f, 0f, 0.75f), (GetProgressByTime(1), GetProgressByUnscaledTime(1), GetTimeProagressValue(0.5f, 1)));
        Assert.Equal((".", "00:01:00"), (Pointing(), DeltaGameTimeDes(61)));
    }

    [Fact]
    public void ListsFlagsAndChainsHoldNoRepeats()
    {
        var (a, b, dead) = (Node.Create("a"), Node.Create("b"), Node.Create("dead"));
        dead.DestroyNow();
        List<Node> merged = [a];
        MergeList([a, dead, b], ref merged);
        Assert.Equal([a, b], merged);
        Assert.Equal([a], RemoveListTiem([a, dead], null));

        List<string>? flags = null;
        // The first call creates the list and records the flag, so the second finds it.
        Assert.Equal((false, true), (IsSetListFlag("f", ref flags), IsSetListFlag("f", ref flags)));

        Action? chain = null;
        AddAction(Calls.Clear, nameof(Calls.Clear), ref chain);
        // Both handlers are registered under the name "Clear", so the chain keeps one.
        AddAction(Logged.Clear, nameof(Logged.Clear), ref chain);
        Assert.Single(chain!.GetInvocationList());
    }

    /// <summary>
    /// The digit at each position is the result for that code with 1 against 2: codes 1, 4 and 5
    /// hold. Renumbering CompareType would change this text.
    /// </summary>
    [Fact]
    public void ComparisonsGoByTheirCode() => Assert.Equal(
        "0100110", BoolListToString([.. Enumerable.Range(0, 7).Select(code => HehaviorTreeCompare((CompareType)code, 1, 2))]));
}
