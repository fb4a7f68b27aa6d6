namespace Torvane.Tests.ContentTests;

/// <summary>What the tables promise each other and the code, so that retuning one of them cannot strand a player.</summary>
public sealed class TableCoherenceTests : IDisposable
{
    private readonly Driver game = Driver.WithTables();

    private static List<mainLineData> Levels => [.. Tables.All<mainLineData>().Values];

    private static List<clubLvInfo> ClubLevels => [.. Tables.All<clubLvInfo>().Values];

    private static List<List<DeviceInfo>> Devices =>
    [
        .. KeyedTables.LoadOrder.Where(type => type.IsSubclassOf(typeof(DeviceInfo)))
            .Select(type => CsvDataCached.Instance.GetCsvFileDatas(type.Name).Values.Cast<DeviceInfo>().ToList()),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTwoMainLineTablesAgree()
    {
        var numbers = TheMainNumerical.Instance.theMainNumericalConfgs;

        Assert.Equal(Enumerable.Range(0, Levels.Count + 1), numbers.Select(row => row.ID));
        Assert.Equal(
            Levels.Select(row => (row.id, row.fightNum, row.upPer, row.midPer, row.wildPer, row.downPer, row.m_award![0], row.levelName)),
            numbers.SkipLast(1).Select(row =>
                (row.ID, row.AttackNum, row.OnASingle, row.InASingle, row.AWild, row.UnderTheRoad, row.Reward![0], row.LevelName)));
        Assert.All(Levels, level => Assert.InRange(level.fightNum, 1, GameConst.MaxCESumValue));
    }

    /// <summary>The peripherals keep their own count of essence; the material only lends their prices its picture.</summary>
    [Fact]
    public void TheShopSellsNoPeripheralEssence() => Assert.DoesNotContain(
        Tables.All<shopDesInfo>().Values.SelectMany(goods => goods.m_goodsContent ?? []),
        item => Saver.getInfo(item) is materialInfo { id: (int)LocalMaterial.equipmentEssence });

    [Fact]
    public void EachLockedSeatNamesTheCupThatOpensIt()
    {
        var cups = Tables.All<trophyinfo>().Values;
        var rounds = Tables.Ints("tableUnlock").Select(stage => (stage, cup: cups.First(cup => stage <= cup.stageEnd)));

        Assert.Equal(
            new chairObj().tipArr,
            rounds.Select(at => at.stage == at.cup.stageEnd
                ? $"获得 {at.cup.trophyName}冠军 解锁"
                : $"通过 {at.cup.trophyName}第{"一二三"[at.stage - at.cup.stageStart - 1]}轮 解锁"));
    }

    [Fact]
    public void TheStartingFiveCoverTheLanesAndJustOutmatchTheFirstLevel()
    {
        var five = Tables.All<heroInfo>().Values.Where(hero => hero.initNum > 0).ToList();

        Assert.Equal([1, 2, 3, 4, 5], five.Select(hero => hero.pos).Order());
        Assert.Equal([1, 2, 3, 4, 5], new[] { 13, 31, 15, 16, 17 }.Select(id => Tables.Row<heroInfo>(id).pos));
        Assert.InRange(five.Sum(hero => WeakestRoll(hero, level: 1)) / Levels[0].fightNum, 1, 1.2);
    }

    [Fact]
    public void TheBestFiveNeedTheirEquipmentForTheLastLevel()
    {
        const int equipmentSlots = 5 * 4;
        var cap = Tables.All<scoreInfo>().Values.Last().levelLimit;
        var bare = Tables.All<heroInfo>().Values.GroupBy(hero => hero.pos).Sum(lane => lane.Max(hero => WeakestRoll(hero, cap)));
        var equipment = Tables.All<equipmentInfo>().Values.Select(piece => piece.basicValue).OrderDescending().Take(equipmentSlots).Sum();

        Assert.InRange(Levels[^1].fightNum, bare, bare + equipment);
    }

    [Fact]
    public void TheStartingCoinsBuyClubLevelTwoButOpeningTheFirstSeatDoesNot()
    {
        var firstSeat = Devices.Sum(device => device[1].deviceExp);

        Assert.InRange(ClubLevels[0].needExp, firstSeat + 1, firstSeat + Devices.Sum(device => device[2].deviceExp));
        Assert.InRange(Devices.Sum(device => device[1].m_lvUpPrice![0].count), 1, Tables.Row<materialInfo>(1).initNum);
        Assert.All(Devices, device => Assert.Equal(0, device[1].stageLock));
    }

    [Fact]
    public void EveryClubLevelCanBeLeftWithTheSeatsAndDevicesThatItsStagesUnlock()
    {
        Assert.All(ClubLevels.SkipLast(1), club =>
        {
            var stage = club.m_stageLock![1];
            var seats = 1 + Tables.Ints("tableUnlock").Count(unlock => unlock <= stage);
            var perSeat = Devices.Sum(device =>
                device.Skip(1).Where(row => device[row.id - 1].stageLock <= stage).Sum(row => row.deviceExp));
            Assert.InRange(club.needExp, 1, seats * perSeat);
        });
        Assert.Equal(Levels.Count, ClubLevels[^1].m_stageLock![1]);
        Assert.All(ClubLevels, club => Assert.Equal(0, 60 % club.awardSpeed));
    }

    [Fact]
    public void TheClubHasHeroesLevelsGearAndEventsEnoughToCollect()
    {
        var heroes = Tables.All<heroInfo>().Values.ToList();

        Assert.InRange(heroes.Count, 40, int.MaxValue);
        Assert.Equal(Tables.All<heroPosInfo>().Count * 4, heroes.DistinctBy(hero => (hero.pos, hero.rarity)).Count());
        Assert.All(heroes, hero => Assert.True(Tables.Find<styleInfo>(hero.style) is not null && hero.m_fetters.Length > 0, hero.heroName));
        Assert.Equal(20, ClubLevels.Count);
        Assert.InRange(ClubLevels.DistinctBy(club => club.sceneSkin).Count(), 3, int.MaxValue);
        Assert.All(Devices, device => Assert.InRange(device.DistinctBy(row => row.deviceSkin).Count(), 3, int.MaxValue));
        Assert.InRange(Tables.All<equipmentInfo>().Count, 24, int.MaxValue);
        Assert.InRange(Tables.All<scheduleEventInfo>().Count, 12, int.MaxValue);
    }

    [Fact]
    public void ScoutingFindsAHeroOfEveryQualityOnEveryLane() => Assert.Equal(
        Tables.All<heroPosInfo>().Count * Tables.All<qualityInfo>().Count,
        Tables.All<heroInfo>().Values.DistinctBy(hero => (hero.pos, hero.quality)).Count());

    [Fact]
    public void EveryAdvertPlacementAndMaterialKindHasARow()
    {
        Assert.Equal(Enumerable.Range(10000, 23), Tables.All<adControlerInfo>().Values.Select(row => int.Parse(row.adUniqueCode)));
        Assert.Empty(Enum.GetNames<materKind>().Except(Tables.All<materialInfo>().Values.Select(row => row.kindId)));
    }

    private static double WeakestRoll(heroInfo hero, int level) =>
        Tables.Row<battleValueInfo>(hero.pos).m_attribute
            .Sum(weight => weight.Value * (hero.m_attribute[weight.Key]![0] + (hero.m_attributeGrowth[weight.Key] * level)));
}
