namespace Torvane;

/// <summary>A rival team of the ranking.</summary>
public sealed class rankInfo
{
    public int id { get; set; }
    public string playerName { get; set; } = "";
    public int initialValue { get; set; }
    public int growthValue { get; set; }
    public int finalValue { get; set; }
    public int valuePerHour { get; set; }

    /// <summary>The trophies shown at <see cref="finalValue"/>.</summary>
    public int cupFinalValue { get; set; }
}
