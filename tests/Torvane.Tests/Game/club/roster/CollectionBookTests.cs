/*
 * Checks the collection book, where the entry of a hero or peripheral pays gems once when tapped,
 * and where dots mark the tabs with awards still waiting. The tests open the book from the club,
 * tap entries through TapFirstEntries and read the gem balance, the tips and the counts in the tab
 * titles.
 */
namespace Torvane.Tests.ClubTests;

public class CollectionBookTests
{
    [Fact]
    public void AwardsArePaidOnceAndStayClaimed()
    {
        using var game = Driver.Start(Saves.Twins);
        var gems = Data.Instance.gem;
        // The second visit repeats the same taps after a kill and must find the same total: 50 for
        // the hero and 2 for the peripheral, not 104.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Btn_Tactics");
            Assert.Contains("选手(6/50)", game.Texts);
            TapFirstEntries<wholeBodyObj>(game, count: 2);
            game.Tap("TabDevive");
            TapFirstEntries<deviceItemObj>(game, count: 1);
            Assert.Contains("外设(24/24)", game.Texts);

            // The second hero has never been signed.
            Assert.Equal(gems + 50 + 2, Data.Instance.gem);
            game.Restart(kill: true);
        }
    }

    [Fact]
    public void TheDotsGoOutWithTheLastAwardOfTheirTabAndTheBookReopensOnTheHeroes()
    {
        using var game = Driver.Start(Saves.Twins);
        // Leaves a single hero award open, so that one entry tapped below puts the tab's dot out.
        Saver.AllHeroShowData.FindAll(entry => entry.isUsing && entry.id != Saves.TwinId).ForEach(CollectionAwards.Claim);
        Assert.True(game.Sees("Btn_Tactics/Tip"));
        game.Tap("Btn_Tactics");
        game.Tap("TabCUP");
        game.Tap("UICollection/closeBtn");
        game.Tap("Btn_Tactics");
        Assert.True(game.Sees("TabHero/Tip"));
        TapFirstEntries<wholeBodyObj>(game, count: 1);
        Assert.Equal("领取50钻石", game.Tip);
        Assert.False(game.Sees("TabHero/Tip"));

        // Every peripheral brings an award, and its tab keeps a dot until the last of them is claimed.
        Assert.True(game.Sees("TabDevive/Tip"));
        Saver.GetAllDeviceInfo.Skip(1).ToList().ForEach(CollectionAwards.Claim);
        game.Tap("TabDevive");
        Assert.True(game.Sees("TabDevive/Tip"));
        TapFirstEntries<deviceItemObj>(game, count: 1);
        // The award's count is stored as a negative number, hence the minus sign.
        Assert.Equal($"领取{-Saver.GetAllDeviceInfo[0].award![0].count}钻石", game.Tip);
        Assert.False(game.Sees("TabDevive/Tip"));
        game.Tap("UICollection/closeBtn");
        Assert.False(game.Sees("Btn_Tactics/Tip"));
    }

    [Fact]
    public void AResolvedPeripheralLeavesTheBookAtOnceWithItsAward()
    {
        using var game = Driver.Start(Saves.Twins);
        game.Tap("Btn_Tactics");
        game.Tap("TabDevive");
        Assert.Contains("外设(24/24)", game.Texts);
        Assert.Contains(Tables.Row<equipmentInfo>(1).name, game.TextsIn("BookList"));
        game.Tap("UICollection/closeBtn");

        Array.ForEach(["Btn_Setting", "resovleBtn", "Peripheral1", "batchResolveBtn", "UIEquip/closeBtn", "UIEquip/closeBtn"], target => game.Tap(target));
        game.Tap("Btn_Tactics");
        game.Tap("TabDevive");
        Assert.Contains("外设(23/23)", game.Texts);
        Assert.DoesNotContain(Tables.Row<equipmentInfo>(1).name, game.TextsIn("BookList"));
    }

    private static void TapFirstEntries<T>(Driver game, int count)
        where T : Component
    {
        // Entries are ordered by data index, as scene order need not match the list, and copied
        // before the taps change anything. Each one is tapped twice so that a double payment would
        // show in the balance.
        foreach (var entry in Scenes.FindAll<T>().OrderBy(entry => entry.Node.Require<ScrollCell>().DataIndex).Take(count).ToList())
        {
            game.TapAt(entry.Node.ScreenRect.Center);
            game.TapAt(entry.Node.ScreenRect.Center);
        }
    }
}
