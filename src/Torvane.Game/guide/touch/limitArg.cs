namespace Torvane;

/// <summary>A drag in progress: the node, its offset from the pointer, and the world positions that it may take.</summary>
public sealed record limitArg(Node rt, float minX, float maxX, float minY, float maxY, Vector3 offset);
