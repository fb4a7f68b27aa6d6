namespace Torvane;

/// <summary>A line of the team's voice chat during a match.</summary>
public sealed class TheLiveData(string[] cells)
{
    public int ID = int.Parse(cells[0]);
    public string TheTextContent = cells[1];
    public string TheTriggerCondition = cells[2];
    public string TriggeringRole = cells[3];
}
