/*
 * Checks the shipped tables as text, as loaded rows and as names that must lead somewhere. The
 * tests hand lists of fault messages to AssertNone or compare counts and values directly. Faults
 * joins two sources: CheckByForm judges a cell by its look alone, and TableRules judges it by its
 * column. Tables have to be loaded before anything is looked up, so the field opens a game first
 * and Dispose closes it.
 */
using System.Text.RegularExpressions;
using static Torvane.Tests.ContentTests.ContentFaults;

namespace Torvane.Tests.ContentTests;

/// <summary>Every shipped table loads, and everything that its cells name exists.</summary>
public sealed partial class TableContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets a game of its own.
    /// </summary>
    private readonly Driver game = Driver.WithTables();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With each CRLF pair taken out, a line feed that is left stood alone: "a\r\nb\nc" becomes
    /// "ab\nc" and is reported.
    /// </summary>
    [Fact]
    public void FilesAreCRLFWithoutAByteOrderMark() => AssertNone(
        from file in TableCell.ShippedFiles
        let text = Resources.Require<TextAsset>(file).Text
        where text.StartsWith('\uFEFF') || text.Replace("\r\n", "").Contains('\n')
        select $"{file} has a byte-order mark or a bare line feed");

    /// <summary>The unit names are read line by line at line feeds, and the index in built-in mode asks no server for anything.</summary>
    [Fact]
    public void TheTextAssetsShipWithLineFeedsAndTheIndexInBuiltInMode()
    {
        // A split at line feeds would leave a carriage return at the end of each name.
        Assert.DoesNotContain('\r', Resources.Require<TextAsset>("CsvConfig/数字变字符").Text);
        var settings = CommonFunction.StringToDictionary(Resources.Require<TextAsset>(InitResourceTxt.Const_Resources).Text.Split('\n')[0]);
        Assert.Equal("Resources", settings["LoadMode"]);
    }

    /// <summary>
    /// The first two lines of a file hold no rows, and the last line break leaves an empty line
    /// that does not count. A repeated id leaves fewer rows than lines: ten lines with one id twice
    /// give nine rows.
    /// </summary>
    [Fact]
    public void EveryKeyedTableHasRowsAndNoIdTwice() => AssertNone(
        from rowType in KeyedTables.LoadOrder
        let file = KeyedTables.AddressOf(rowType)
        let lines = Resources.Require<TextAsset>(file).Text.Split("\r\n").Skip(2).Count(line => line != "")
        let rows = CsvDataCached.Instance.GetCsvFileDatas(rowType.Name).Count
        where rows == 0 || rows != lines
        select $"{file} gives {rows} rows from {lines} lines");

    /// <summary>
    /// The last two entries are spread, so each of their inner lists has to hold something by
    /// itself.
    /// </summary>
    [Fact]
    public void EveryListFormTableHasRows()
    {
        System.Collections.ICollection[] tables =
        [
            TheMainNumerical.Instance.theMainNumericalConfgs, TheLive.Instance.theMainNumericalConfgs,
            TeamName.Instance.theMainNumericalConfgs, CombatNumerical.Instance.theMainNumericalConfgs,
            TrainingConfgMag.Instance.trainingConfgDatas, AiTableConfg.Instance.npcDatas, BroadcastContent.Instance.broadcastContentConfgs,
            .. FubenInfo.Instance.fubenDatas, .. NewbieGuideConfg.Instance.newbieGuideClasses,
        ];
        Assert.All(tables, Assert.NotEmpty);
    }

    [Fact]
    public void CellsNameWhatExists() => AssertNone(Faults());

    [Fact]
    public void ADanglingCellIsReportedWithItsFileRowAndColumn()
    {
        // The cell award holds a missing material, then hero 1, which exists, with the missing
        // score 42. The weak cell has no telling form, so only its column rule catches it.
        const string file = "DataInfo/styleInfo.csv";
        CsvFixture.Put(file, "id,weak,styleImg,award", "", "1,77,Icon/none.png,Mat=99_-1|hero=1_1:42");

        // Faults found by form come before those found by rules, which is why weak stands last
        // although its column is second.
        Assert.Equal(
            [
                $"{file}, row 1, column styleImg: there is no Sprite at 'Icon/none.png'",
                $"{file}, row 1, column award: materialInfo has no row 99",
                $"{file}, row 1, column award: scoreInfo has no row 42",
                $"{file}, row 1, column weak: styleInfo has no row 77",
            ],
            Faults().Where(fault => fault.StartsWith(file)));
    }

    /// <summary>
    /// The patterns see only names written inside a call. Names that are put together at run time,
    /// for the weekdays and the fight ends, are added by hand.
    /// </summary>
    [Fact]
    public void EveryConstantThatCodeNamesExists() => AssertNone(
        from name in SourceFiles.Matching("""Tables\.(?:Constant|FindConstant|Int|Ints|Float)\("([^"]+)"\)""")
            .Concat(SourceFiles.Matching("""Tables\.(?:Constant|Int|Ints|Float)\((?:nameof|ConfigName\.)\(?(\w+)"""))
            .Concat(SideMode.All.Select(mode => mode.WeekdayConstant))
            .Concat(Enum.GetNames<fightEnd>())
        where Tables.FindConstant(name) is null
        select $"The code reads the missing constant {name}");

    /// <summary>
    /// The cells are read once and given to each rule. CsvFixture.Put has to come before this call.
    /// </summary>
    private static IEnumerable<string> Faults()
    {
        var cells = TableCell.Shipped();
        return cells.SelectMany(cell => cell.Faults(CheckByForm)).Concat(TableRules.All.SelectMany(rule => rule.Faults(cells)));
    }

    /// <summary>
    /// The ending ".png" is tried first, then the item list; a cell such as "3" gives no checks
    /// here and is left to the column rules.
    /// </summary>
    private static IEnumerable<string?> CheckByForm(string cell) =>
        cell.EndsWith(".png") ? [TableColumn.MissingAsset<Sprite>(cell)]
        : ItemList().IsMatch(cell) ? GameTools.splitReduce(cell)!.Select(CheckItem)
        : [];

    /// <summary>
    /// Null means no fault. The case of the kind does not matter. A hero's score row is looked up
    /// only when the hero itself exists, so one item gives at most one message.
    /// </summary>
    private static string? CheckItem(reduceArg item) => item.kind.ToLowerInvariant() switch
    {
        "mat" => TableColumn.MissingRow<materialInfo>(item.id),
        "hero" => TableColumn.MissingRow<heroInfo>(item.id) ?? TableColumn.MissingRow<scoreInfo>(item.prog),
        "ast" => TableColumn.MissingRow<astrologyFuncInfo>(item.id),
        "ad" => null,
        _ => $"'{item.kind}' is no kind of item",
    };

    /// <summary>
    /// Only the start is matched: "Mat=99_-1" passes and "Icon/none.png" does not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]+=-?\d")]
    private static partial Regex ItemList();
}
