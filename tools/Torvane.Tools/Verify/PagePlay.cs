namespace Torvane.DevTools;

/// <summary>A few frames of input on a page as it stands: the pointer over its controls, a press let go elsewhere, the wheel, and a wait.</summary>
public static class PagePlay
{
    private const int Controls = 3;

    /// <summary>Long enough for what stays still to be drawn from layers, which a change may then break into.</summary>
    private const int StillFrames = 36;

    public static void Play(Driver game)
    {
        var points = Scenes.ActiveNodes()
            .Where(node => node.Components.Any(component => component is IPointerHandler handler && handler.Handles(PointerEventType.Click)))
            .Select(game.PointOn)
            .OfType<Vector2>()
            .Take(Controls)
            .ToList();
        foreach (var point in points)
        {
            Pointer.Report(point, isDown: false);
            game.Frames();
        }

        var corner = new Vector2(2, 2);
        if (points.Count > 0)
        {
            Pointer.Report(points[0], isDown: true);
            game.Frames(2);
            Pointer.Report(corner, isDown: true);
            game.Frames();
        }

        Pointer.Report(corner, isDown: false);
        Pointer.Report(Screen.Rect.Center, isDown: false, wheel: -2);
        game.Frames(2);
        game.Frames(StillFrames);
        foreach (var point in points.AsEnumerable().Reverse())
        {
            Pointer.Report(point, isDown: false);
            game.Frames(2);
        }
    }
}
