namespace Torvane.Engine;

/// <summary>What a <see cref="RecyclingList"/> adds to each row: the data that the row shows at present.</summary>
public sealed class RecyclingItem : Component
{
    public object? Data { get; internal set; }
}
