namespace Torvane;

/// <summary>A hero as the payload of a card cell.</summary>
public sealed record bodyCellDataArg(heroArg hero);
