namespace Torvane;

/// <summary>One line of the ranking.</summary>
public struct rankDes
{
    public bool isPlayer;
    public string playerName;
    public int cupNum;
    public int fightNum;
}
