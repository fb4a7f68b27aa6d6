namespace Torvane;

/// <summary>The numbers of the main line, by level from 0. It has one row more than <see cref="mainLineData"/>.</summary>
public sealed class TheMainNumerical()
    : SingleListTable<TheMainNumerical, TheMainNumericalConfg>("OtherData/主线数值.csv", cells => new(cells))
{
    public TheMainNumericalConfg GetBroadcastContentConfg(int num) => theMainNumericalConfgs[num];

    /// <summary>The enemy team's total as the match plays it: the five lanes' values, each cut to a whole number, summed.</summary>
    public int EnemyTotal(int num) => Enumerable.Range(0, GameConst.TeamSize).Sum(lane => GetBroadcastContentConfg(num, lane));

    /// <summary>The part of level <paramref name="num"/>'s attack that falls on lane <paramref name="indexNum"/>, counted from 0.</summary>
    public int GetBroadcastContentConfg(int num, int indexNum)
    {
        var level = theMainNumericalConfgs[num];
        int[] shares = [level.OnASingle, level.InASingle, level.AWild, level.UnderTheRoad, level.Auxiliary];
        return (int)((float)shares.ElementAtOrDefault(indexNum) / shares.Sum() * level.AttackNum);
    }
}
