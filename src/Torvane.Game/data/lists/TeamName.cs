namespace Torvane;

/// <summary>The names of the clubs in the knockout bracket.</summary>
public sealed class TeamName()
    : SingleListTable<TeamName, TheTeamNameData>("OtherData/战队名.csv", cells => new(cells))
{
    public string GetName(int index) => theMainNumericalConfgs[index].TheTextContent;
}
