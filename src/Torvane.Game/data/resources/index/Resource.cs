namespace Torvane;

/// <summary>The data asset "Resource": the rows that the registry resolves ids against.</summary>
public sealed class Resource
{
    public List<ResourceInfo> m_sheet1 = [];

    /// <summary>The rows of the text asset "Resources", so that the two forms of the index cannot drift apart.</summary>
    public static Resource FromIndexText() =>
        new() { m_sheet1 = [.. IndexText.Read(InitResourceTxt.Const_Resources).Skip(1).WithIds().Select(row => RowOf(row.Line))] };

    private static ResourceInfo RowOf(Dictionary<string, string> line) => new()
    {
        id = line["id"],
        type = line.GetValueOrDefault("type", ""),
        path = line.GetValueOrDefault("path", ""),
        loadPath = line.GetValueOrDefault("loadPath", ""),
        size = line.GetValueOrDefault("size", ""),
        version = line.GetValueOrDefault("version", ""),
        AssetBundleName = line.GetValueOrDefault("AssetBundleName", ""),
        atlas = line.GetValueOrDefault("atlas", ""),
    };
}
