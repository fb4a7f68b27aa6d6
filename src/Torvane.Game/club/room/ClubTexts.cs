namespace Torvane;

/// <summary>How the club's screens put amounts and levels into words.</summary>
internal static class ClubTexts
{
    /// <summary>The rich-text tag of the gem.</summary>
    public const string SpriteName = "<sprite=0>";

    public static string PerMinute(int count) => Math.Abs(count) + "/分钟";

    public static string Describe(clubLvInfo level) => SpriteName + level.showDes.Replace("\\n", "\n");

    /// <summary>The size of a price or an award, by its first entry.</summary>
    public static int Amount(reduceArg[]? items) => items is [var first, ..] ? Math.Abs(first.count) : 0;
}
