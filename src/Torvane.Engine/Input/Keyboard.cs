/*
 * Collects reports in one list and shows the game another, which BeginFrame refills once a frame,
 * so strokes reported during a frame appear in the next.
 */
namespace Torvane.Engine;

/// <summary>What was typed in this frame, in order. The host reports it.</summary>
public static class Keyboard
{
    private static readonly List<Keystroke> Reported = [];
    private static readonly List<Keystroke> Current = [];

    public static IReadOnlyList<Keystroke> Strokes => Current;

    /// <summary>
    /// Matches only strokes reported as keys; typed text is filed under Key.None.
    /// </summary>
    public static bool WentDown(Key key) => Current.Contains(new Keystroke(key, ""));

    public static void Report(Key key) => Reported.Add(new Keystroke(key, ""));

    public static void Report(string text) => Reported.Add(new Keystroke(Key.None, text));

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Reported);
        Reported.Clear();
    }
}
