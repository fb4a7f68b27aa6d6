namespace Torvane;

/// <summary>The item of a <see cref="taskCellData"/>.</summary>
public sealed record taskCellDataArg(taskObjArg arg);
