/*
 * Parses one line's cells by position; the second cell splits at '*', so "a*b" gives two wordings.
 */
namespace Torvane;

/// <summary>A match broadcast, in several wordings.</summary>
public sealed class BroadcastContentConfg(string[] cells)
{
    public int Num = int.Parse(cells[0]);
    public List<string> BroadcastContent = [.. cells[1].Split('*')];
    public string TriggeringEvent = cells[2];
    public string Content = cells[3];
}
