namespace Torvane;

/// <summary>A line of the assistant's small talk.</summary>
public sealed class targetTalkingInfo
{
    public string m_des = "";

    public int id { get; set; }
    public string des { set => m_des = value.Replace("/r/n", "\n"); }
}
