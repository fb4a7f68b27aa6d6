namespace Torvane;

/// <summary>What came of a tactic.</summary>
public sealed class BattleResultArgs
{
    public bool isSuccess;
    public string battleBehavName = "";
    public int killEnemy;
    public int killTower;
    public int benfit;
}
