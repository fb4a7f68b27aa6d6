namespace Torvane.Harness;

/// <summary>A named state to start from. It is made with the game's own rules on a new save, so it never goes stale.</summary>
public sealed record StartingSave(string Name, Action<Driver>? Prepare = null)
{
    /// <summary>Whether the tutorial runs. Most scripts are about something else, and would only be interrupted by it.</summary>
    public bool WithGuides { get; init; }

    /// <summary>This save with a little more done to it.</summary>
    public StartingSave And(Action<Driver> more) => this with { Prepare = Prepare + more };
}
