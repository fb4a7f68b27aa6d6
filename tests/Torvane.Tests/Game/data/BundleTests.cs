using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Torvane.Tests.BundleTests;

public sealed class BundleTests : IDisposable
{
    private const string Done = "资源下载完毕    (✪ω✪)Y__";
    private const string Picture = "<svg viewBox='0 0 8 8'/>";

    private readonly Driver game = Driver.Empty();
    private readonly FileServer server = new();

    private string LocalListPath => game.Host.DataFolder + CheakAssetBundleVersion.LocalList;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ABundleIsDownloadedOnceAndAgainWhenItChanges()
    {
        Publish("V1", Line("a", "m", 1), Line("old", "o", 4), "");
        server.Files["/a"] = server.Files["/old"] = Bundle(("note.txt", "first"));
        Assert.Equal(Done + "2.00MB", Check());
        Assert.Equal(["V1", Line("a", "m", 1), Line("old", "o", 4)], File.ReadAllText(LocalListPath).Split("\r\n"));

        Assert.Equal("最新资源    (✪ω✪)Y", Check());
        Assert.Empty(server.BundleRequests);

        Publish("V2", Line("a", "n", 1));
        server.Files["/a"] = Bundle(("note.txt", "second"));
        Assert.Equal(Done + "1.00MB", Check());
        Assert.Equal(["V2", Line("a", "n", 2), Line("old", "o", 4)], File.ReadAllLines(LocalListPath));

        server.Files.Clear();
        var entry = new LoadVo("note");
        game.TakeErrors(() => Run(entry.RequestAssetBundle("Note", null, "A")));
        Assert.Equal("second", ((TextAsset)entry.getTarget()!).Text);
    }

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
        Assert.Equal(["V1", Line("a", "m", 1), Line("b", "k", 1)], File.ReadAllLines(LocalListPath));

        server.Files["/a"] = Bundle();
        Assert.Equal(Done + "1.00MB", Check());
        Assert.Equal(["/a"], server.BundleRequests);
        Assert.Equal(["V2", Line("a", "n", 2), Line("b", "k", 1)], File.ReadAllLines(LocalListPath));
    }

    [Fact]
    public void NeitherABundlesIdNorAnEntrysNameChoosesAPath()
    {
        Publish("V1", Line("../escape", "m", 1));
        server.Files["/escape"] = Bundle(("../../entry.txt", "x"));
        Assert.StartsWith(Done, Check());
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
        Assert.Null(star.GetSprite());

        server.Files["/ui"] = Bundle(("star.svg", Picture), ("moon.svg", Picture));
        Run(star.RequestAssetBundle("star", null, "ui"), moon.RequestAssetBundle("moon", null, "ui"));
        Assert.Equal(("star", "moon"), (star.GetSprite()!.Name, ((Sprite)moon.getTarget()!).Name));
        Assert.Equal(["/base", "/ui", "/ui"], server.BundleRequests);

        LoadVo.AssetBundleUnload("ui");
        Assert.Empty(LoadVo.TmpAssetBundle);
    }

    [Fact]
    public void ShippedSpritesAreFoundByTheSecondPieceOfTheirName()
    {
        AssetBundleManager.PathURL = App.DataFolder + "/";
        File.WriteAllBytes(App.DataFolder + "/audio", Bundle());
        File.WriteAllBytes(App.DataFolder + "/uisprite", Bundle(("icon01.svg", Picture)));
        var factory = (LocalAssetFactory)FactoryManager.assetFactory;
        string[] names = ["task/icon01", "icon01", "a/icon01/c", "icon01/b"];
        Assert.Equal([true, true, true, false], names.Select(name => factory.LoadTaskSprite(name) is not null));
    }

    private static string Line(string id, string md5, int version) =>
        $"{{{{id = {id}}},{{md5 = {md5}}},{{size = 1048576}},{{version = {version}}}}}";

    private static byte[] Bundle(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            string manifest = JsonSerializer.Serialize(new { files = files.Select(file => file.Name) });
            foreach (var (name, text) in files.Append(("manifest.json", manifest)))
            {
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
        server.BundleRequests.Clear();
        LoadVo.ServerURL = server.Url;
        var node = Node.Create("Check");
        var check = node.Add(new CheakAssetBundleVersion { m_label = node.Add<Text>() });
        var logged = game.TakeErrors(() => Await(() => check is { isSucceed: true, AllDownLoadFlag: 0 }));
        Assert.All(logged, line => Assert.StartsWith("-----", line));
        return check.m_label!.Value;
    }

    private void Run(params System.Collections.IEnumerator[] requests)
    {
        var runner = Node.Create("Runner").Add<CanvasGroup>();
        var routines = requests.Select(runner.StartRoutine).ToList();
        Await(() => routines.TrueForAll(routine => routine.IsDone));
    }

    /// <summary>Real requests take real time.</summary>
    private void Await(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(() => RunFrame() && condition(), TimeSpan.FromSeconds(20)));
        RunFrame();

        bool RunFrame()
        {
            game.Frames();
            return true;
        }
    }

    /// <summary>Serves files over HTTP on loopback; a missing one is a 404.</summary>
    private sealed class FileServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public FileServer()
        {
            listener.Start();
            Task.Run(Serve);
        }

        public string Url => $"http://{listener.LocalEndpoint}/";

        public ConcurrentDictionary<string, byte[]?> Files { get; } = [];

        public ConcurrentQueue<string> BundleRequests { get; } = [];

        public void Dispose() => listener.Dispose();

        private async Task Serve()
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                string path = (await reader.ReadLineAsync())!.Split(' ')[1];
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                    // The headers say nothing that matters here.
                }

                if (!path.EndsWith(CheakAssetBundleVersion.ServerList, StringComparison.Ordinal))
                {
                    BundleRequests.Enqueue(path);
                }

                byte[]? body = Files.GetValueOrDefault(path);
                string status = body is null ? "404 Not Found" : "200 OK";
                string head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
                await reader.BaseStream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
            }
        }
    }
}
