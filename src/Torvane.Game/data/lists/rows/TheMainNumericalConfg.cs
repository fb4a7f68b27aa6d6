namespace Torvane;

/// <summary>A main-line level: the enemy's attack, its shares from top lane to support, the reward and the texts.</summary>
public sealed class TheMainNumericalConfg(string[] cells)
{
    public int ID = int.Parse(cells[0]);
    public int AttackNum = int.Parse(cells[1]);
    public int OnASingle = int.Parse(cells[2]);
    public int InASingle = int.Parse(cells[3]);
    public int AWild = int.Parse(cells[4]);
    public int UnderTheRoad = int.Parse(cells[5]);
    public int Auxiliary = int.Parse(cells[6]);
    public reduceArg[]? Reward = GameTools.splitReduce(cells[7]);
    public string LevelName = cells[8];
    public string Victory = cells[9];

    /// <summary>The tip after a lost level.</summary>
    public string File = cells[10];
    public string enemySkill = cells[11];
    public string endText = cells[12];
    public int surrenderButtonIsActive = int.TryParse(cells.ElementAtOrDefault(13), out var isActive) ? isActive : 0;
}
