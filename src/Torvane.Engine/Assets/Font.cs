namespace Torvane.Engine;

/// <summary>Names a typeface of the system. The game ships no font files.</summary>
public sealed record Font(string Family);
