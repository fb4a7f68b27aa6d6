/*
 * Reads one line's pairs into typed fields, and lineInfo writes those fields back as a line for
 * the local list.
 */
namespace Torvane;

/// <summary>One bundle's line in a version list.</summary>
public sealed class AssetBundleInfo(Dictionary<string, string> line)
{
    public string id = line.GetValueOrDefault(nameof(id), "");
    public string md5 = line.GetValueOrDefault(nameof(md5), "");
    /// <summary>
    /// A line without a size reads as 1, which the downloader takes as no listed size.
    /// </summary>
    public long size = CommonFunction.ConvertLong(line.GetValueOrDefault(nameof(size), "1"));
    public uint version = (uint)CommonFunction.ConvertInt(line.GetValueOrDefault(nameof(version), "1"));

    public string lineInfo => CommonFunction.DictionaryToString(new OrderedDictionary<string, string>
    {
        [nameof(id)] = id,
        [nameof(md5)] = md5,
        [nameof(size)] = size.ToString(),
        [nameof(version)] = version.ToString(),
    });
}
