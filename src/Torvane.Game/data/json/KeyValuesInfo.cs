namespace Torvane.GameFrameWork;

/// <summary>The document that <see cref="ConfigManagerByJson"/> reads.</summary>
public class KeyValuesInfo
{
    public KeyValuesNode[] ConfigInfo = [];
}
