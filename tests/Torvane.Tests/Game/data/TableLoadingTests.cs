/*
 * Checks how CSV text is split, decoded and cached as typed rows, and what is logged when a table
 * is faulty. The two split tests call CsvLoader directly. The others call Start first, since it
 * adds the CsvDataCached component and fills log from Log.Written, then put a made-up file in
 * place and load it. A load that should succeed is awaited; one that should fail is left to run
 * for a few frames, and its outcome is read from log, FailedFiles or the completion event.
 */
using System.Text;

namespace Torvane.Tests.DataTests;

public sealed class TableLoadingTests
{
    private const string Path = "test.csv";
    private const string Header = "id,flag,amount,text";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so the list starts empty and holds
    /// the messages of one case only.
    /// </summary>
    private readonly List<string> log = [];

    private static CsvDataCached Cache => CsvDataCached.Instance;

    [Theory]
    [InlineData("a, b,", "a| b|")]
    [InlineData("\"a,b\",c", "a,b|c")]
    [InlineData("\"say \"\"hi\"\", then\",\"\"\"\"", "say \"hi\", then|")]
    public void ALineSplitsAtCommasOutsideQuotes(string line, string fields) =>
        Assert.Equal(fields.Split('|'), CsvLoader.CSVstrToAry(line));

    [Fact]
    public void AQuotedValueReadsBack() =>
        Assert.Equal(["1", "a,\"b\"c"], CsvLoader.CSVstrToAry("1," + CsvLoader.csvHandlerStr("a,\"b\"c"))!);

    [Fact]
    public void RowsKeepFileOrderAndALaterLineReplacesItsKey()
    {
        using var game = Start();
        // The line after the header is not read as data, so id 9 must not turn up in the result.
        // Blank lines are skipped, and the note column, which Sample lacks, is ignored.
        CsvFixture.Put(Path, Header + ",note", "9,1,1,description", "7,0,1,old", "", "2,2,,", "07,1,1.5,new,ignored", "");

        game.Await(Cache.CachedCsvFile<Sample>(Path));

        // "07" parses to the key 7, so the last line takes over the place of "7,0,1,old" and stays
        // ahead of row 2. In "2,2,,", the flag 2 reads as true, the empty amount as 0 and the
        // empty text as "".
        Assert.Equal([new(7, true, 1.5f, "new"), new(2, true, 0, "")], Cache.GetCsvFileDatas<Sample>().Values);
        Assert.Same(Cache.GetCsvLineData<Sample>(7), Cache.GetCsvFileDatas(nameof(Sample))[7]);
        Cache.unLoadCsv<Sample>();
        Assert.Null(Cache.GetCsvLineData<Sample>(7));
    }

    /// <summary>A table saved with line feeds alone once read as empty, and the game went on without its rows.</summary>
    [Fact]
    public void LineFeedsEndLinesAsCrLfDoOutsideQuotes()
    {
        using var game = Start();
        CsvFixture.Put(Path, Encoding.UTF8, "id,flag,amount,text\nnote\n1,1,2,\"one\nline\"\r\n2,0,0,b\n");

        game.Await(Cache.CachedCsvFile<Sample>(Path));

        Assert.Equal([new(1, true, 2, "one\nline"), new(2, false, 0, "b")], Cache.GetCsvFileDatas<Sample>().Values);
        // The four are the header, the note and two rows: the line feed inside the quotes splits
        // nothing, and the one at the end adds no fifth line.
        Assert.Equal(4, game.Await(CsvLoader.LoadCsvFileList(Path)).Count);
    }

    [Fact]
    public void AnEmptyTableIsReportedByName()
    {
        using var game = Start();
        CsvFixture.Put(Path, Encoding.UTF8, "");

        game.TakeErrors(() =>
        {
            Cache.CachedCsvFile<Sample>(Path).Forget();
            game.Frames(3);
        });

        Assert.Contains("表格元素填写有错误：test.csv", log);
        Assert.Equal([Path], Cache.FailedFiles);
    }

    [Theory]
    [InlineData(0, 936)]
    [InlineData(4, 1200)]
    public void ThePreferenceSelectsTheEncoding(int choice, int codePage)
    {
        using var game = Start();
        Preferences.SetInt("PCFontType", choice);
        // The provider knows code pages such as 936 that .NET leaves out by default, and returns
        // null for built-in ones such as 1200, which the fallback then supplies.
        CsvFixture.Put(Path, CodePagesEncodingProvider.Instance.GetEncoding(codePage) ?? Encoding.GetEncoding(codePage), "金币\r\n钻石");

        Assert.Equal(["金币", "钻石"], game.Await(FileLoader.LoadFileLinesAsync(Path)));
    }

    /// <summary>
    /// The report names a row by its first field, not by its position, hence "row 1.5". An empty
    /// flag is an error, though an empty amount loads as 0. A line with five fields for four
    /// columns gets the message about the whole table, with no column named.
    /// </summary>
    [Theory]
    [InlineData("1,,0,a", "表格有误：test.csv|p:id|data:1|p:flag|data:|InvalidDataException: test.csv, row 1, column flag")]
    [InlineData("1,0,0", "data:0|p:text|InvalidDataException: test.csv, row 1, column text")]
    [InlineData("1.5,0,0,a", "data:1.5|InvalidDataException: test.csv, row 1.5, column id")]
    [InlineData("1,0,0,a,", "表格元素填写有错误：test.csv")]
    [InlineData("1,0,0,\"\"", "表格元素填写有错误：test.csv")]
    public void AFaultyLineIsReportedAndLeavesTheTableUnloaded(string line, string report)
    {
        using var game = Start();
        CsvFixture.Put(Path, Header, "", line);

        game.TakeErrors(() =>
        {
            Cache.CachedCsvFile<Sample>(Path).Forget();
            game.Frames(3);
        });

        // Joining the entries lets one expected string span several consecutive messages and so
        // check their order too.
        Assert.Contains(report, string.Join('|', log));
        Assert.Empty(Cache.GetCsvFileDatas<Sample>());
        Assert.Equal([Path], Cache.FailedFiles);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void CompletionIsRaisedOnceAndOnlyWhenEveryTableHasLoaded(bool oneIsBroken, int expected)
    {
        using var game = Start();
        if (oneIsBroken)
        {
            CsvFixture.Put("DataInfo/heroPosInfo.csv", "id", "", "1");
        }

        var (pending, raised) = (0, 0);
        GEM.instance.AddEvent(GameEventEnum.CsvInfo_LoadComplete, () => raised++);
        Cache.init(ref pending);
        Cache.addLoadCsvThread(GameEventEnum.CsvInfo_LoadComplete);
        // init has added its 62 tables to pending through the ref, while raised is still 0 because
        // completion can only come in the frames that run below.
        Assert.Equal((62, 0), (pending, raised));

        game.TakeErrors(() => game.Frames(10));

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void AConstantIsTheFirstRowOfItsName()
    {
        using var game = Start();
        // The row with id 5 stands first in the file, so its value wins over that of id 1: file
        // order decides, not the key. The value "3_4" splits at the underscore into 3 and 4, and
        // names are case-sensitive.
        CsvFixture.Put(Path, "id,linkStr,linkString", "", "5,tries,3_4", "1,tries,9");
        game.Await(Cache.CachedCsvFile<otherInfo>(Path));

        Assert.Equal([3, 4], Tables.Ints("tries"));
        Assert.Contains("Tries", Assert.Throws<KeyNotFoundException>(() => Tables.Constant("Tries")).Message);
    }

    private Driver Start()
    {
        var game = Driver.Empty();
        Node.Create("cache").Add<CsvDataCached>();
        Log.Written += entry => log.Add(entry.Message);
        return game;
    }

    /// <summary>
    /// The member names match the columns in Header. As a record it compares by value, which the
    /// row assertions rely on.
    /// </summary>
    private sealed record Sample(int id, bool flag, float amount, string text)
    {
        public Sample()
            : this(0, false, 0, "")
        {
        }
    }
}
