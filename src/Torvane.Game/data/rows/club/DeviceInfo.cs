namespace Torvane;

/// <summary>One level of a seat device. Each kind of device has a table of its own.</summary>
public class DeviceInfo
{
    /// <summary>The first entry is the device's share of the seat award.</summary>
    public reduceArg[]? m_deviceProfit;

    public reduceArg[]? m_lvUpPrice;

    public int id { get; set; }
    public string deviceName { get; set; } = "";
    public string deviceDes { get; set; } = "";
    public string deviceImg { get; set; } = "";

    /// <summary>The club experience for reaching this level.</summary>
    public int deviceExp { get; set; }

    public string deviceProfit { set => m_deviceProfit = GameTools.splitReduce(value); }
    public string lvUpPrice { set => m_lvUpPrice = GameTools.splitReduce(value); }
    public bool changeLook { get; set; }

    /// <summary>The main-line level needed to leave this level.</summary>
    public int stageLock { get; set; }

    public string deviceSkin { get; set; } = "";
}
