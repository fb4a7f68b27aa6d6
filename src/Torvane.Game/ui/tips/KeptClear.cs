namespace Torvane;

/// <summary>Marks what a floating tip must not cover besides words, such as a progress bar.</summary>
public sealed class KeptClear : Component;
