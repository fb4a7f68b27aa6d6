namespace Torvane;

/// <summary>What the roster's screens share in showing a hero's tier and the price of things.</summary>
public static class HeroDisplay
{
    /// <summary>The badge of a tier text; a blank one for a text that names no tier.</summary>
    /// <summary>An attribute's value, always with one decimal, so that heroes compare at a glance.</summary>
    public static string Attribute(float value) => $"{value:0.0}";

    /// <summary>
    /// A float as it reads by default: up to seven significant digits and no trailing zeros ("17", "17.5"), so that a growth of 1.7
    /// over three levels reads 5.1, not the 5.1000004 that the shortest exact form would give.
    /// </summary>
    public static string Plain(float value) => value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    public static string RankPicture(string? heroScore) => $"Atlas/commom/Rank{FindTier(heroScore)?.id ?? 0}.png";

    public static string RarityName(int star) => UIMysteryBoxAward.StarNames[star - 1] + "选手";

    /// <summary>The stars that a card shows for a rarity: none for the plainest, one more for each rarer one.</summary>
    public static int StarsOf(int rarity) => UIMysteryBoxAward.StarNames.Length - rarity;

    /// <summary>The backdrop of a card, by rarity.</summary>
    public static string CardBackground(int star) => $"Atlas/commom/heroBg{star}.png";

    /// <summary>The highest level that the hero's tier allows.</summary>
    public static int LevelLimit(heroArg hero) => (FindTier(hero.heroScore) ?? Tables.Row<scoreInfo>(1)).levelLimit;

    /// <summary>Shows the material of a cost or a gain, and its amount without the sign.</summary>
    public static void ShowAmount(reduceArg item, Image icon, Text amount, string prefix = "")
    {
        UIHelper.SetSprite(icon, Tables.Row<materialInfo>(item.id).pic);
        amount.Value = prefix + Saver.AmountOf(item);
    }

    private static scoreInfo? FindTier(string? heroScore) => Tables.All<scoreInfo>().Values.FirstOrDefault(row => row.des == heroScore);
}
