/*
 * Holds shared Chinese captions as compile-time constants; the version caption ends in a colon,
 * ready for text after it.
 */
namespace Torvane;

/// <summary>Captions that several screens share.</summary>
public static class GameConstStr
{
    public const string QueRen = "确认";
    public const string QuXiao = "取消";
    public const string PiLiangJieYue = "批量解约";
    public const string JieJue = "解约";
    public const string Vesrion = "游戏版本号:";
    public const string StartGame = "开始比赛";
    public const string ZhuBeiKaiShi = "准备开始";
}
