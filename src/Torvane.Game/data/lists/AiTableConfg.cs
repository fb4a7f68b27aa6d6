namespace Torvane;

/// <summary>The levels of a lane-map hero. The first level's line goes on with the tuning values of the whole map.</summary>
public sealed class AiTableConfg()
    : SingleListTable<AiTableConfg, NpcData>("OtherData/战斗AI.csv", cells => new(cells))
{
    /// <summary>What a hero starts a match with; it does not count towards a level.</summary>
    private const int StartingEconomy = 300;

    public List<string[]> AITable => TheMainData;

    public List<NpcData> npcDatas => theMainNumericalConfgs;

    protected override int SkippedLines => 1;

    /// <summary>A position past the end gives the last level.</summary>
    public NpcData GetNpcDataOfIndex(int index) => npcDatas[Math.Min(index, npcDatas.Count - 1)];

    /// <summary>The tuning value in that column.</summary>
    public int DataByIndex(int index) => int.Parse(AITable[1][index]);

    public int nextNeed(int level) => npcDatas[level].NeedMoney;

    public int nextNeed(int level, int index) => nextNeed(level);

    /// <summary>The level that an amount of economy pays for; 0 when it pays for them all, which callers take as no change.</summary>
    public int Economic_(int Economic)
    {
        var rest = Economic - StartingEconomy;
        for (var level = 0; level < npcDatas.Count; level++)
        {
            rest -= npcDatas[level].NeedMoney;
            if (rest < 0)
            {
                return level;
            }
        }

        return 0;
    }

    public override void CleanUpData()
    {
    }
}
