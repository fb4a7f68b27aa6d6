namespace Torvane;

/// <summary>The promotion prompts for one outcome of the check: the usual text, then the one for copies that are all in use.</summary>
public sealed record RiseDes(bool canRise, string[] des);
