/*
 * Pins down the text helpers: durations and clock texts, a formula evaluator, and parsers for
 * records, CSV lines, bracket groups and loose JSON. Most tests are tables of input and exact
 * output. They fix the odd corners too, such as what happens to leftover braces or missing
 * separators, because data read through these helpers depends on them.
 */
using static Torvane.CommonFunction;

namespace Torvane.Tests.CoreTests;

public class TextTests
{
    /// <summary>
    /// Negative time counts as zero. 90061 seconds is 1 day, 1 hour, 1 minute and 1 second; without
    /// days the day goes into the hours, giving 25. The words skip units that are zero, except
    /// seconds when these are asked for, so 3600 reads as 1 hour 0 seconds. The clock form has no
    /// seconds, so 45 shows as 00:00.
    /// </summary>
    [Theory]
    [InlineData(-5, false, true, "0秒", "00:00")]
    [InlineData(45, false, false, "", "00:00")]
    [InlineData(3600, false, true, "1时0秒", "01:00")]
    [InlineData(90061, true, true, "1天1时1分1秒", "1d01:01")]
    [InlineData(90061, false, false, "25时1分", "25:01")]
    public void Durations(long seconds, bool hasDay, bool hasSeconds, string words, string clock) =>
        Assert.Equal((words, clock), (Tools.StrTime(seconds, hasDay, hasSeconds), Tools.StrTime2(seconds, hasDay)));

    /// <summary>
    /// The columns are the three variants in order. The first two drop whole days, but just above
    /// 86400: exactly one day still reads 24:00:00, one second more reads 00:00:01. The second
    /// leaves out the hours while they are zero, and the third puts the number of days in front.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00 00:00 00:00:00")]
    [InlineData(3599, "00:59:59 59:59 00:59:59")]
    [InlineData(3600, "01:00:00 01:00:00 01:00:00")]
    [InlineData(86400, "24:00:00 24:00:00 24:00:00")]
    [InlineData(86401, "00:00:01 00:01 1天00:00:01")]
    [InlineData(172800, "00:00:00 00:00 2天00:00:00")]
    public void ClockTexts(int seconds, string expected) =>
        Assert.Equal(expected, $"{IntChooseTime(seconds)} {IntChooseTime2(seconds)} {IntChooseTime3(seconds)}");

    [Fact]
    public void DaysTurnAtMidnightInUtcPlusEight() =>
        Assert.Equal((0, 1, "[b]01-01 08:00"), (TimestampToDay(57599), TimestampToDay(57600), GetTime(0)));

    /// <summary>
    /// The remainder binds tighter than multiplication: 10*7%4 is 10 * 3 = 30. Equal ranks go from
    /// left to right, so 8-3-2+1 is 4, and a remainder takes the sign of its left side. A number
    /// with two points counts as 0, which leaves 1 for 1.5.5+1.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14)]
    [InlineData("10*7%4", 30)]
    [InlineData("8-3-2+1", 4)]
    [InlineData("8/4/2*3", 3)]
    [InlineData("((2+3)*(-4))", -20)]
    [InlineData("-7.5%2", -1.5)]
    [InlineData("1.5.5+1", 1)]
    [InlineData("(1)(2)", 0)]
    public void Formulas(string formula, float value) => Assert.Equal(value, Tools.stringToFormula(formula));

    [Fact]
    public void MalformedFormulasFail()
    {
        // Spaces are not skipped, and a negative number after an operator needs brackets, as in
        // the (-4) above.
        string[] malformed = ["", "()", "1 + 2", "2*-3", "2+", "2*(", "1)"];
        Assert.All(malformed, text => Assert.Throws<FormatException>(() => Tools.stringToFormula(text)));
        // Division by zero throws, although plain float division would give infinity.
        Assert.Throws<DivideByZeroException>(() => Tools.stringToFormula("1/0"));
    }

    /// <summary>
    /// An entry without a key and value is dropped, a later value replaces an earlier one for the
    /// same key, and a brace inside a value is lost: {a = x}y} gives xy. An entry whose value is
    /// missing is dropped as well.
    /// </summary>
    [Theory]
    [InlineData("{{a = 1},{b = 2}}", "{{a = 1},{b = 2}}")]
    [InlineData("{{a = 1},{b = 2}}\r", "{{a = 1},{b = 2}}")]
    [InlineData("{{a = 1},{junk},{a = x}y}}", "{{a = xy}}")]
    [InlineData("{}", "{}")]
    [InlineData("a = ", "{}")]
    public void Records(string text, string rewritten) => Assert.Equal(rewritten, DictionaryToString(StringToDictionary(text)));

    /// <summary>
    /// Quotes protect a comma and are then removed. A line that is nothing but one quoted field
    /// keeps its quotes, and an unclosed quote protects nothing, so its field ends at the next
    /// comma.
    /// </summary>
    [Theory]
    [InlineData("a,,c", "a||c")]
    [InlineData("a,\"x,y\",b", "a|x,y|b")]
    [InlineData("a,\"x,y\"", "a|x,y")]
    [InlineData("\"x\"", "\"x\"")]
    [InlineData("a,\"open,b", "a|\"open|b")]
    public void CsvLines(string line, string fields) => Assert.Equal(fields, string.Join('|', ResolveCSV(line)));

    [Fact]
    public void GroupsAndPairsAreCutOut()
    {
        // Groups are cut at the outermost braces, so inner ones stay in the text, and whatever
        // follows the last group is dropped.
        Assert.Equal(["a", "b{c}"], StringApBrackets("{a}{b{c}}x"));
        Assert.Equal(["a", "b"], StringApBrackets2("{{a},{b}}"));
        Assert.Equal(["a", "b"], ResolveStringToListRef("[a][b]c", "[", "]", out var rest));
        Assert.Equal("c", rest);
        Assert.Empty(ResolveStringToList("]a[", "[", "]"));
        // These marks are regular expression patterns, hence the escaped brackets, unlike the
        // plain marks passed to ResolveStringToListRef.
        Assert.Equal(["b", "d"], Tools.MidStrEx_New("a[b]c[d]", @"\[", @"\]"));
        // Spaces around the sign are trimmed. An entry with an empty key or without a sign is left
        // out.
        Assert.Equal(new Dictionary<string, int> { ["a"] = 3 }, ArrayToDictionary(["a = 3", "=5", "b"]));
        Assert.Equal("中!", Static_Unicode2String(@"\U4e2D!"));
        Assert.Null(Tools.transArr("", '_'));
        // The doubled separator leaves an empty piece, which is not a number.
        Assert.Throws<FormatException>(() => Tools.transArr("3__5", '_'));
    }

    [Fact]
    public void LooseJsonKeepsValuesRawAndReadsListsIntoChildren()
    {
        var tree = ResolveJson("""{"a":1,"b":[{"c":2},{"c":3}],"e":[],"f":[{"x":1}],"d":"x"}""");
        // Quotes turn into spaces and the closing brace stays, so "x"} is stored as a space, x, a
        // space and the brace.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["d"] = " x }" }, tree.m_value);
        // The empty list e leaves no child at all.
        Assert.Equal(["b", "f"], tree.m_dicJson.Keys);
        Assert.Equal(["2", "3"], tree.m_dicJson["b"].m_listjson.Select(child => child.m_value["c"]));
        // A list with one element is read straight into the child's own values, whereas the two
        // elements of b became entries of m_listjson.
        Assert.Equal("1}", tree.m_dicJson["f"].m_value["x"]);
        Assert.Equal(new Dictionary<string, string> { ["b"] = "\"x\"}" }, JsonStringToDictionary("""{"a":[1,2],"b":"x"}"""));
    }

    [Fact]
    public void ValuesAreJoinedColouredAndFilledIn()
    {
        // One third is written with seven significant digits, not the longer round-trip form that
        // .NET gives by default.
        Assert.Equal(("1_2", "0.5_0.3333333"), (ListIntToString([1, 2]), ListFloatToString([0.5f, 1f / 3])));
        Assert.Equal("1011", BoolListToString(StringToBoolList("1x11")));
        // The first number turns red when it is below the second, and is plain text otherwise.
        Assert.Equal(("<color=#FF0000>3</color>", "5"), (Tools.newCompareStr(3, 5), Tools.newCompareStr(5, 3)));
        Assert.Equal("需要5金币", GameTools.replaceDialog("需要NUM金币", "num", "5"));
        Assert.Equal(CompareType.Less, Tools.converToEnum<CompareType>(Tools.convertToString(CompareType.Less)!));
        // Numeric text is refused, although Enum.Parse would accept it, so an enum has to be given
        // by name.
        Assert.Throws<ArgumentException>(() => Tools.converToEnum<CompareType>("1"));

        ResolveKeyValue("k v", out var key, out var value);
        // Without a separator the whole text becomes the key and the value is empty, not null.
        Assert.Equal(("k v", ""), (key, value));
    }
}
