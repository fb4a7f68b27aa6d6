namespace Torvane.Harness;

/// <summary>A host whose clock moves only when told to, with a data folder that is thrown away afterwards.</summary>
public sealed class HeadlessHost(string? dataFolder = null) : IHost, IDisposable
{
    /// <summary>By default a Monday, ten in the morning in the default zone.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 3, 2, 2, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = ZoneAt(8);

    public int Seed { get; set; } = 1;

    public string DataFolder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("torvane-").FullName;

    /// <summary>Changes the catalogue before each start, to add a template or replace a table.</summary>
    public Action<Catalogue>? Content { get; init; }

    public static TimeZoneInfo ZoneAt(int hoursFromUtc) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hoursFromUtc:+0;-0}", TimeSpan.FromHours(hoursFromUtc), null, null);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
