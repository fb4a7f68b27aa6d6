namespace Torvane;

/// <summary>A training task.</summary>
public sealed class trainTaskInfo
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int positionValue { get; set; }
    public int consumeValue { get; set; }

    /// <summary>Seconds per training count.</summary>
    public int consumeTime { get; set; }

    public string description { get; set; } = "";
    public int trainTimes { get; set; }

    /// <summary>The offered counts, joined by "_".</summary>
    public string trainTimesBtn { get; set; } = "";

    public string standbyText { get; set; } = "";
    public string chooseText { get; set; } = "";
    public string trainText { get; set; } = "";
    public string finshText { get; set; } = "";
    public string trainPic { get; set; } = "";
}
