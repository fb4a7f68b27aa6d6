/*
 * Fixes the small grammars packed into single table cells: item lists, box lists, weight maps and
 * bonus entries. Each test splits a cell with GameTools and compares the fields, including which
 * malformed cells throw and which empty ones give null.
 */
namespace Torvane.Tests.DataTests;

public sealed class CellFormatTests
{
    /// <summary>
    /// An item is kind=id, then optional parts in which _ starts the count, : the progress, ^
    /// hasCount and ~ mustProg; missing parts are 0. So 21_+5^1~2 has count 5, mustProg 2 and
    /// hasCount 1, and text after a second = is ignored.
    /// </summary>
    [Theory]
    [InlineData("Mat=21", "Mat 21 0 0 0 0")]
    [InlineData("Mat=21_-100|hero=1005_1:3", "Mat 21 -100 0 0 0, hero 1005 1 3 0 0")]
    [InlineData("Mat=21_+5^1~2=ignored", "Mat 21 5 0 2 1")]
    [InlineData("ast=-1_1_2\":4\"9", "ast -1 2 4 0 0")]
    public void AnItemListGivesItsItems(string cell, string items) => Assert.Equal(
        items,
        string.Join(", ", GameTools.splitReduce(cell)!.Select(i => $"{i.kind} {i.id} {i.count} {i.prog} {i.mustProg} {i.hasCount}")));

    /// <summary>
    /// Every separator must be followed by a number, a trailing bar opens an empty item, and
    /// progress cannot come without a count.
    /// </summary>
    [Theory]
    [InlineData("Mat=1_5|")]
    [InlineData("Mat")]
    [InlineData("hero=1:3")]
    [InlineData("Mat=1_:5")]
    [InlineData("Mat=1__5")]
    public void AMalformedItemListFails(string cell) => Assert.Throws<FormatException>(() => GameTools.splitReduce(cell));

    [Fact]
    public void BoxListsSwapTheSeparatorsOfTheOtherLists()
    {
        // Here _ separates the boxes and | the fields within one, the reverse of the item lists
        // above.
        Assert.Equal([(101, 0.5f), (102, 1.5f)], GameTools.splitBasicBoxType("101|0.5_102|1.5")!.Select(box => (box.id, box.pr)));
        Assert.Equal([(3, 10)], GameTools.splitFreeMysteryBoxConfigs("3|10|4|30")!.Select(box => (box.boxID, box.needNum)));
        // The third field of an entry is ignored.
        Assert.Equal(new() { [1] = 60, [2] = 40 }, GameTools.splitFunc2("1_60|2_40_9"));
        Assert.Equal([(2, 70, "x2")], GameTools.splitBonusRandomFunc("2_70_x2").Select(b => (b.doubleNum, b.weight, b.animName)));
    }

    [Fact]
    public void AnEmptyCellIsNoListButAWeightMapNeedsDistinctEntries()
    {
        Assert.Null(GameTools.splitReduce(""));
        Assert.Null(GameTools.splitHeroMysteryBoxAward(""));
        Assert.Throws<FormatException>(() => GameTools.splitFunc2(""));
        // The same key twice throws, even with another weight.
        Assert.Throws<ArgumentException>(() => GameTools.splitFunc2("1_5|1_6"));
    }

    /// <summary>
    /// The second item is dropped although its count differs, since the count takes no part in the
    /// comparison. The third stays because mat and Mat are different kinds, and Distinct keeps the
    /// first of equals.
    /// </summary>
    [Fact]
    public void ItemsAreTheSameGoodByExactKindAndId() => Assert.Equal(
        [100, 7, 8],
        GameTools.splitReduce("Mat=1_100|Mat=1_-5|mat=1_7|Mat=2_8")!.Distinct(new KindAndIdComparer()).Select(item => item.count));
}
