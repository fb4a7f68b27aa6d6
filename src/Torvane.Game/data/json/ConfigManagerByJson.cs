namespace Torvane.GameFrameWork;

/// <summary>Reads a built-in JSON document of key/value pairs. There is one map for the process: the last document read wins.</summary>
public class ConfigManagerByJson : JsonLoadManager
{
    private static Dictionary<string, string> _dataStr = [];

    public ConfigManagerByJson(string? jsonPath)
    {
        _dataStr = [];
        InitAndAnalysisJson(jsonPath);
    }

    public Dictionary<string, string> dataStr => _dataStr;

    public int GetDataCount() => _dataStr.Count;

    private void InitAndAnalysisJson(string? jsonPath)
    {
        if (string.IsNullOrEmpty(jsonPath))
        {
            return;
        }

        try
        {
            foreach (var pair in JsonConfig.Parse<KeyValuesInfo>(Resources.Require<TextAsset>(jsonPath).Text).ConfigInfo)
            {
                _dataStr.Add(pair.Key, pair.Value);
            }
        }
        catch (Exception cause)
        {
            throw JsonConfig.Failure(this, nameof(InitAndAnalysisJson), jsonPath, cause);
        }
    }
}
