namespace Torvane;

/// <summary>Treats two items as the same good whatever their amounts.</summary>
public sealed class KindAndIdComparer : IEqualityComparer<reduceArg>
{
    public bool Equals(reduceArg a, reduceArg b) => a.kind == b.kind && a.id == b.id;

    public int GetHashCode(reduceArg item) => (item.kind?.GetHashCode() ?? 0) + item.id;
}
