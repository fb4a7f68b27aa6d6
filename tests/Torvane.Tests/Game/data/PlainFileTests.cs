/*
 * Covers the readers and writers of plain files: the editable CSV table, two JSON readers, the
 * simple row reader, and the sprite holder's lookups. Input is either shipped, by replacing an
 * asset in the catalogue, or written to the data folder, and errors are compared by text or type.
 */
using System.Text;
using Torvane.CSVDemo;

namespace Torvane.Tests.DataTests;

public sealed class PlainFileTests : IDisposable
{
    /// <summary>
    /// The first line names the columns, and the second is a further heading that gives no record.
    /// The spaces around a are trimmed on reading.
    /// </summary>
    private const string TwoRecords = "id,x,y\r\nkey,ex,why\r\n1, a ,b\r\n2,7,TRUE";

    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEditedTableIsSavedAndLoadedWithAllItsRecords()
    {
        Ship("CsvConfig/demo/t", TwoRecords);
        var manager = CSVDataManager.GetInstance();
        var table = manager.LoadFromRes("demo/", "t")!;
        table["1"]!["y"] = "星";
        // The folder does not exist yet, so saving has to create it.
        manager.loadPath = manager.savePath = Path.Combine(App.DataFolder, "new");
        manager.Save(table);

        var loaded = manager.Load("t")!;
        // The text form of a record leaves out the key column. Both records coming back shows that
        // the saved file has two heading lines again, as otherwise the first record would be taken
        // for one.
        Assert.Equal("x:ay:星\nx:7y:TRUE\n", loaded.ToString());
        Assert.Equal((7, true), (loaded["2"]!.getIntForKey("x"), loaded["2"]!.getBoolForKey("y")));
    }

    [Fact]
    public void ATableRefusesWhatDoesNotFitAndStaysAsItWas()
    {
        var table = CSVTable.CreateTable("t", TwoRecords)!;
        // Five refusals in the order of the messages below: text with too few lines, an object
        // whose key differs from the one given, other columns, a key that is already present, and
        // an unknown column. Each is logged, not thrown.
        var errors = game.TakeErrors(() =>
        {
            Assert.Null(CSVTable.CreateTable("t", "id,x"));
            table["3"] = table["1"];
            table["3"] = new CSVDataObject("3", [], ["id", "z"]);
            table["1"] = new CSVDataObject("1", [], ["id", "x", "y"]);
            table["1"]!["z"] = "new";
        });
        Assert.Equal(
            [
                "The csv file is not csv table format.", "所设对象的主键值与给定主键值不同！设置失败！", "所设对象的的签名与表的签名不同！设置失败！",
                "表中已经存在主键为 '1' 的对象！设置失败！", "The data not include the key.",
            ],
            errors);
        // The column names are written twice, because the second heading line is not kept but has
        // to be there when the file is read again.
        Assert.Equal("id,x,y\nid,x,y\n1,a,b\n2,7,TRUE", table.GetContent());
        // Unlike the refusals above, a row with more cells than columns throws.
        Assert.Throws<FormatException>(() => CSVTable.CreateTable("t", "id,x\n\n1,a,b"));
    }

    [Fact]
    public void TypedJsonNodesLoadUpToARepeatedKey()
    {
        File.WriteAllText(App.DataFolder + "/d.Json", """{"JsonData1":[{"Key":"a","Value2":3,"Value3":0.5}],"JsonData2":[{"Key":"a"}]}""");
        var reader = new JsonUniversal(JsonUniversal.FromDataFolder, "");
        // Both lists share one set of keys, so the a in the second list collides with the first.
        // What was read before the collision stays.
        Assert.Throws<ArgumentException>(() => reader.LoadJson(JsonUniversal.FromDataFolder, "d"));
        var node = Assert.Single(reader.JsonKeyAndVal).Value;
        Assert.Equal((3, 0.5f), (node.Value2, node.Value3));

        var failure = Assert.Throws<JsonAnlysisException>(() => new JsonUniversal(JsonUniversal.FromResources, "none"));
        Assert.EndsWith("JsonUniversal/LoadJson()/Json Analysis Exception ! Parameter jsonPath=none", failure.Message);
    }

    [Fact]
    public void JsonPairsLoadAndARepeatedKeyIsAReadingFailure()
    {
        Ship("good", """{"ConfigInfo":[{"Key":"a","Value":"1"},{"Key":"b","Value":"2"}]}""");
        Ship("twice", """{"ConfigInfo":[{"Key":"a","Value":"1"},{"Key":"a","Value":"2"}]}""");
        var reader = new ConfigManagerByJson("good");
        Assert.Equal((2, "2"), (reader.GetDataCount(), reader.dataStr["b"]));
        // A repeated key is wrapped in the reader's own exception here, while the typed reader
        // above lets the ArgumentException through.
        Assert.Throws<JsonAnlysisException>(() => new ConfigManagerByJson("twice"));
    }

    [Fact]
    public void PlainRowsAreAppendedAndSplitWithoutQuoting()
    {
        Ship("rows", "a,b\r\nc\n");
        // The carriage return becomes an extra empty cell, and the final line break gives a last
        // row with one empty cell.
        Assert.Equal([["a", "b", ""], ["c"], [""]], SaveRead.ReadCSV("rows"));

        SaveRead.PathURL = App.DataFolder + "/Data/";
        SaveRead.WriteCSV("out", [["a,b"]]);
        SaveRead.WriteCSV("out", [["c", "d"]]);
        // The second write is appended to the first. The cell a,b was written without quotes, so
        // it comes back as two cells and the first row begins with a.
        Assert.Equal(["a", "c", ""], SaveRead.ReadCSVWithFile(SaveRead.PathURL + "out.csv").Select(row => row[0]));
    }

    [Fact]
    public void SceneHeldSpritesFallBackToTheFirst()
    {
        Sprite[] sprites = [Named("first"), Named("star"), Named("star")];
        var help = new SpriteHelp { AllSprite = sprites, Icons = sprites, MapSprites = sprites, NewVersionBuildingHead = sprites };
        Sprite[] found =
        [
            help.GetSpriteById(-1), help.GetSpriteById(3), help.GetSpriteByName("star"), help.GetSpriteByName("moon"),
            help.getIconSpriteByName("", 1), help.getIconSpriteByName("moon", 3), help.GetMapSprite("2"),
            help.NewVersionBuildingHeadByName(null, 2), help.NewVersionBuildingHeadByName("moon", 2),
        ];
        // An id out of range and an unknown name give the first sprite. Of two sprites with the
        // same name GetSpriteByName takes the later, at 2. The index argument counts just when the
        // name is empty or null, so moon with index 2 still gives 0. The map sprite number starts
        // at 1, so "2" is index 1.
        Assert.Equal([0, 0, 2, 0, 1, 0, 1, 2, 0], found.Select(sprite => Array.IndexOf(sprites, sprite)));

        static Sprite Named(string name) => Sprite.FromSvg(name, "<svg viewBox='0 0 1 1'/>");
    }

    /// <summary>
    /// Replacing the catalogue entry lets the code under test find the text at its usual address.
    /// </summary>
    private static void Ship(string address, string text) =>
        Assets.Catalogue.Replace(address, new TextAsset(Encoding.UTF8.GetBytes(text)));
}
