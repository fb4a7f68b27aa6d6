namespace Torvane;

/// <summary>The price of one training, whose id is the number of trainings that the hero has had in that attribute.</summary>
public sealed class heroTrainInfo : SheetRows<heroTrainInfo, heroTrain>
{
    public List<int> m_trainCostID = [];

    /// <summary>Coins, then training material.</summary>
    public List<int> m_trainCost = [];

    public static int GetCoin(int start, int length) => Sum(start, length, column: 0);

    public static int GetC2(int start, int length) => Sum(start, length, column: 1);

    private static int Sum(int start, int length, int column) =>
        Enumerable.Range(start, length).Sum(id => GetInfoById(id)?.m_trainCost[column] ?? 0);
}
