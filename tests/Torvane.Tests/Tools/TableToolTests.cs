/*
 * Checks how the table tool turns workbooks into C# classes and asset text, and how its file
 * helpers move and delete. The main test goes the whole way round: it writes a small workbook by
 * hand, runs the command on it, compiles the generated class in memory, reads the asset into that
 * class and queries it by reflection. The others cover single cells, input that the command must
 * refuse, and folder clearing. Files are made under App.DataFolder while the game held by the
 * class is open.
 */
using System.Collections;
using System.IO.Compression;
using System.Reflection;
using System.Security;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Torvane.DevTools;

namespace Torvane.Tests.TableToolTests;

public sealed class TableToolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a game,
    /// and Dispose ends it.
    /// </summary>
    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The three arrays run in parallel: names, type words, cells; the note column yields no line.
    /// Integers become four little-endian bytes in hex, so 255 is FF000000 and -1 is FFFFFFFF. In a
    /// bool list 2 counts as false, and a vector's missing y becomes 0.
    /// </summary>
    [Theory]
    [InlineData("float", "0.123456789", "v: 0.1234568")]
    [InlineData("Vector2", "5", "v: {x: 5, y: 0}")]
    [InlineData("List<int>", "1,255,-1", "v: 01000000FF000000FFFFFFFF")]
    [InlineData("List<int>", "", "v: ")]
    [InlineData("List<bool>", "1,0,2", "v: 010000")]
    [InlineData("List<string>", "", "v: []")]
    [InlineData("List<Vector2>", "1,2,3", "v:|    - {x: 1, y: 2}|    - {x: 3, y: 0}")]
    public void ACellIsWrittenByItsTypeWord(string type, string cell, string expected) => Assert.Equal(
        "  - m_Id: 7|    " + expected,
        string.Join('|', BuildCommonFunction.LineToList(["m_Id", "v", "n"], ["int", type, "note"], ["7", cell, "x"])));

    [Fact]
    public void AWorkbookBecomesAClassThatCompilesAndDataThatReadsBack()
    {
        string stem = Path.Combine(App.DataFolder, "out", ResourceId.heroTrain);
        string workbook = Path.Combine(App.DataFolder, ResourceId.heroTrain + ".xlsx");
        // The rows are captions, field names and type words. The quotes and line break in the
        // second caption test that the generated source still compiles.
        string[][] head =
        [
            ["编号", "the \"name\"\nshown", "", "", "", "", "", "", ""],
            ["m_Id", "name", "rate", "open", "at", "costs", "flags", "lines", "path"],
            ["int", "string", "float", "bool", "Vector3", "List<int>", "List<bool>", "List<string>", "List<Vector2>"],
        ];
        // The inner quotes keep a comma inside one item, so the lines cell reads back as two
        // items: a and b,c.
        string[] full = ["1", "补刀: 入门\n下", "0.25", "1", "1,2,3", "300,-1", "1,0", "a,\"b,c\"", "1,2,3"];
        // Id 1 comes twice on the first sheet and the later row must win. Row 2 stops after its
        // rate, so its other fields must read back as defaults.
        WriteWorkbook(
            workbook,
            [.. head, ["1", "replaced", "0"], full, ["2", "", "0"]],
            [.. head, ["9", "second sheet", "0"]]);

        Assert.Equal(0, new TablesCommand().Run([workbook, Path.GetDirectoryName(stem)!]));
        var assembly = Compile(File.ReadAllText(stem + ".cs"));
        object data = SheetAsset.Read(assembly.GetType("Torvane.heroTrain")!, File.ReadAllText(stem + ".asset"));
        // The lookups called below are static and are given only a number, so the data must be in
        // the catalogue before they run.
        Assets.Catalogue.Replace(ResourceId.heroTrain, data);

        var info = assembly.GetType("Torvane.heroTrainInfo")!;
        Assert.Equal("1|补刀: 入门\n下|0.25|True|<1, 2, 3>|300;-1|True;False|a;b,c|<1, 2>;<3, 0>", Describe(Call("GetInfoById", 1)!));
        Assert.Equal("2||0|False|<0, 0, 0>||||", Describe(Call("GetInfoById", 2)!));
        // Id 9 is only on the second sheet: GetInfoById does not find it, while GetAllInfo(2)
        // does.
        Assert.Null(Call("GetInfoById", 9));
        Assert.StartsWith("9|second sheet|", Describe(Assert.Single((IEnumerable<object>)Call("GetAllInfo", 2)!)));

        object? Call(string method, int argument) => info.GetMethod(method)!.Invoke(null, [argument]);
    }

    [Fact]
    public void AFileThatIsNoTableFailsTheCommandAndWritesNothing()
    {
        var (junk, keyless, output) = (App.DataFolder + "/junk.xlsx", App.DataFolder + "/keyless.xlsx", App.DataFolder + "/out");
        File.WriteAllText(junk, "not a workbook");
        WriteWorkbook(keyless, [["a"], ["id"], ["int"]]);
        // The three inputs are a file that is no zip archive, a table whose key column is id
        // instead of m_Id, and a path that does not exist.
        Assert.All([junk, keyless, App.DataFolder + "/none.xlsx"], file => Assert.Equal(1, new TablesCommand().Run([file, output])));
        Assert.False(Directory.Exists(output));
    }

    [Fact]
    public void FilesGetTheirRealFolderAndOnlyTheSparedOneSurvivesADelete()
    {
        string root = App.DataFolder + "/site";
        BuildCommonFunction.Static_PrintTxt(root + "/kept/web.config", ["a", "b"]);
        // Moving a file onto itself must leave it whole, as the next move still reads it.
        BuildCommonFunction.Static_MoveFile(root + "/kept/web.config", root + "/kept/web.config");
        // The source has to stay in place after this move, because the last assertion expects to
        // find it there.
        BuildCommonFunction.Static_MoveFile(root + "/kept/web.config", root + "/gone/copy.txt");
        Assert.Equal("a\nb", File.ReadAllText(root + "/gone/copy.txt"));

        BuildCommonFunction.DeleteDir(root);
        string[] left = Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories);
        Assert.Equal(["kept", "web.config"], left.Select(Path.GetFileName));
    }

    /// <summary>
    /// Joins the public instance fields with bars and list items with semicolons; an empty list or
    /// null leaves nothing between its bars.
    /// </summary>
    private static string Describe(object record) => string.Join('|', record.GetType().GetFields().Where(field => !field.IsStatic)
        .Select(field => field.GetValue(record)).Select(value => value is IList list ? string.Join(';', list.Cast<object>()) : value));

    private static Assembly Compile(string source)
    {
        // The runtime lists its assemblies' paths in this property; those whose file name begins
        // with System or Torvane are enough for the generated code.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).Split('.')[0] is "System" or "Torvane")
            .Select(path => MetadataReference.CreateFromFile(path));
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary);
        using var image = new MemoryStream();
        var result = CSharpCompilation.Create("Generated", [CSharpSyntaxTree.ParseText(source)], references, options).Emit(image);
        Assert.True(result.Success, string.Join('\n', result.Diagnostics));
        return Assembly.Load(image.ToArray());
    }

    /// <summary>Writes an OpenXML workbook, with numbers as number cells and empty cells left out, as a spreadsheet program does.</summary>
    private static void WriteWorkbook(string path, params string[][][] sheets)
    {
        const string Schemas = "http://schemas.openxmlformats.org";
        const string Relations = Schemas + "/officeDocument/2006/relationships";
        const string Main = $"xmlns='{Schemas}/spreadsheetml/2006/main' xmlns:r='{Relations}'";
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        Add("_rels/.rels", Links(Link(1, "officeDocument", "xl/workbook.xml")));
        // The ids r1, r2 and so on tie each sheet entry in workbook.xml to its file, so both must
        // number the sheets alike.
        Add("xl/_rels/workbook.xml.rels", Links(Join(sheets, (_, n) => Link(n, "worksheet", $"worksheets/sheet{n}.xml"))));
        string list = Join(sheets, (_, n) => $"<sheet name='S{n}' sheetId='{n}' r:id='r{n}'/>");
        Add("xl/workbook.xml", $"<workbook {Main}><sheets>{list}</sheets></workbook>");
        foreach (var (index, rows) in sheets.Index())
        {
            // Column letters come from the one-based position: the third cell of row 2 is C2. This
            // holds up to 26 columns.
            string data = Join(rows, (cells, row) =>
                $"<row r='{row}'>{Join(cells, (text, n) => Cell($"{(char)('A' + n - 1)}{row}", text))}</row>");
            Add($"xl/worksheets/sheet{index + 1}.xml", $"<worksheet {Main}><sheetData>{data}</sheetData></worksheet>");
        }

        void Add(string name, string xml)
        {
            // A zip archive being created allows one open entry at a time, so the writer must be
            // closed before the next Add.
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(xml);
        }

        static string Join<T>(T[] items, Func<T, int, string> write) =>
            string.Concat(items.Select((item, index) => write(item, index + 1)));

        static string Links(string links) => $"<Relationships xmlns='{Schemas}/package/2006/relationships'>{links}</Relationships>";

        static string Link(int id, string kind, string target) => $"<Relationship Id='r{id}' Type='{Relations}/{kind}' Target='{target}'/>";

        // A text with a comma stays text, since double.TryParse can take commas for thousands
        // separators and read 1,2,3 as 123.
        static string Cell(string at, string text) => text == "" ? ""
            : !text.Contains(',') && double.TryParse(text, out _) ? $"<c r='{at}'><v>{text}</v></c>"
            : $"<c r='{at}' t='inlineStr'><is><t>{SecurityElement.Escape(text)}</t></is></c>";
    }
}
