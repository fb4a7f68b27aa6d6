namespace Torvane.Engine;

/// <summary>A named moment of a clip, with what it calls on the playing node, if anything.</summary>
public sealed record ClipEvent(float Time, string Name, Action<Node>? Call);
