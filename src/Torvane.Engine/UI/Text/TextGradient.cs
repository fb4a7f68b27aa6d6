namespace Torvane.Engine;

/// <summary>Two colours, top to bottom, for the face of a text.</summary>
public sealed record TextGradient(Color Top, Color Bottom);
