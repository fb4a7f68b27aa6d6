namespace Torvane;

/// <summary>A load that waits for its bundle.</summary>
public sealed record AssetBundle3Element(string name, string? folder, string assetBundleName);
