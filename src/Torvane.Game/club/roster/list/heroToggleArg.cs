namespace Torvane;

/// <summary>A lane toggle was switched, either way: its lane id and the name of its node.</summary>
public sealed record heroToggleArg(int value, string touchToggleName);
