namespace Torvane;

/// <summary>What a resource is and where it lives.</summary>
public sealed class ResourceInfo
{
    /// <summary>The index by lower-cased id; empty until the first lookup.</summary>
    public static readonly Dictionary<string, ResourceInfo> ListDic = [];

    public string id = "";

    /// <summary>The name of a <see cref="ResourceType"/>.</summary>
    public string type = "";
    public string path = "";

    /// <summary>The address among the built-in resources.</summary>
    public string loadPath = "";
    public string size = "";
    public string version = "";
    public string AssetBundleName = "";

    /// <summary>For a sprite that lies in an atlas, the id of that atlas.</summary>
    public string atlas = "";

    public static bool isReslove { get; private set; }

    /// <summary>Reads the index once. When the data asset is missing this throws, and the next lookup tries again.</summary>
    public static void Reslove()
    {
        if (isReslove)
        {
            return;
        }

        foreach (var row in Resources.Require<Resource>(nameof(Resource)).m_sheet1)
        {
            ListDic[row.id.ToLowerInvariant()] = row;
        }

        isReslove = true;
    }

    /// <summary>The id has to be lower-cased already.</summary>
    public static ResourceInfo? GetId(string id)
    {
        Reslove();
        return ListDic.GetValueOrDefault(id);
    }
}
