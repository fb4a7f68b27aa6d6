/*
 * Checks the rules of hero boxes by calling Saver directly, without opening the panel. Start
 * prepares a club of a given level with ample money and a filled store; the tests then open,
 * refresh or upgrade boxes and read the resulting heroes, store slots and counters. Saver also
 * keeps what the last opening found in curMysteryIsHigh and curMysteryHeroHasNewHero, so those
 * must be read before the next box is opened.
 */
using static Torvane.MysteryBoxType;

namespace Torvane.Tests.ProgressTests;

public sealed class HeroBoxRuleTests
{
    private const int IronGreen = 1, IronBlue = 2, IronPurple = 3;

    private static Driver Start(int clubLevel = 2)
    {
        var game = Driver.Start(Saves.NewClub.And(_ => Saves.SetClubLevel(clubLevel)));
        Saves.Give(LocalMaterial.coin, 1_000_000);
        Saves.Give(LocalMaterial.gem, 10_000);
        // The store is worked out for the club's level first, and the starter boxes are placed
        // into it afterwards.
        Saver.CalMysteryBoxes();
        Saver.PlaceStarterBoxes();
        return game;
    }

    private static int BoxIn(MysteryBoxType tier, int slot) => Saver.MysteryBoxStoreData[tier][slot].blandBoxID;

    [Fact]
    public void OnlyTheFirstIronCoinBoxOfASaveIsScriptedAndItsSlotRefillsByTheScriptOnce()
    {
        using var game = Start();
        // A box opened without going through a store slot is not scripted and does not use the
        // script up: the first charged box below still yields the scripted hero.
        Assert.NotEqual(Saver.FirstOpenHeroID, Saver.OpenMysteryBox(IronPurple, BlackIron).id);

        Saver.OpenChargeMysteryBox(BlackIron, 0);
        game.Restart(kill: false);
        Saver.PlaceStarterBoxes();
        // Restarting and placing the starter boxes again must not rewind the script. Slot 0 keeps
        // the blue box it was refilled with, and the next opening refills it with a green one.
        Assert.Equal((Saver.FirstOpenHeroID, IronBlue), (Saver.heroData[^1].id, BoxIn(BlackIron, 0)));

        Saver.OpenChargeMysteryBox(BlackIron, 0);
        Assert.Equal(IronGreen, BoxIn(BlackIron, 0));
        // More than three different heroes in ten draws shows that the draws are no longer fixed.
        Assert.True(Enumerable.Range(0, 10).Select(_ => Saver.OpenMysteryBox(IronGreen, BlackIron).id).Distinct().Count() > 3);
    }

    [Fact]
    public void RaritiesFollowTheWeightsAndOnlyAHighBoxNoticesADuplicate()
    {
        const int GoldOrange = 19, Draws = 200;
        using var game = Start();
        var rarities = new List<int>();
        for (var draw = 0; draw < Draws; draw++)
        {
            var hero = Saver.OpenMysteryBox(GoldOrange, Gold);
            Assert.Equal(("黄金", true, true), (hero.heroScore, Saver.curMysteryIsHigh, Saver.curMysteryHeroHasNewHero));
            rarities.Add(Tables.Row<heroInfo>(hero.id).rarity);
            // Removing the hero keeps each later draw a new one, which the check of the duplicate
            // flag above relies on.
            Saver.RemoveHero(hero);
        }

        Assert.Equal([1, 2], rarities.Distinct().Order());
        // The range allows 20 either way around 120 of 200 draws, a share of 60 percent for rarity
        // 1.
        Assert.InRange(rarities.Count(rarity => rarity == 1), 100, 140);

        // Signs each hero in the table, so whatever is drawn next is a duplicate.
        Tables.All<heroInfo>().Keys.ToList().ForEach(id => Saves.Sign(id));
        game.Wait(0.3);
        Saver.OpenMysteryBox(IronPurple, BlackIron);
        Assert.False(Saver.curMysteryHeroHasNewHero);
        Saver.OpenMysteryBox(IronBlue, BlackIron);
        // The blue box is not a high one, so the hero is reported as new although the club already
        // has it.
        Assert.Equal((false, true), (Saver.curMysteryIsHigh, Saver.curMysteryHeroHasNewHero));
    }

    [Fact]
    public void OnlyTheHighestTierCountsTowardsFreeBoxesAndTheCountsStopAtTheirCaps()
    {
        using var game = Start(clubLevel: 4);
        Enumerable.Range(0, 4).ToList().ForEach(_ => Saver.OpenChargeMysteryBox(BlackIron, 1));
        Enumerable.Range(0, 2).ToList().ForEach(_ => Saver.OpenChargeMysteryBox(BlackIron, 4));
        game.Wait(1.1);
        // At level 4 brass is the highest open tier, so six black iron boxes leave the free count
        // at 0. Four openings of slot 1 stop at 3, and two of slot 4 stop at 1.
        Assert.Equal((0, 3, 1), (Saver.MysteryBoxBuyNum, Saver.MysteryCoinTaskCount, Saver.MysteryTaskCount));

        Saver.OpenChargeMysteryBox(Brass, 0);
        Saver.OpenADMysteryBox(Brass, 5);
        Saver.SpeedUpAllFreeMysteryBox();
        Assert.Equal(4, Saver.MysteryBoxBuyNum);
        Saver.AddMysteryBoxBuyNum(99);
        Assert.Equal(15, Saver.MysteryBoxBuyNum);
    }

    [Fact]
    public void ARefreshDrawsExactlyOneSlotFromTheSpecialListAndAScriptWinsOverIt()
    {
        const int Marker = 30;
        using var game = Start();
        // Leaves the marker box as the only entry of each pool's special list, so the number of
        // markers in the store equals the number of special draws.
        foreach (var pool in Tables.All<UI.dataInfo.refreshBoxInfo>().Values)
        {
            pool.basicBoxType = $"{Marker}|1";
        }

        Saver.RefreshMysteryByType(Brass);
        Assert.Single(Saver.MysteryBoxStoreData[Brass].Values, box => box.blandBoxID == Marker);
        Assert.Equal(IronBlue, Saver.RefreshMysteryBox(BlackIron, 0, special: true)!.blandBoxID);
        // Neither a tier without store data nor a slot without a matching box may throw; both log
        // an error, and the second returns null.
        Assert.Equal(["异常，数据为空", "未找到符合条件的盲盒"], game.TakeErrors(() =>
        {
            Saver.RefreshMysteryByType(King);
            Assert.Null(Saver.RefreshMysteryBox(Brass, 6, special: false));
        }));
    }

    /// <summary>
    /// Each row gives the count, the heroes paid out, the free boxes left open and the count
    /// afterwards. A count of 8 has earned two boxes and is kept; 15 has earned the third too,
    /// which uses the row up, so the new one starts with nothing open and a count of 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 2)]
    [InlineData(8, 2, 2, 8)]
    [InlineData(15, 3, 0, 0)]
    public void ANewTierPaysTheEarnedFreeBoxesAndNeverLeavesASpentRow(int count, int heroes, int openAfter, int countAfter)
    {
        using var game = Start();
        (Saver.CurFreeMysteryBoxInfoID, Saver.MysteryBoxBuyNum) = (1, count);
        Saves.SetClubLevel(4);

        // The heroes carry the old tier's name, because these boxes were earned before the new
        // tier opened.
        Assert.Equal(Enumerable.Repeat("黑铁", heroes), Saver.UpgradeFreeMysteryBox().Select(hero => hero.heroScore));
        Assert.Equal((openAfter, countAfter), (Saver.MysteryBoxStoreData[Free].Values.Count(box => box.isOpen), Saver.MysteryBoxBuyNum));
        Assert.Equal((2, 7), (Saver.CurFreeMysteryBoxInfoID, BoxIn(Free, 0)));
    }
}
