namespace Torvane;

/// <summary>A day of the sign-in week.</summary>
public sealed class signInfo
{
    public int id { get; set; }
    public string date { get; set; } = "";

    /// <summary>A goods id. The last day has several, joined by "|".</summary>
    public string awardGoods { get; set; } = "";
}
