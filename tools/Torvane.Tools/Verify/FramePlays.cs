namespace Torvane.DevTools;

/// <summary>The plays whose frames are checked: a gallery page with a few frames of input, and random play.</summary>
public static class FramePlays
{
    public static void Page(FrameChecks checks, GalleryPage page, Func<string> draw)
    {
        using var game = page.Open();
        checks.Watch(game, () => page.Name, draw);
        PagePlay.Play(game);
    }

    public static void Monkey(FrameChecks checks, int seed, int actions, Func<string> draw)
    {
        using var monkey = new Monkey(seed);
        checks.Watch(monkey.Game, () => $"monkey {seed}", draw);
        monkey.Play(actions);
    }
}
