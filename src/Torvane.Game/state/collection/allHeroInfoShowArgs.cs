namespace Torvane;

/// <summary>A hero's entry in the collection book.</summary>
public sealed class allHeroInfoShowArgs
{
    public int id;
    public string bodyPic = "";
    public string bgPic = "";
    public bool isGetAward;

    /// <summary>The club owns this hero, or once did.</summary>
    public bool isUsing;
    public string heroName = "";
    public string roadTxt = "";
    public reduceArg[]? award;
    public int sortID;
}
