namespace Torvane;

/// <summary>What the team says during a match, by position.</summary>
public sealed class TheLive()
    : SingleListTable<TheLive, TheLiveData>("OtherData/队内实况.csv", cells => new(cells))
{
    public TheLiveData GetBroadcastContentConfg(int num) => theMainNumericalConfgs[num];
}
