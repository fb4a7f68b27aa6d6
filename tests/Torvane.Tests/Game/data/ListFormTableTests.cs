/*
 * Loads tables of rows into their singletons and checks both the lookups on them and what is left
 * after a bad row. Each test starts an empty game, puts CSV text in place of a table, and awaits
 * Load before asking. The first line of each table is a header and gives no row.
 */
namespace Torvane.Tests.DataTests;

public sealed class ListFormTableTests
{
    [Fact]
    public void ALevelSplitsItsAttackByLaneAndRowsBeforeAFaultyLineStay()
    {
        using var game = Driver.Empty();
        CsvFixture.Put("OtherData/主线数值.csv", "ID", "7,1000,20,30,10,25,15,Mat=1_-5,cup,won,lost,1,end", "8,1000");
        var table = TheMainNumerical.Instance;

        Assert.Throws<IndexOutOfRangeException>(() => game.Await(table.Load()));

        // Attack 1000 is split by the percentages after it: lane 0 has 20, giving 200, lane 2 has
        // 10 and lane 4 has 15. Lanes outside the five give 0.
        Assert.Equal([200, 100, 150, 0, 0], new[] { 0, 2, 4, 7, -1 }.Select(lane => table.GetBroadcastContentConfg(0, lane)));
        // The row with ID 8 is too short and throws, but the row read before it remains.
        Assert.Equal(7, Assert.Single(table.theMainNumericalConfgs).ID);
    }

    [Fact]
    public void EconomyPaysForLevelsAndTheFirstLevelCarriesTheTuningValues()
    {
        using var game = Driver.Empty();
        CsvFixture.Put("OtherData/战斗AI.csv", "0,never,a,row", "1,0,5,50,1,1,42", "2,100,6,60,1,1", "3,200,7,70,1,1");
        var table = AiTableConfg.Instance;
        game.Await(table.Load());

        Assert.Equal([0, 1, 2, 0], new[] { 200, 350, 550, 600 }.Select(table.Economic_));
        // An index past the end gives the last level instead of failing.
        Assert.Equal(3, table.GetNpcDataOfIndex(99).LevelThis);
        // The value 42 stands in the seventh cell of the first level. The other rows do without
        // that cell.
        Assert.Equal(42, table.DataByIndex(6));
    }

    [Fact]
    public void LaneWeightsAreFoundByPosition()
    {
        using var game = Driver.Empty();
        CsvFixture.Put("OtherData/战斗数值.csv", "Pos,name", "a,1,1,1,1,1", "b,2,2,2,2,2", "c,3,0.5,3,3,3");
        var table = CombatNumerical.Instance;
        game.Await(table.Load());

        // The position is matched by the row's place in the table, not by its first cell: this one
        // is the third row, whose second number is 0.5. An unknown position or a column past the
        // end gives 0.
        Assert.Equal([0.5f, 0, 0], [table.attackNum("野", 1), table.attackNum("打野", 1), table.attackNum("野", 5)]);
    }

    [Fact]
    public void AFaultyDungeonAddsNoListAndStopsTheLaterOnes()
    {
        using var game = Driver.Empty();
        CsvFixture.Put("OtherData/明星副本.csv", "1,100,1,1,1,1,1,,icon,name,about,won,lost,unread");

        Assert.Throws<IndexOutOfRangeException>(() => game.Await(FubenInfo.Instance.Load()));

        // One filled list remains after the failure, so a table that throws contributes nothing,
        // not even an empty list.
        Assert.NotEmpty(Assert.Single(FubenInfo.Instance.fubenDatas));
    }
}
