namespace Torvane;

/// <summary>Green, blue, purple and orange, from the commonest to the rarest; no colour for a grade that does not exist.</summary>
public static class GradeColors
{
    private const int Grades = 4;

    /// <summary>Of gear, whose quality rises from 1 to 4.</summary>
    public static Color OfQuality(int quality) => quality switch
    {
        1 => Color.Bytes(113, 219, 100),
        2 => Color.Bytes(95, 153, 234),
        3 => Color.Bytes(142, 86, 194),
        4 => Color.Bytes(234, 137, 52),
        _ => Color.Clear,
    };

    /// <summary>Of a hero, whose rarity 1 is the rarest.</summary>
    public static Color OfRarity(int rarity) => OfQuality(Opposite(rarity));

    /// <summary>The rarity that has the colour of a quality, or the other way round.</summary>
    public static int Opposite(int grade) => Grades + 1 - grade;
}
