namespace Torvane;

/// <summary>A trophy's entry in the collection book.</summary>
public sealed class allCupInfoShowArgs
{
    public int id;
    public string name = "";

    /// <summary>The trophy has been won.</summary>
    public bool isGetAward;
    public string cupIcon = "";
    public int stageStart;
    public int stageEnd;
    public string dateTime = "";
    public int unLockLevel;
}
