/*
 * Carries one row of plain values, stored as given with no parsing or range checks.
 */
namespace Torvane;

/// <summary>A kind of auto-chess piece.</summary>
public sealed class monsterInfo
{
    public int id { get; set; }
    public string linkName { get; set; } = "";
    public string pic { get; set; } = "";
    public int road { get; set; }
    public int restrain { get; set; }
    public int beRestrained { get; set; }
}
