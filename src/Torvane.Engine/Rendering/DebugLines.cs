namespace Torvane.Engine;

/// <summary>World-space lines drawn over the picture for one frame, and only when a developer has asked for them in the settings.</summary>
public static class DebugLines
{
    /// <summary>In screen pixels.</summary>
    private const float Width = 4;

    private static readonly List<(Vector2 From, Vector2 To, Color Color)> Lines = [];

    internal static bool AreShown => Settings.Current.ShowsDebugLines;

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        if (AreShown)
        {
            Lines.Add((from.XY(), to.XY(), color));
        }
    }

    internal static void BeginFrame() => Lines.Clear();

    /// <summary>Paints them as the main camera sees them. The painter's space must be the screen.</summary>
    internal static void Paint(Painter painter)
    {
        if (Lines.Count == 0)
        {
            return;
        }

        var toScreen = Camera.Main is { } camera ? camera.WorldTo(camera.Viewport) : Screen.WorldToScreen;
        foreach (var (from, to, color) in Lines)
        {
            painter.Line(Vector2.Transform(from, toScreen), Vector2.Transform(to, toScreen), Width, color);
        }
    }
}
