/*
 * Parses a level from the first six cells of a line, by position.
 */
namespace Torvane;

/// <summary>One level of a lane-map hero.</summary>
public sealed class NpcData(string[] cells)
{
    public int LevelThis = int.Parse(cells[0]);
    public int NeedMoney = int.Parse(cells[1]);
    /// <summary>
    /// Held as a float but parsed as an int, so "1.5" throws.
    /// </summary>
    public float AttackNum = int.Parse(cells[2]);
    public float BloodNum = int.Parse(cells[3]);
    public int Economic = int.Parse(cells[4]);
    public int MoveSpeed = int.Parse(cells[5]);
}
