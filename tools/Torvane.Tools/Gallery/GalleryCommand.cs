/*
 * Lists the gallery's pages, opens one in a window or writes pictures of them, as the number and
 * form of the arguments decide. The window and the pictures both get their game from
 * GalleryPage.Open, which plays up to the wanted screen. Without a window the exit code is 0 for
 * success, 1 when a picture failed or showed text flaws, and 2 when no page matches.
 */
using Torvane.Desktop;

namespace Torvane.DevTools;

/// <summary>Shows any screen by itself, in a window or as a picture.</summary>
internal sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Usage => "[NAME | --png DIR [PREFIX...]]: lists the screens, opens one in a window, or writes pictures of them";

    public int Run(string[] args) => args switch
    {
        [] => List(),
        ["--png", var folder, .. var prefixes] => WritePictures(folder, prefixes),
        [var name] when GalleryPage.All.FirstOrDefault(page => page.Name == name) is { } page => OpenInWindow(page),
        _ => Refuse(),
    };

    private static int List()
    {
        foreach (var page in GalleryPage.All)
        {
            Console.WriteLine(page.Name);
        }

        return 0;
    }

    private static int Refuse()
    {
        Console.Error.WriteLine("There is no such page. ./tools.sh gallery lists them.");
        return 2;
    }

    private static int WritePictures(string folder, string[] prefixes)
    {
        // Without prefixes all pages are taken. A prefix is case-sensitive: "Art-" takes the art
        // sheets, "art-" does not.
        var pages = GalleryPage.All
            .Where(page => prefixes.Length == 0 || prefixes.Any(prefix => page.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        // Count tries all chosen pages even after a failure. Three failures still give 1, so that
        // 2 keeps its meaning of no matching page.
        return pages.Count == 0 ? Refuse() : Math.Min(pages.Count(page => !WritePicture(page, folder)), 1);
    }

    private static bool WritePicture(GalleryPage page, string folder)
    {
        var path = Path.Combine(folder, $"{page.Name}.png");
        try
        {
            // Disposed on leaving the block, so one page's game has ended before the next page
            // opens.
            using var game = page.Open();
            game.Screenshot(path);
            var flaws = TextFlaws.OnScreen().ToList();
            Console.WriteLine(string.Join("\n  ", [path, .. flaws]));
            return flaws.Count == 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{page.Name} failed: {failure}");
            return false;
        }
    }

    private static int OpenInWindow(GalleryPage page)
    {
        // Assigned only when Run calls its callback, which has to happen before the first frame
        // uses it.
        Driver? game = null;
        var window = new GameWindow
        {
            Title = $"Torvane: {page.Name}",
            Frame = seconds =>
            {
                // The host's clock moves by the same time as the loop, so that whatever reads
                // UtcNow keeps pace with the animation.
                game!.Host.UtcNow += TimeSpan.FromSeconds(seconds);
                MainLoop.Frame(seconds);
            },
        };
        var exitCode = window.Run(() => game = page.Open());
        game?.Host.Dispose();
        return exitCode;
    }
}
