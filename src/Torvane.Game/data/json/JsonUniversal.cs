namespace Torvane.GameFrameWork;

/// <summary>Reads a JSON document of two lists of typed nodes. There is one map for the process: the last document read wins.</summary>
public class JsonUniversal
{
    public const int FromResources = 0;
    public const int FromDataFolder = 1;

    private static Dictionary<string, JsonDataNode> _dataStr = [];

    public JsonUniversal(int loadTpye, string? jsonPath)
    {
        _dataStr = [];
        LoadJson(loadTpye, jsonPath);
    }

    public Dictionary<string, JsonDataNode> JsonKeyAndVal => _dataStr;

    /// <summary>Adds a document's nodes. A key that is already present fails, and the nodes before it stay.</summary>
    public void LoadJson(int loadTpye, string? jsonPath)
    {
        if (string.IsNullOrEmpty(jsonPath))
        {
            return;
        }

        var document = Read(loadTpye, jsonPath);
        foreach (var node in document.JsonData1.Concat(document.JsonData2))
        {
            _dataStr.Add(node.Key, node);
        }
    }

    private JsonDataInfo Read(int loadTpye, string jsonPath)
    {
        try
        {
            return JsonConfig.Parse<JsonDataInfo>(loadTpye == FromDataFolder
                ? File.ReadAllText($"{App.DataFolder}/{jsonPath}.Json")
                : Resources.Require<TextAsset>(jsonPath).Text);
        }
        catch (Exception cause)
        {
            throw JsonConfig.Failure(this, nameof(LoadJson), jsonPath, cause);
        }
    }

    /// <summary>The document.</summary>
    public class JsonDataInfo
    {
        public JsonDataNode[] JsonData1 = [];
        public JsonDataNode[] JsonData2 = [];
    }

    /// <summary>A key with a text, a whole number and a fraction.</summary>
    public class JsonDataNode
    {
        public string Key = "";
        public string Value1 = "";
        public int Value2;
        public float Value3;
    }
}
