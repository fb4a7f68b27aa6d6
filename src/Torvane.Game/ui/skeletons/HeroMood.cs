namespace Torvane;

/// <summary>A hero's skin may ask for a mood, a face that the art draws in place of the hero's own.</summary>
public static class HeroMood
{
    /// <summary>Stands between the hero's id and the mood, as in "12~downcast".</summary>
    public const char Mark = '~';

    /// <param name="mood">Empty for the hero's own face.</param>
    public static string Skin(int heroId, string mood) => mood == "" ? $"{heroId}" : $"{heroId}{Mark}{mood}";
}
