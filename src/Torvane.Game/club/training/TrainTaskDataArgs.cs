namespace Torvane;

/// <summary>A training task as the training panel's list holds it.</summary>
public sealed class TrainTaskDataArgs(trainTaskInfo row)
{
    public int id = row.id;
    public string name = row.name;

    /// <summary>Seconds for each count.</summary>
    public int comsumeTime = row.consumeTime;
    public string description = row.description;
    public int trainTimes = row.trainTimes;

    /// <summary>The offered counts, joined by "_".</summary>
    public string trainTimesBtn = row.trainTimesBtn;
    public string? standbyText;
    public string chooseText = row.chooseText;
    public string trainText = row.trainText;
    public string finshText = row.finshText;
    public string trainPic = row.trainPic;

    /// <summary>Where the task's item stood when a count was chosen.</summary>
    public Vector3 pos;
}
