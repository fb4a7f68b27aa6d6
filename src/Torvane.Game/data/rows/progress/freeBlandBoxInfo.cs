namespace Torvane;

/// <summary>A free mystery box and its cooldown.</summary>
public sealed class freeBlandBoxInfo
{
    public int ID { get; set; }
    public int freeBoxName { get; set; }
    public int coolDown { get; set; }
}
