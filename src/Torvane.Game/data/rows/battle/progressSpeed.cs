namespace Torvane;

/// <summary>The speeds of the two progress markers for one band of the attack gap. Ids run from 1 without gaps.</summary>
public sealed class progressSpeed
{
    public int[]? m_powerGep;

    public int ID { get; set; }
    public int progress { get; set; }
    public int upspeed { get; set; }
    public string powerGep { set => m_powerGep = Tools.transArr(value, ','); }
    public int downspeed { get; set; }
    public int speedBuff { get; set; }
}
