namespace Torvane;

/// <summary>A line of a list-form guide table.</summary>
public sealed class NewbieGuideClass(string[] cells)
{
    public int index = int.Parse(cells[0]);
    public string theText = cells[1];
    public string conditions = cells[2];
    public int type = int.Parse(cells[3]);
    public string operation = cells[4];
    public int location = int.Parse(cells[5]);
}
