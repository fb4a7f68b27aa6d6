namespace Torvane;

/// <summary>The names of the two tactics that meet.</summary>
public sealed class BattleCounterName
{
    public string enemyName = "";
    public string mySideName = "";
}
