namespace Torvane;

/// <summary>A cell's width and its row: a <see cref="rankObjArg"/> or a <see cref="rankObj2Arg"/>.</summary>
public sealed record rankCellDataArg(float sizeW, object arg);
