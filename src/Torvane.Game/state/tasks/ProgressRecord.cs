namespace Torvane;

/// <summary>How far the player has come with the tasks of one key.</summary>
public abstract class ProgressRecord
{
    public string type = "";
    public double count;

    /// <summary>The count up to which awards have been claimed.</summary>
    public int isGetAward;
}
