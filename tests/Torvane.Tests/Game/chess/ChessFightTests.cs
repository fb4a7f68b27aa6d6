/*
 * Checks how ChessFight.Resolve plays out a fight, and that the monster table's rivals agree with
 * each other. Side and Piece turn short strings into line-ups; the test then compares the order of
 * meetings, the losing side's id and its loss.
 */
namespace Torvane.Tests.ChessTests;

public class ChessFightTests
{
    private const int Us = 0;
    private const int Them = 2;

    // A side is three slots of "name attack health" or "-". A piece restrains the one named by the next letter.
    [Theory]
    [InlineData("A 5 10,-,-", "X 5 10,-,-", "AX AX", Us, 0)]
    [InlineData("A 9 99,-,-", "X 1 10,Y 1 9,Z 1 9", "AX AY AZ AX", Them, 9)]
    [InlineData("A 3 9,B 4 9,-", "X 1 8,-,-", "AX BX AX", Them, 7)]
    [InlineData("A 1 9,B 1 9,-", "-,-,X 9 9", "AX BX", Us, 9)]
    [InlineData("A 5 9,B 5 9,-", "-,-,X 1 15", "AX BX BX", Them, 10)]
    [InlineData("A 10 15,-,-", "B 10 20,-,-", "AB", Them, 10)]
    [InlineData("B 10 20,-,-", "A 10 15,-,-", "BA", Us, 10)]
    [InlineData("-,-,-", "X 3 9,-,Z 4 9", "", Us, 7)]
    [InlineData("-,-,-", "-,-,-", "", Us, 0)]
    public void PiecesMeetSlotBySlotAndTheSurvivorsSetTheLoss(string ours, string theirs, string meetings, int loser, int loss)
    {
        // In the sixth case A restrains B, so its attack of 10 counts as 20 and fells B at once,
        // while B's 10 leaves A with 5 of 15. The loss is the sum of the survivors' attack: 3 + 4
        // = 7 in the third case.
        var result = ChessFight.Resolve((Us, Side(ours)), (Them, Side(theirs)), advantage: 2);

        var pairs = result.des.Select(hit => hit.mine.monster.info.linkName + hit.enemy.monster.info.linkName);
        Assert.Equal(meetings, string.Join(' ', pairs));
        Assert.Equal((loser, loss), (result.lostHpId, result.lostHp));
    }

    [Fact]
    public void EveryKindHasItsOwnPictureAndItsCardNamesItsRealRival()
    {
        using var game = Driver.WithTables();
        var kinds = Tables.All<monsterInfo>().Values;

        Assert.Distinct(kinds.Select(kind => kind.pic));
        // The two columns must mirror each other: the kind named in beRestrained has to name this
        // one in restrain.
        Assert.All(kinds, kind => Assert.Equal(kind.id, Tables.Row<monsterInfo>(kind.beRestrained).restrain));
    }

    private static monsterDesArg?[] Side(string slots) => [.. slots.Split(',').Select(Piece)];

    /// <summary>
    /// A "-" misses the three-part pattern and becomes null, an empty slot. The letter's code is
    /// the id, so A restrains B.
    /// </summary>
    private static monsterDesArg? Piece(string text) => text.Split(' ') is [var name, var attack, var health]
        ? new() { info = new() { id = name[0], linkName = name, restrain = name[0] + 1 }, atk = int.Parse(attack), hp = int.Parse(health) }
        : null;
}
