namespace Torvane;

/// <summary>A folder of the resource index. Its id list is split when first read.</summary>
public sealed class ResolveResourcesFolderTxt(Dictionary<string, string> line)
{
    public readonly Dictionary<string, string> info = line;
    private List<string> mItemName = [];

    public bool isitemName { get; private set; }

    /// <summary>The folder's resource ids, in a list that the caller may change.</summary>
    public List<string> ItemName
    {
        get
        {
            if (!isitemName)
            {
                isitemName = true;
                mItemName = CommonFunction.SplitFromStringList(info.GetValueOrDefault(nameof(ItemName)), ",");
            }

            return [.. mItemName];
        }
    }
}
