/*
 * Follows heroes through signing, levelling, promotion, gear, attribute tests and firing, by calls
 * on Saver. Where a change must last, the test restarts the game and reads the hero again from
 * Saver, since the objects it held before belong to the earlier run. Dress gives a hero both kinds
 * of gear, and AssertNothingIsWorn checks that both were released.
 */
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.StateTests;

public sealed class RosterTests
{
    [Fact]
    public void ASignedHeroIsStoredAtOnceAndJoinsTheListLater()
    {
        using var game = SaveModel.Start();
        var riseChecks = CountRaises(GameEventEnum.CheckRiseInfo);
        var (first, takenBack, last) = (NewHero(1), NewHero(2), NewHero(3));
        Saver.signHero(first);
        Saver.signHero(takenBack);
        Saver.RemoveHero(takenBack);
        // Joining the list is delayed, so right after signing nobody is in it, and a hero can be
        // taken back before arriving.
        Assert.Empty(Saver.heroData);
        game.Wait(0.3);
        // The hero is listed before the rise check comes; both checks are in only after the second
        // wait.
        Assert.Equal((first, 0), (Assert.Single(Saver.heroData), riseChecks()));
        game.Wait(0.3);
        Assert.Equal(2, riseChecks());

        Saver.signHero(last);
        // Writes the list back while the last hero is still on the way into it. The restart must
        // find that hero all the same.
        Saver.heroData = Saver.heroData;
        Restart(game);
        Assert.Equal([first.oneIndex, last.oneIndex], Saver.heroData.Select(hero => hero.oneIndex));
    }

    [Fact]
    public void ARowWithoutNameOrPicturesGetsDrawnOnes()
    {
        using var game = SaveModel.Start();
        // Both ends of "10_10" are 10, so the drawn attribute is certain: 10, and with a growth of
        // 2 at level 1 the sum is 12.
        var row = new heroInfo { id = 1, attribute1 = "10_10", attributeGrows1 = 2 };
        var hero = Saver.initHero(row, null, 1);

        Assert.NotEmpty(hero.heroName);
        Assert.StartsWith(Tables.Constant("randHeroPicPath"), hero.heroPic);
        // Face and body are separate pictures but must show the same person, so the file names
        // have to match.
        Assert.Equal(Path.GetFileName(hero.heroPic), Path.GetFileName(hero.bodyPic));
        Assert.Equal((10, 12), (hero.attributeDic[1], hero.attributeSumDic[1]));
        row.pic = "own.png";
        // With a picture of its own, the hero has no drawn face to match, and the body falls back
        // to 0.png.
        Assert.Equal("0.png", Path.GetFileName(Saver.initHero(row, null, 1).bodyPic));
    }

    [Fact]
    public void ALevelCostsItsPriceUntilTheCap()
    {
        using var game = SaveModel.Start();
        var hero = AddHero();
        // Row 1 holds the price of going from level 1 to level 2.
        var price = Tables.Row<upLvSpendInfo>(1).m_spend![0].count;
        Assert.False(Saver.lvUpHero(hero, true));
        Data.i.coin = price + 1;
        // False only asks. The single coin left after the restart shows that the price was taken
        // once, by the next call.
        Assert.True(Saver.lvUpHero(hero, false));
        Assert.True(Saver.lvUpHero(hero, true));
        Restart(game);
        Assert.Equal((2, 1), (Saver.heroData[0].lv, Data.i.coin));

        Data.i.coin = int.MaxValue;
        // The last scoreInfo row sets the highest level. A full purse shows that the cap refuses
        // the hero, not the price, and that nothing is charged.
        Assert.False(Saver.lvUpHero(AddHero(level: Tables.All<scoreInfo>().Values.Last().levelLimit), true));
        Assert.Equal(int.MaxValue, Data.i.coin);
    }

    [Fact]
    public void APromotionConsumesAnIdleCopyAndKeepsTheBestOfBoth()
    {
        using var game = SaveModel.Start();
        // The first two share an id, which makes one a copy that the other can consume; the third
        // has another id and must be left alone.
        var (hero, copy, other) = (AddHero(level: 3), AddHero(level: 7), AddHero(2));
        (copy.attributeDic[1], copy.attributeDic[2], copy.attributeUpTimeDic[3]) = (999, 0, 1);
        // The copy is better in attribute 1 (999) and worse in attribute 2 (0), so the result has
        // to mix the two heroes.
        var ownSecond = hero.attributeDic[2];
        Dress(copy);
        SaveModel.AddSeat(0);
        Saver.SignSchedule(0, copy);
        // A seated copy blocks the promotion but is still named as the hero it would consume.
        Assert.Equal((false, copy), (Saver.boolRiseHero(hero).canRise, Saver.boolRiseHero(hero).consumeHero));

        // Takes the copy off its seat, after which the same query allows the promotion.
        Saver.ResetHeroState(copy);
        Saver.riseHero(Saver.boolRiseHero(hero), isSpecial: false);
        Restart(game);

        // The promoted hero moves behind the others, so it is at index 1 below.
        Assert.Equal([other.oneIndex, hero.oneIndex], Saver.heroData.Select(member => member.oneIndex));
        var risen = Saver.heroData[1];
        // Level 7 comes from the copy, as the higher of 3 and 7.
        Assert.Equal((7, Tables.Row<scoreInfo>(2).des), (risen.lv, risen.heroScore));
        Assert.Equal((999, ownSecond, 1), (risen.attributeDic[1], risen.attributeDic[2], risen.attributeUpTimeDic[3]));
        AssertNothingIsWorn();
    }

    [Fact]
    public void ASpecialPromotionOfAHeroJustSignedDoesNotListItTwice()
    {
        using var game = SaveModel.Start();
        var hero = NewHero();
        Saver.signHero(hero);
        // The promotion comes before the signed hero has joined the list, so the promotion and the
        // delayed joining could each add it.
        Saver.riseHero(Saver.boolRiseHero(hero), isSpecial: true);
        game.Wait(1);
        Restart(game);

        Assert.Equal(Tables.Row<scoreInfo>(2).des, Assert.Single(Saver.heroData).heroScore);
    }

    [Fact]
    public void FiringRefundsAndReleasesEverythingButTheIdStaysCollected()
    {
        using var game = SaveModel.Start();
        var hero = AddHero(9);
        Dress(hero);

        // The refund is a gain, so its count is negative. The result lists the hero's name, then
        // the material's name and count as texts.
        Assert.Equal([hero.heroName, Tables.Row<materialInfo>(1).matName, "-50"], Saver.fireHero(hero, [Coins(-50)]));
        Restart(game);
        Assert.Equal((0, 50), (Saver.heroData.Count, Data.i.coin));
        AssertNothingIsWorn();
        // The collection remembers the id although no hero with it is left on the roster.
        Assert.Equal(9, Assert.Single(Saver.AllHeroShowData, entry => entry.isUsing).id);
    }

    [Fact]
    public void CombatValueCountsLevelPeripheralsAndEquipment()
    {
        using var game = SaveModel.Start();
        var hero = AddHero(level: 4);
        Dress(hero);
        var (row, gear) = (Tables.Row<heroInfo>(hero.id), Tables.Row<equipmentInfo>(1));
        // The 4 is the hero's level. Each attribute is its growth over the levels, plus the hero's
        // own drawn value, plus what the gear adds, and is then weighted by the hero's pos.
        var attributes = Tables.Row<battleValueInfo>(row.pos).m_attribute.Sum(weight => weight.Value
            * ((row.m_attributeGrowth[weight.Key] * 4) + hero.attributeDic[weight.Key] + (gear.m_attributeGrowDic[weight.Key] * 2)));

        Assert.Equal(attributes + gear.basicValue + (gear.levelUp * 2), Saver.GetHeroValueDesData(hero).battleNum, 0.01);
    }

    [Fact]
    public void APieceIsNeverInTwoSlots()
    {
        using var game = SaveModel.Start();
        var (first, second) = (AddHero(), AddHero());
        Dress(first);
        Saver.EquipmentDic[2] = new EquipmentData { id = 2, level = 1 };
        Saver.HeroPutOnEquip(second.oneIndex, 0, 2);
        // Puts piece 1 into the slot that holds piece 2. It must leave the first hero, and piece 2
        // must end up with nobody.
        Saver.HeroPutOnEquip(second.oneIndex, 0, 1);

        Assert.Empty(first.equipmentDic!);
        Assert.Equal((second, null), (Saver.GetCurEquipmentHero(1), Saver.GetCurEquipmentHero(2)));
    }

    [Fact]
    public void TheFirstPeripheralsAndClaimsInTheBookLastThroughARestart()
    {
        using var game = SaveModel.Start();
        // These values are drawn when the peripherals are first made, so a draw that was not saved
        // would come out different after the restart.
        var drawn = Saver.EquipObjInfos[1].attrValueDic;
        // The lists are kept in variables, changed, and assigned back as a whole, so that the
        // claims go through the setters.
        var (heroes, devices) = (Saver.AllHeroShowData, Saver.GetAllDeviceInfo);
        heroes[1].isGetAward = devices[1].isGetAward = true;
        (Saver.AllHeroShowData, Saver.GetAllDeviceInfo) = (heroes, devices);
        // Reaching the start stage of trophy 2 earns trophies 1 and 2, which the last assertion
        // expects.
        GameHelper.Level = Tables.Row<trophyinfo>(2).stageStart;
        Restart(game);

        Assert.Equal(drawn, Saver.EquipObjInfos[1].attrValueDic);
        Assert.Equal(heroes[1].id, Assert.Single(Saver.AllHeroShowData, entry => entry.isGetAward).id);
        Assert.Equal(devices[1].id, Assert.Single(Saver.GetAllDeviceInfo, entry => entry.isGetAward).id);
        Assert.Equal([1, 2], Saver.GetAllCupInfo.Where(cup => cup.isGetAward).Select(cup => cup.id));
    }

    [Fact]
    public void AnAttributeTestRunsThroughARestartAndUsesUpOneTry()
    {
        using var game = SaveModel.Start();
        // Read before the test starts, so that the whole run can be seen to cost one try.
        var tries = AddHero().attributeUpTimeDic[2];
        Saver.startTest(Saver.heroData[0], 2, 60);
        // The 60 seconds run out while the game is shut, so the end must be worked out from the
        // clock and not from time played.
        Restart(game, TimeSpan.FromSeconds(61));
        Assert.Equal(testState.testEnd, Saver.getTestDes(Saver.heroData[0]).state);

        // The first text returned is the name of the tested attribute, number 2.
        Assert.Equal(Tables.Constant("att2"), Saver.endTest(Saver.heroData[0])[0]);
        Restart(game);
        Assert.Equal((testState.free, tries - 1), (Saver.heroData[0].testState, Saver.heroData[0].attributeUpTimeDic[2]));
    }

    [Fact]
    public void TheLastUnpickedHeroOfALaneIsProtected()
    {
        using var game = SaveModel.Start();
        var (first, second) = (AddHero(), AddHero());
        // Both are still free, so picking the first would leave the second. Once the first is
        // picked, the second is the last one.
        Assert.False(Saver.IsLastHeroOfRoad(first));
        first.isSelect = true;
        Assert.True(Saver.IsLastHeroOfRoad(second));
    }

    /// <summary>Puts equipment 1 at level 3 and peripheral 1 at level 2 on the hero.</summary>
    private static void Dress(heroArg hero)
    {
        Saver.EquipmentDic[1] = new EquipmentData { id = 1, level = 3 };
        Saver.HeroPutOnEquip(hero.oneIndex, 0, 1);
        // The peripherals are read, changed and assigned back, so that the change passes through
        // the setter.
        var peripherals = Saver.EquipObjInfos;
        (peripherals[1].heroId, peripherals[1].isEquiping, peripherals[1].lv) = (hero.oneIndex, true, 2);
        Saver.EquipObjInfos = peripherals;
    }

    /// <summary>
    /// The two kinds of gear mark an absent wearer differently: equipment with 0, peripherals with
    /// EquipObjArgs.Nobody and a cleared flag.
    /// </summary>
    private static void AssertNothingIsWorn() => Assert.Equal(
        (0L, EquipObjArgs.Nobody, false),
        (Saver.EquipmentDic[1].equipHeroOneIndex, Saver.EquipObjInfos[1].heroId, Saver.EquipObjInfos[1].isEquiping));
}
