namespace Torvane;

/// <summary>The argument of the two network events.</summary>
public sealed class waitArg
{
    /// <summary>What a waiting panel would be waiting for.</summary>
    public string linkStr = "";

    /// <summary>"find" when the network was lost; null when it came back.</summary>
    public string? str;
}
