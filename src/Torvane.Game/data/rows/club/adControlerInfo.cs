namespace Torvane;

/// <summary>An advert placement.</summary>
public sealed class adControlerInfo
{
    public int id { get; set; }
    public string adUniqueCode { get; set; } = "";
    public string adtype { get; set; } = "";
    public string adlocation { get; set; } = "";
    public string ad_position { get; set; } = "";
    public string adDes { get; set; } = "";
}
