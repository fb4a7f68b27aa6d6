namespace Torvane;

/// <summary>One card of a reveal.</summary>
public sealed class cardArg : OtherItemArgs
{
    /// <summary>The card's position, and its index into the result's heroes.</summary>
    public int selectHeroIndex;

    /// <summary>Where the card flies first.</summary>
    public Node? firstPos;

    /// <summary>Where it comes to rest.</summary>
    public Node? secondPos;

    /// <summary>The scouting slot; none for a card from the shop.</summary>
    public searchArg? search;

    /// <summary>The card that shows this, while there is one.</summary>
    public cardObj? linkObj;

    /// <summary>The hero that comes with a card from the shop.</summary>
    public heroArg? hero;

    /// <summary>The result was finished with this card's hero signed.</summary>
    public bool isSignContract;

    /// <summary>Null while the card lies face down.</summary>
    public heroArg? KnownHero => hero ?? search?.hero?[selectHeroIndex];
}
