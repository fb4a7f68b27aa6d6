namespace Torvane;

/// <summary>
/// Compares the server's list of bundles with the local one, and downloads what is new or changed into the bundle cache.
/// A bundle enters the local list only once it has arrived, so one that failed is asked for again by the next check.
/// </summary>
public class CheakAssetBundleVersion : Component
{
    public const string ServerList = "AssetBundleVersion.txt";
    public const string LocalList = "/LocalAssetBundleVersion.txt";

    /// <summary>Room for some eight hundred bundles' lines.</summary>
    private const int ServerListBytes = 64 * 1024;

    /// <summary>What a line without a size reads as.</summary>
    private const long UnlistedSize = 1;

    private const string FirstVersion = "2019/8/28 11:12:53";
    private const string Rule = "------------------------------------------------";

    public static CheakAssetBundleVersion? Instance;

    public Slider? m_slider;
    public Text? m_label;

    /// <summary>Whether the server's list was read.</summary>
    public bool isSucceed;
    public string SeverAssetBundleVersion = FirstVersion;
    public string LocalAssetBundleVersion = FirstVersion;
    public OrderedDictionary<string, AssetBundleInfo> SeverAssetBundleInfo = [];
    public OrderedDictionary<string, AssetBundleInfo> LocalAssetBundleInfo = [];

    /// <summary>The downloads in flight.</summary>
    public int AllDownLoadFlag;
    public long totalSize;
    public long downloadSize;

    /// <summary>The version under which a bundle is cached; 1 for one that is not known.</summary>
    public static uint Static_GetAssetBundleVersion(string id)
    {
        if (!Instance.IsAlive() || !Instance.LocalAssetBundleInfo.TryGetValue(id, out var local))
        {
            return 1;
        }

        Log.Error($"资源名称 {id}__ 热更新版本  {local.version}");
        return local.version;
    }

    protected override void OnCreated() => Instance = this;

    protected override async void OnStarted()
    {
        注释.备注("请求服务器的版本列表");
        string[] lines = (await Web.Get(LoadVo.ServerURL + ServerList, ServerListBytes)).Text.Split('\n');
        if (lines.Length >= 2 && this.IsAlive())
        {
            isSucceed = true;
            SeverAssetBundleVersion = ReadList(lines, SeverAssetBundleInfo);
            await Complete();
        }
    }

    /// <summary>Files a list's bundles by id, and returns its version text.</summary>
    private static string ReadList(IReadOnlyList<string> lines, OrderedDictionary<string, AssetBundleInfo> bundles)
    {
        var records = lines.Skip(1).Select(line => new AssetBundleInfo(CommonFunction.StringToDictionary(line.Trim())));
        foreach (var record in records.Where(record => record.id != ""))
        {
            bundles[record.id] = record;
        }

        return lines[0].TrimEnd('\r');
    }

    private async Task Complete()
    {
        注释.备注("读取本地的版本列表");
        var lines = CommonFunction.Static_ReadTxtFormEngine(LocalList);
        if (lines.Count >= 2)
        {
            LocalAssetBundleVersion = ReadList(lines, LocalAssetBundleInfo);
        }

        var queue = CalculateSize();
        if (queue.Count == 0)
        {
            return;
        }

        bool[] arrived = await Task.WhenAll(queue.Select(Download));
        foreach (var bundle in queue.Where((_, index) => arrived[index]))
        {
            LocalAssetBundleInfo[bundle.id] = bundle;
        }

        if (!arrived.Contains(false))
        {
            DownloadComplete();
        }

        CommonFunction.Static_SaveTxtFormEngine(
            LocalList, [LocalAssetBundleVersion, .. LocalAssetBundleInfo.Values.Select(bundle => bundle.lineInfo)]);
    }

    /// <summary>The server's records that have to be downloaded, each with the version that it is to be cached under.</summary>
    private List<AssetBundleInfo> CalculateSize()
    {
        注释.备注("计算需要下载的大小");
        var queue = SeverAssetBundleInfo.Values
            .Where(bundle => LocalAssetBundleInfo.GetValueOrDefault(bundle.id)?.md5 != bundle.md5).ToList();
        foreach (var bundle in queue)
        {
            bundle.version = LocalAssetBundleInfo.GetValueOrDefault(bundle.id)?.version + 1 ?? bundle.version;
        }

        totalSize = queue.Sum(bundle => bundle.size);
        downloadSize = 0;
        CommonFunction.SetLabel(m_label, queue.Count == 0 ? "最新资源    (✪ω✪)Y" : CommonFunction.FormatSizeMB(totalSize));
        return queue;
    }

    private async Task<bool> Download(AssetBundleInfo bundle)
    {
        Log.Error($"{Rule}请求开始时间:{Time.RealNow}  名称:{bundle.id}");
        AllDownLoadFlag++;
        var listedSize = bundle.size > UnlistedSize ? bundle.size : 0;
        var received = await BundleCache.Download(LoadVo.ServerURL + bundle.id, bundle.version, listedSize);
        Log.Error($"{Rule}请求完成时间:{Time.RealNow}  名称:{bundle.id}");
        AllDownLoadFlag--;
        if (received is null)
        {
            Log.Warning($"The bundle '{bundle.id}' did not arrive; the next check asks for it again.");
            return false;
        }

        downloadSize += bundle.size;
        CommonFunction.SetLabel(m_label, $"{CommonFunction.FormatSizeMB(downloadSize)}/{CommonFunction.FormatSizeMB(totalSize)}");
        CommonFunction.SetSlider(m_slider, totalSize > 0 ? (float)downloadSize / totalSize : 1);
        return true;
    }

    private void DownloadComplete()
    {
        注释.备注("全部资源下载完毕");
        Log.Error($"{Rule}所有资源下载完成:{Time.RealNow}");
        CommonFunction.SetLabel(m_label, "资源下载完毕    (✪ω✪)Y__" + CommonFunction.FormatSizeMB(totalSize));
        LocalAssetBundleVersion = SeverAssetBundleVersion;
    }
}
