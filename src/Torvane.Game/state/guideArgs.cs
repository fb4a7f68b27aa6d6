namespace Torvane;

/// <summary>How far the tutorial has come.</summary>
public sealed class guideArgs
{
    public string guideName = "guide-1";
    public List<int> guideList = [];
}
