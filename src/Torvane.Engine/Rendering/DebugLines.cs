namespace Torvane.Engine;

/// <summary>World-space lines meant for a developer. The game's picture never shows them; a tool may listen.</summary>
public static class DebugLines
{
    public static event Action<Vector3, Vector3, Color>? Drawn;

    public static void Draw(Vector3 from, Vector3 to, Color color) => Drawn?.Invoke(from, to, color);
}
