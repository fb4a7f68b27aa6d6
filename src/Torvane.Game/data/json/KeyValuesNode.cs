namespace Torvane.GameFrameWork;

/// <summary>One pair of a <see cref="KeyValuesInfo"/>.</summary>
public class KeyValuesNode
{
    public string Key = "";
    public string Value = "";
}
