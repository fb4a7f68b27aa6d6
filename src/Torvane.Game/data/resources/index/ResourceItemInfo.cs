namespace Torvane;

/// <summary>Describes a resource file as a line of the index. Tools make these; the game only reads the lines.</summary>
public sealed class ResourceItemInfo
{
    /// <summary>Resources lie in "Abinside/type/...", under the data folder.</summary>
    private const int RootFolderLength = 9;
    private const int PathPrefixLength = 10;
    private const string AtlasType = nameof(ResourceType.KGUIAtlas);

    private static readonly char[] Separators = ['\\', '/'];

    public string? id;
    public string? version;
    public string? path;
    public string? loadPath;
    public long size;
    public string? type;
    public string? AssetBundleName;
    public string atlas = "";
    public string lineInfo = "";

    /// <summary>Describes a file under <paramref name="dataPath"/>. Without such a file the record stays empty.</summary>
    public ResourceItemInfo(string filePath, string dataPath)
    {
        if (File.Exists(filePath))
        {
            Describe(filePath, filePath, dataPath, isInAtlas: false);
        }
    }

    /// <summary>For a path that is ten characters longer, as it is under a "KGUIAtlas" folder inside the data folder.</summary>
    public ResourceItemInfo(string filePath, string unused, string dataPath)
    {
        if (File.Exists(filePath))
        {
            var shortened = filePath[PathPrefixLength..].Replace("//", "/");
            Describe(filePath, shortened, dataPath, shortened[..dataPath.Length].EndsWith(AtlasType, StringComparison.Ordinal));
        }
    }

    private void Describe(string file, string location, string dataPath, bool isInAtlas)
    {
        var segments = location.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        using var content = File.OpenRead(file);
        id = CommonFunction.Static_WithOutExtension(segments[^1]).Replace('-', '_');
        size = content.Length;
        version = CommonFunction.FileMD5(content);
        path = location.Replace("//", "/")[dataPath.Length..];
        loadPath = CommonFunction.Static_WithOutExtension(path)[1..];
        AssetBundleName = segments[^2];

        var topFolder = loadPath[RootFolderLength..].Split(Separators)[0];
        (type, atlas) = isInAtlas ? (AtlasType, topFolder) : (topFolder, "");
        lineInfo = CommonFunction.DictionaryToString(new Dictionary<string, string>
        {
            [nameof(type)] = type,
            [nameof(id)] = id,
            [nameof(path)] = path,
            [nameof(loadPath)] = loadPath,
            [nameof(size)] = size.ToString(),
            [nameof(version)] = version,
            [nameof(AssetBundleName)] = AssetBundleName,
            [nameof(atlas)] = atlas,
        });
    }
}
