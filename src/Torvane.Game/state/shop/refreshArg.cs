namespace Torvane;

/// <summary>Asks the shop to draw a row again.</summary>
public sealed class refreshArg
{
    public RecyclingItem item = null!;

    /// <summary>The row's <see cref="shopArg"/>.</summary>
    public object? data;

    public static refreshArg Of(RecyclingItem row) => new() { item = row, data = row.Data };
}
