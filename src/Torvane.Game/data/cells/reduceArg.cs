namespace Torvane;

/// <summary>One item of a price or a reward.</summary>
public struct reduceArg
{
    /// <summary>"Mat" for a material, "hero" for heroes of the hero table, "ast" for heroes drawn by a scouting option.</summary>
    public string kind;
    public int id;

    /// <summary>For a material, positive is a cost and negative a gain; for heroes, how many.</summary>
    public int count;

    /// <summary>For heroes, their promotion grade; in a weighted draw, the entry's weight.</summary>
    public int prog;

    /// <summary>How often a weighted draw must yield this entry in each cycle; 0 for no guarantee.</summary>
    public int mustProg;

    /// <summary>On a shop price, the purchase limit; 0 for none.</summary>
    public int hasCount;
}
