namespace Torvane;

/// <summary>A dungeon level: the enemy's attack, its shares from top lane to support, the reward and the texts.</summary>
public sealed class FubenData(string[] cells)
{
    public int id = int.Parse(cells[0]);
    public int AttackNum = int.Parse(cells[1]);
    public int Up = int.Parse(cells[2]);
    public int center = int.Parse(cells[3]);
    public int daye = int.Parse(cells[4]);
    public int down = int.Parse(cells[5]);
    public int fuzhu = int.Parse(cells[6]);
    public reduceArg[]? Reward = GameTools.splitReduce(cells[7]);
    public string RewardIcon = cells[8];
    public string name = cells[9];
    public string describe = cells[10];
    public string successfulTip = cells[11];
    public string falseTip = cells[12];
    public string Levelinstructions = cells[14];
}
