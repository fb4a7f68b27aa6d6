namespace Torvane;

/// <summary>An entry of the collection book with the height of its cell.</summary>
public sealed record CollectCellDataArg(float sizeH, object arg);
