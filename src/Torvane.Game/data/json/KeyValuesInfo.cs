namespace Torvane.GameFrameWork;

/// <summary>The document that <see cref="ConfigManagerByJson"/> reads.</summary>
public class KeyValuesInfo
{
    public KeyValuesNode[] ConfigInfo = [];
}

/// <summary>One pair of a <see cref="KeyValuesInfo"/>.</summary>
public class KeyValuesNode
{
    public string Key = "";
    public string Value = "";
}
