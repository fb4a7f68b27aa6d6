namespace Torvane;

/// <summary>The pictures of a cup's rounds.</summary>
public static class GameConstPath
{
    public const string PathPic = "";
    public const string Battle_Finsih = "Atlas/battle/GQ-TG.png";
    public const string Battle_UnFinish = "Atlas/battle/GQ-WCY.png";
    public const string Battle_Finals = "Atlas/battle/GQ-GJ.png";
}
