namespace Torvane;

/// <summary>The name of a rival club.</summary>
public sealed class TheTeamNameData(string[] cells)
{
    public int ID = int.Parse(cells[0]);
    public string TheTextContent = cells[1];
}
