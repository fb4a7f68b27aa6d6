namespace Torvane.DevTools;

/// <summary>
/// Draws each frame of a game as it is played, with <see cref="Renderer.Verifies"/>, so that each is compared with the same frame
/// drawn whole, and notes how they compared, by the way that the frames were drawn.
/// </summary>
public sealed class FrameChecks
{
    private readonly Dictionary<string, (int Frames, int Differing, int Wrong, int Largest)> ways = [];
    private readonly Dictionary<string, (int Frames, int Largest, string? First)> wrongPlays = [];

    /// <summary>For each page or play with a fault: in how many frames, by up to how much, and the first of them.</summary>
    public IEnumerable<string> Faults => wrongPlays.Select(entry =>
        $"{entry.Key}: {entry.Value.Frames} frames wrong by up to {entry.Value.Largest} levels; the first, {entry.Value.First}");

    public int FaultCount => wrongPlays.Values.Sum(entry => entry.Frames);

    /// <summary>The largest difference of a channel in any frame, in levels.</summary>
    public int Largest { get; private set; }

    /// <summary>Shortcuts to leave out, of <c>layers</c>, <c>turns</c> and <c>atlas</c>, so that a difference can be traced to one.</summary>
    public IReadOnlySet<string> Without { get; init; } = new HashSet<string>();

    /// <summary>
    /// Draws every frame that <paramref name="game"/> runs from now on with <paramref name="draw"/>, which returns the way that it
    /// drew it, and notes the check under <paramref name="where"/>.
    /// </summary>
    public void Watch(Driver game, Func<string> where, Func<string> draw)
    {
        var frame = 0;
        game.RunFrame = seconds =>
        {
            MainLoop.Frame(seconds);
            Note(where(), frame++, draw);
        };
    }

    /// <summary>Draws a frame with <paramref name="draw"/> and notes how it compared.</summary>
    public void Note(string where, int frame, Func<string> draw)
    {
        // A restart puts the renderer's settings back.
        Renderer.Verifies = true;
        (Renderer.UsesLayers, Renderer.TurnsItself, Renderer.UsesAtlas) =
            (!Without.Contains("layers"), !Without.Contains("turns"), !Without.Contains("atlas"));
        var way = draw();
        if (Renderer.LastCheck is not { } check)
        {
            throw new InvalidOperationException("The frame was not checked.");
        }

        var (frames, differing, wrong, largest) = ways.GetValueOrDefault(way);
        ways[way] = (frames + 1, differing + (check.Differing > 0 ? 1 : 0), wrong + (check.IsFault ? 1 : 0), Math.Max(largest, check.Largest));
        Largest = Math.Max(Largest, check.Largest);
        if (check.IsFault)
        {
            var (count, most, first) = wrongPlays.TryGetValue(where, out var known) ? known : (0, 0, null);
            wrongPlays[where] = (count + 1, Math.Max(most, check.Largest), first ?? $"frame {frame}, {way}: {check}");
        }
    }

    /// <summary>For each way of drawing: how many frames differed from their whole redraw, how many beyond what is allowed, and by how much.</summary>
    public IEnumerable<string> Summary() => ways.Select(way =>
        $"{way.Key}: {way.Value.Differing} of {way.Value.Frames} frames differ, {way.Value.Wrong} beyond a level of a layer's "
        + $"picture, by up to {way.Value.Largest} levels");
}
