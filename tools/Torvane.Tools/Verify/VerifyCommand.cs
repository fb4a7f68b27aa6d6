/*
 * Plays frames through a drawing callback, has each compared with a whole redraw, and turns the
 * tally into an exit code. Run reads the options, picks pages or random play, and gives the local
 * Play one draw function, which presents a window or paints a MemoryFrames. One FrameChecks
 * gathers results across the run, so they are printed after play ends.
 */
using Torvane.Desktop;

namespace Torvane.DevTools;

/// <summary>
/// Plays the gallery's pages, or the monkey, and draws every frame both as the renderer's shortcuts would and whole, failing on any
/// pixel that differs by more than a layer's picture may.
/// </summary>
internal sealed class VerifyCommand : ICommand
{
    private const string WindowOption = "--window";
    private const string MonkeyOption = "--monkey";
    private const string ActionsOption = "--actions";
    private const string WithoutOption = "--without";
    private const string ShareOption = "--share";

    public string Name => "verify";

    public string Usage => $"[{WindowOption}] [{MonkeyOption} SEED [{ActionsOption} N]] [{WithoutOption} layers,turns,atlas] [{ShareOption} I/N] [PREFIX...]: draws each frame of the pages (or of "
        + "random play) also whole and compares them, or the I-th of N shares of the pages, in memory in one band and in eight by turns, or in a real window on the way that "
        + $"TORVANE_DRAWING chooses";

    public int Run(string[] args)
    {
        var inWindow = args.Contains(WindowOption);
        var seed = args.Text(MonkeyOption) is { } given ? int.Parse(given) : (int?)null;
        var actions = args.Number(ActionsOption, 300);
        // Leaves out the options and the value after each that takes one; --window takes none, so
        // in "--window Button" the word Button stays a prefix.
        var prefixes = args.Where((arg, index) => !arg.StartsWith("--", StringComparison.Ordinal)
            && (index == 0 || args[index - 1] is not (MonkeyOption or ActionsOption or WithoutOption or ShareOption))).ToArray();
        var pages = GalleryPage.All.Where(page => prefixes.Length == 0 || prefixes.Any(prefix => page.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        if (args.Text(ShareOption)?.Split('/') is [var part, var parts])
        {
            pages = [.. pages.Where((_, index) => index % int.Parse(parts) == int.Parse(part))];
        }

        var checks = new FrameChecks { Without = (args.Text(WithoutOption) ?? "").Split(',').ToHashSet() };
        void Play(Func<string> draw)
        {
            if (seed is { } chosen)
            {
                FramePlays.Monkey(checks, chosen, actions, draw);
            }
            else
            {
                pages.ForEach(page => FramePlays.Page(checks, page, draw));
            }
        }

        if (inWindow)
        {
            var way = Environment.GetEnvironmentVariable("TORVANE_DRAWING") ?? "the driver's way";
            var window = new GameWindow { Size = (Screen.Width / 2, Screen.Height / 2), IsPaced = false };
            var exit = window.RunScript(() => Play(() =>
            {
                window.Present();
                return $"in a window, {way}";
            }));
            // A failed script ends the command before the summary and faults are printed.
            if (exit != 0)
            {
                return exit;
            }
        }
        else
        {
            // One picture serves the whole run, so the turns between one band and eight carry on
            // from page to page.
            using var frames = new MemoryFrames();
            Play(frames.Draw);
        }

        foreach (var line in checks.Summary().Concat(checks.Faults))
        {
            Console.WriteLine(line);
        }

        return checks.FaultCount == 0 ? 0 : 1;
    }
}
