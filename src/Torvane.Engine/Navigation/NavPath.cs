namespace Torvane.Engine;

/// <summary>The answer to a path request, in world space from start to goal. Its seeker overwrites it with the next answer.</summary>
public sealed class NavPath
{
    internal List<Vector2> Points { get; } = [];

    public IReadOnlyList<Vector2> Waypoints => Points;

    /// <summary>There is no grid, or no way to the goal.</summary>
    public bool Failed => Points.Count == 0;
}
