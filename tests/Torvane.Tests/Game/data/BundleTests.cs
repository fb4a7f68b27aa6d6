/*
 * Tests how asset bundles are downloaded, recorded, cached and read, against a local file server
 * whose files each test sets. A bundle is a zip with a manifest, and Publish writes the server's
 * list of bundles. Check relaunches the game, runs the version check and returns its label, while
 * Run drives single asset requests to their end. The recorded server requests then show what was
 * fetched and what came from the cache, and the local list shows what the check remembered.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Torvane.Tests.DataTests;

public sealed class BundleTests : IDisposable
{
    private const string Done = "资源下载完毕    (✪ω✪)Y__";
    private const string Picture = "<svg viewBox='0 0 8 8'/>";

    private readonly Driver game = Driver.Empty();
    private readonly FileServer server = new();

    private string LocalListPath => game.Host.DataFolder + CheakAssetBundleVersion.LocalList;

    /// <summary>
    /// The server's list is left out because a check asks for it too, and these tests count
    /// bundles.
    /// </summary>
    private IEnumerable<string> BundleRequests => server.Requests.Where(path => path != "/" + CheakAssetBundleVersion.ServerList);

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ABundleIsDownloadedOnceAndAgainWhenItChanges()
    {
        // The trailing empty line must be ignored. The label's 2.00MB is the sum of the two listed
        // sizes, not of the small zips really sent.
        Publish("V1", Line("a", "m", 1), Line("old", "o", 4), "");
        server.Files["/a"] = server.Files["/old"] = Bundle(("note.txt", "first"));
        Assert.Equal(Done + "2.00MB", Check());
        // Splitting the raw text shows that lines end in CR LF and that none follows the last.
        Assert.Equal(["V1", Line("a", "m", 1), Line("old", "o", 4)], File.ReadAllText(LocalListPath).Split("\r\n"));

        Assert.Equal("最新资源    (✪ω✪)Y", Check());
        Assert.Empty(BundleRequests);

        Publish("V2", Line("a", "n", 1));
        server.Files["/a"] = Bundle(("note.txt", "second"));
        Assert.Equal(Done + "1.00MB", Check());
        // The local version counts changes seen here: the new md5 raises it from 1 to 2, although
        // the server still says 1. A bundle that the server no longer lists keeps its line.
        Assert.Equal(["V2", Line("a", "n", 2), Line("old", "o", 4)], File.ReadAllLines(LocalListPath));

        // With nothing left on the server, the text can come just from the cached bundle. The
        // request also spells the names in another case than the files.
        server.Files.Clear();
        var entry = new LoadVo("note");
        game.TakeErrors(() => Run(entry.RequestAssetBundle("Note", null, "A")));
        Assert.Equal("second", ((TextAsset)entry.getTarget()!).Text);
    }

    /// <summary>
    /// Both a missing file and a web page sent in place of the zip must count as a failed download.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>Please log in</html>")]
    public void AFailedDownloadKeepsItsOldRecordAndIsRetriedAlone(string? answer)
    {
        File.WriteAllLines(LocalListPath, ["V1", Line("a", "m", 1)]);
        Publish("V2", Line("a", "n", 1), Line("b", "k", 1));
        server.Files["/b"] = Bundle();
        server.Files["/a"] = answer is null ? null : Encoding.UTF8.GetBytes(answer);
        Assert.Equal("1.00MB/2.00MB", Check());
        // Bundle b is recorded although a failed. The first line stays at V1 until everything has
        // arrived, which is what makes the next check try again.
        Assert.Equal(["V1", Line("a", "m", 1), Line("b", "k", 1)], File.ReadAllLines(LocalListPath));

        server.Files["/a"] = Bundle();
        Assert.Equal(Done + "1.00MB", Check());
        Assert.Equal(["/a"], BundleRequests);
        Assert.Equal(["V2", Line("a", "n", 2), Line("b", "k", 1)], File.ReadAllLines(LocalListPath));
    }

    [Fact]
    public void NeitherABundlesIdNorAnEntrysNameChoosesAPath()
    {
        Publish("V1", Line("../escape", "m", 1));
        // The dot segments are gone by the time the request reaches the server, so the file is
        // offered as /escape.
        server.Files["/escape"] = Bundle(("../../entry.txt", "x"));
        Assert.StartsWith(Done, Check());
        // The cached name is 64 hex digits and the version, so no part of the id appears in it.
        Assert.Matches("^[0-9a-f]{64}-1.zip$", Path.GetFileName(Assert.Single(Directory.GetFileSystemEntries(BundleCache.Folder))));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(App.DataFolder), path => path.Contains("escape") || path.Contains("entry"));
    }

    [Fact]
    public void EntriesShareABundleAndItsDependencyAndAFailedRequestCanBeRepeated()
    {
        LoadVo.ServerURL = server.Url;
        Node.Create("Config").Add<ConfigManager>().ABDependencies["ui"] = ["base"];
        server.Files["/base"] = Bundle();
        var (star, moon) = (new LoadVo("star") { resourceType = ResourceType.Sprite }, new LoadVo("moon"));
        Run(star.RequestAssetBundle("star", null, "ui"));
        // The dependency base loaded but ui is missing, so the request ends without a sprite. It
        // must not leave anything behind that blocks the repeat below.
        Assert.Null(star.GetSprite());

        server.Files["/ui"] = Bundle(("star.svg", Picture), ("moon.svg", Picture));
        Run(star.RequestAssetBundle("star", null, "ui"), moon.RequestAssetBundle("moon", null, "ui"));
        Assert.Equal(("star", "moon"), (star.GetSprite()!.Name, ((Sprite)moon.getTarget()!).Name));
        // Base was fetched once and reused. The two entries for ui are the failed attempt and one
        // download shared by star and moon, which were requested together.
        Assert.Equal(["/base", "/ui", "/ui"], BundleRequests);

        LoadVo.AssetBundleUnload("ui");
        // Unloading ui has to release base too, as the table ends up empty.
        Assert.Empty(LoadVo.TmpAssetBundle);
    }

    [Fact]
    public void ShippedSpritesAreFoundByTheSecondPieceOfTheirName()
    {
        AssetBundleManager.PathURL = App.DataFolder + "/";
        File.WriteAllBytes(App.DataFolder + "/audio", Bundle());
        File.WriteAllBytes(App.DataFolder + "/uisprite", Bundle(("icon01.svg", Picture)));
        var factory = (LocalAssetFactory)FactoryManager.assetFactory;
        // The second piece between slashes is the sprite's name, and a name without a slash is
        // used whole. The last one therefore looks for b, which does not exist.
        string[] names = ["task/icon01", "icon01", "a/icon01/c", "icon01/b"];
        Assert.Equal([true, true, true, false], names.Select(name => factory.LoadTaskSprite(name) is not null));
    }

    [Fact]
    public void InBundleModeTheServersManifestNamesTheDependencies()
    {
        CsvFixture.Put("Resources", "{{LoadMode = AssetBundle},{ServerURL = " + server.Url + "}}");
        server.Files["/" + ConfigManager.IndexBundle] = Zip(("manifest.json", """{ "bundles": { "ui": ["base"] } }"""));
        Node.Create("Launch").Add<LaunchScript>();
        var config = Node.Create("Config").Add<ConfigManager>();
        config.InitConfigManager();
        // The manifest travels over a real connection, so the wait goes by the clock until the
        // dependencies arrive.
        game.WaitInRealTime(() => config.ABDependencies.Count > 0);
        Assert.Equal(["base"], ConfigManager.GetDependenciesByItem("ui"));
    }

    /// <summary>
    /// Doubled braces are escapes in an interpolated string, so the line starts with two braces and
    /// each field sits in one pair. The size is 1024 * 1024, which makes every bundle count as
    /// 1.00MB in the labels.
    /// </summary>
    private static string Line(string id, string md5, int version) =>
        $"{{{{id = {id}}},{{md5 = {md5}}},{{size = 1048576}},{{version = {version}}}}}";

    /// <summary>
    /// The manifest lists the file names. Called without files, it still gives a valid bundle with
    /// an empty list.
    /// </summary>
    private static byte[] Bundle(params (string Name, string Text)[] files) =>
        Zip([.. files, ("manifest.json", JsonSerializer.Serialize(new { files = files.Select(file => file.Name) }))]);

    private static byte[] Zip(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must close before the
        // bytes are taken. ToArray still works on the stream that the archive closed.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // An archive in create mode allows one open entry at a time, so each writer must
                // be closed before the next entry is created.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    private void Publish(params string[] lines) =>
        server.Files["/" + CheakAssetBundleVersion.ServerList] = Encoding.UTF8.GetBytes(string.Join('\n', lines));

    /// <summary>Runs the check in a fresh process, and returns its label. The check reports its progress in the error log.</summary>
    private string Check()
    {
        game.Relaunch();
        // Clearing the log here makes BundleRequests cover this check alone.
        server.ForgetRequests();
        LoadVo.ServerURL = server.Url;
        var node = Node.Create("Check");
        var check = node.Add(new CheakAssetBundleVersion { m_label = node.Add<Text>() });
        var logged = game.TakeErrors(() => game.WaitInRealTime(() => check is { isSucceed: true, AllDownLoadFlag: 0 }));
        // Progress lines carry this prefix. Any other logged error fails the test.
        Assert.All(logged, line => Assert.StartsWith("-----", line));
        return check.m_label!.Value;
    }

    private void Run(params System.Collections.IEnumerator[] requests)
    {
        var runner = Node.Create("Runner").Add<CanvasGroup>();
        // ToList starts every routine now, so that requests overlap. A lazy sequence would start
        // each one as it was reached.
        var routines = requests.Select(runner.StartRoutine).ToList();
        game.WaitInRealTime(() => routines.TrueForAll(routine => routine.IsDone));
    }
}
