namespace Torvane;

/// <summary>A peripheral's entry in the collection book.</summary>
public sealed class allDeviceInfoShowArgs
{
    public int id;
    public string deviceIcon = "";
    public int deviceType;
    public string deviceName = "";
    public string bgPic = "";
    public bool isGetAward;
    public reduceArg[]? award;
    public bool isUsing;
}
