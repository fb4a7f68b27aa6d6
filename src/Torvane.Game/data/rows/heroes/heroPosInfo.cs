namespace Torvane;

/// <summary>The names of a lane.</summary>
public sealed class heroPosInfo
{
    public int id { get; set; }
    public string fullName { get; set; } = "";
    public string simpleName { get; set; } = "";
}
