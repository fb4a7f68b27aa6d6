/*
 * Tests the resource registry, which maps ids from an index text to assets and keeps track of what
 * is loaded. Start sets up a game with test assets and collects log messages; ReadIndex then
 * supplies the index and folder texts and lets ConfigManager read them. Loads go through
 * LoadManager, whose datas table shows which ids are still held. The last tests cover the index
 * line made for a file and the readers that bypass the registry.
 */
using System.Text;

namespace Torvane.Tests.DataTests;

public sealed class ResourceRegistryTests
{
    /// <summary>
    /// Ids are stored in lower case, so the second line replaces the first, whose path leads
    /// nowhere. The line without an id is skipped. Note points at the folder text itself, and Star
    /// is a sprite taken out of the atlas named in its line.
    /// </summary>
    private const string Lines = """
        {{id = Btn},{type = Sprite},{loadPath = nowhere}}
        {{id = btn},{type = Sprite},{loadPath = Icon/coin.png}}
        {{type = Sprite},{loadPath = without an id}}
        {{id = fx},{type = Moulds},{loadPath = Test/fx}}
        {{id = note},{type = TextAsset},{loadPath = ResourcesFolder}}
        {{id = Atlas_Main},{type = SpriteAtlas},{loadPath = Test/atlas}}
        {{id = Star},{type = KGUIAtlas},{atlas = Atlas_Main}}
        """;

    /// <summary>
    /// Folder C holds an empty name and an unlisted one, so it can never load completely.
    /// </summary>
    private const string Folders = "{{id = A},{ItemName = btn}}\n{{id = B},{ItemName = fx,note}}\n{{id = C},{ItemName = fx,,lost}}";

    private readonly List<string> log = [];

    [Fact]
    public void TheIndexListsResourcesByLowerCasedIdAndHandsOutCopiesOfItsFolders()
    {
        using var game = Start();
        ReadIndex();
        // Clears the returned list to show that it is a copy: the same folder is still complete
        // below.
        ConfigManager.GetResourcesFolderByName("C").Clear();

        Assert.Equal(["btn", "fx", "note", "atlas_main", "star"], ConfigManager.GetAllResourcesFormName());
        Assert.Equal(["fx", "", "lost"], ConfigManager.GetResourcesFolderByName("C"));
        // This lookup does not lower the case itself, so callers must pass the stored form.
        Assert.Null(ResourceInfo.GetId("Btn"));
    }

    [Fact]
    public void TypedReadsIgnoreCaseAndGiveOnlyTheirOwnKind()
    {
        using var game = Start();
        ReadIndex();
        LoadManager.AddAllAsset();
        // Adding all assets by itself leaves nothing in the table of loaded ids.
        Assert.Empty(LoadManager.Instance.datas);

        var coin = LoadManager.LoadSprite("BTN")!;
        Assert.Equal((Resources.Require<Sprite>("Icon/coin.png").Name, Vector2.Zero), (coin.Name, coin.Pivot));
        Assert.Same(coin, LoadManager.LoadSprite("btn"));
        Assert.Equal("Star", LoadManager.LoadSprite("Star")?.Name);
        Assert.Equal(Folders, LoadManager.LoadString("Note"));
        // The id exists but is a text, and a typed read of another kind gives null.
        Assert.Null(LoadManager.LoadSprite("note"));
        // A mould is instantiated for each load, while the sprite above is shared.
        Assert.NotSame(LoadManager.Load("fx"), LoadManager.Load("fx"));
    }

    [Fact]
    public void AnUnlistedIdFailsOnce()
    {
        using var game = Start();
        // No index has been read in this test, so the grey material cannot depend on one.
        Assert.Same(Material.Grey, LoadManager.LoadMaterial(ResourceId.UI_Gray));
        Assert.Null(LoadManager.Load("x"));
        Assert.Null(LoadManager.Load("x"));

        // Two attempts give two lines: a failure is logged once per attempt, and it is not
        // remembered.
        Assert.Equal(["加载 id = x 失败", "加载 id = x 失败"], log);
    }

    [Fact]
    public void AnyOtherLoadModeMeansBundlesAndNothingLoads()
    {
        using var game = Start();
        // Even a mode called resources counts as bundle mode here. No server address is given, so
        // the sprite never arrives.
        ReadIndex("{{LoadMode = resources}}");
        game.Frames(3);

        Assert.Null(LoadManager.LoadSprite("btn"));
        Assert.Contains("协程热更新资源    =    btn", log);
        Assert.Empty(ConfigManager.GetDependenciesByItem("ui"));
    }

    /// <summary>
    /// Two complete folders give one call between them. A single id that fails, or an unknown
    /// folder, suppresses it.
    /// </summary>
    [Theory]
    [InlineData("A B", 1)]
    [InlineData("A C", 0)]
    [InlineData("unknown", 0)]
    public void FoldersCallBackWhenAllTheirIdsLoad(string folders, int expected)
    {
        using var game = Start();
        ReadIndex();
        var calls = 0;

        LoadManager.AddFolderCallBack(() => calls++, folders.Split());

        // No frame has run since the request, so the callback must come before AddFolderCallBack
        // returns.
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void AnIdLeavesTheRegistryWithItsLastInstanceOrItsGroup()
    {
        using var game = Start();
        ReadIndex();
        Node[] instances = [LoadManager.LoadAutoRelease("fx")!, LoadManager.LoadAutoRelease("fx")!];

        instances[0].DestroyNow();
        // One of two instances is gone, but the id stays until the last one is destroyed.
        Assert.Equal(["fx"], LoadManager.Instance.datas.Keys);
        instances[1].DestroyNow();
        Assert.Empty(LoadManager.Instance.datas);

        Assert.NotNull(LoadManager.LoadGroup("fx", LoadGroupType.LoginModule));
        // The instance loaded for the group is not destroyed. Removing the group is enough to
        // release the id.
        LoadManager.RemoveGroup(LoadGroupType.LoginModule);
        Assert.Empty(LoadManager.Instance.datas);
    }

    [Fact]
    public void AFileIsDescribedAsAnIndexLine()
    {
        using var game = Start();
        var folder = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "Abinside", "Sprite", "ui")).FullName;
        File.WriteAllText(Path.Combine(folder, "btn-on.png"), "abc");

        // The id is the file name without its extension and with - turned into _, the bundle name
        // is the folder, the size is the 3 bytes of "abc" and the version is their MD5.
        // Backslashes are replaced so that the test also holds on Windows.
        Assert.Equal(
            "{{type = Sprite},{id = btn_on},{path = /Abinside/Sprite/ui/btn-on.png},{loadPath = Abinside/Sprite/ui/btn-on},{size = 3},"
            + "{version = 900150983cd24fb0d6963f7d28e17f72},{AssetBundleName = ui},{atlas = }}",
            new ResourceItemInfo(Path.Combine(folder, "btn-on.png"), game.Host.DataFolder).lineInfo.Replace('\\', '/'));
    }

    [Fact]
    public void ThePlainReadersLoadPastTheRegistry()
    {
        using var game = Start();
        ReadIndex();
        Node.Create("reader").Add<InitResourceTxt>();
        Assert.Same(Resources.Require<Sprite>("Icon/coin.png"), InitResourceTxt.Static_ResourcesLoad("btn"));
        // This reader keeps the id's case significant, unlike LoadManager, and returns the shipped
        // sprite itself.
        Assert.Null(InitResourceTxt.Static_ResourcesLoad("Btn"));

        var loader = ResourcesMgr.GetInstance();
        // Even with caching on, each call gives a node of its own.
        Assert.NotSame(loader.LoadAsset("Test/fx", isCatch: true), loader.LoadAsset("Test/fx", isCatch: true));
        // One missing asset logs two errors in this loader, and the call still returns null.
        Assert.Equal(2, game.TakeErrors(() => Assert.Null(loader.LoadAsset("lost", isCatch: true))).Count);
        Assert.Equal(["加载AudioClip/lost出错"], game.TakeErrors(() => new ResourceAssetFactory().GetAudio("lost")));
        Assert.Empty(LoadManager.Instance.datas);
    }

    /// <summary>
    /// The caller must dispose the returned game. It has no index yet, so tests that need one call
    /// ReadIndex next.
    /// </summary>
    private Driver Start()
    {
        var game = Driver.Empty();
        Node.Create("launch").Add<LaunchScript>();
        Assets.Catalogue.Template("Test/fx", () => new Node());
        Assets.Catalogue.Asset("Test/atlas", () => new SpriteAtlas([Sprite.FromSvg("Star", "<svg viewBox=\"0 0 1 1\"/>")]));
        Log.Written += entry => log.Add(entry.Message);
        return game;
    }

    /// <summary>
    /// The settings take the first line of the index, which is not listed as a resource. Both texts
    /// must be in place before InitConfigManager, which reads them.
    /// </summary>
    private static void ReadIndex(string settings = "{{id = settings}}")
    {
        CsvFixture.Put("Resources", Encoding.UTF8, settings + "\n" + Lines);
        CsvFixture.Put("ResourcesFolder", Encoding.UTF8, Folders);
        Node.Create("config").Add<ConfigManager>().InitConfigManager();
    }
}
