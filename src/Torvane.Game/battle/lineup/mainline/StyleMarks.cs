namespace Torvane;

/// <summary>How a hero's style, and its being countered, show on the line-up's cards.</summary>
internal static class StyleMarks
{
    private static readonly Color Weakened = Color.Hex(0x3B87EF);

    public static void ShowStyle(Image picture, heroInfo hero)
    {
        var style = Tables.Find<styleInfo>(hero.style);
        picture.Node.SetActive(style is not null);
        if (style is not null)
        {
            UIHelper.SetSprite(picture, style.styleImg);
        }
    }

    public static void ShowValue(Text text, Image counteredMark, int value, bool isCountered)
    {
        (text.Value, text.Color) = ($"{value}", isCountered ? Weakened : Color.White);
        counteredMark.Node.SetActive(isCountered);
    }
}
