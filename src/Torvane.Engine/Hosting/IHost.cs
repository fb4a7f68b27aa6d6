namespace Torvane.Engine;

/// <summary>What the engine takes from its surroundings: the desktop gives the real things, a test gives its own.</summary>
public interface IHost
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    int Seed { get; }

    /// <summary>Where saves, settings and logs are kept.</summary>
    string DataFolder { get; }
}
