namespace Torvane;

/// <summary>The halves from which a nameless hero gets a name.</summary>
public sealed class heroNameInfo
{
    public int id { get; set; }
    public string firstName { get; set; } = "";
    public string lastName { get; set; } = "";
}
