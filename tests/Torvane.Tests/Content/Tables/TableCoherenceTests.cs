using static Torvane.Tests.ContentTests.ContentFaults;

namespace Torvane.Tests.ContentTests;

/// <summary>What the tables promise each other and the code, so that retuning one of them cannot strand a player.</summary>
public sealed class TableCoherenceTests : IDisposable
{
    private readonly Driver game = Driver.WithTables();

    /// <summary>The columns of items that the player receives. Firing a hero refunds its price.</summary>
    private static readonly HashSet<string> Gains =
    [
        "m_award", "m_award1", "m_award2", "m_sold", "m_gemAward", "m_deviceProfit", "m_goodsContent", "m_goods", "m_ADAward",
        "m_scheduleEventAward", "m_rarity1Award1", "m_rarity2Award1", "m_rarity3Award1", "m_rarity4Award1",
        "mRarity1Price", "mRarity2Price", "mRarity3Price", "mRarity4Price", "Reward",
    ];

    /// <summary>The columns of items that the player pays, or must hold.</summary>
    private static readonly HashSet<string> Prices =
        ["m_need", "m_spend", "m_speed", "m_lvUpPrice", "m_lvUpMoney", "m_unLock", "m_price", "m_goodsPrice", "m_goodsLock", "m_cost", "TheTrainingData", "cost"];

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

    /// <summary>The main line meets the clubs of the bracket, four a cup, and a club of one cup sits out the next.</summary>
    [Fact]
    public void EveryCupOfTheMainLineMeetsFourClubsOfTheBracketThatTheCupBeforeDidNot()
    {
        var clubs = TeamName.Instance.theMainNumericalConfgs.Select(club => club.TheTextContent).ToHashSet();
        var cups = Levels.Chunk(League.Rounds).Select(cup => cup.Select(level => level.enemyName).ToHashSet()).ToList();

        Assert.All(Levels, level => Assert.Contains(level.enemyName, clubs));
        Assert.All(cups, rivals => Assert.Equal(League.Rounds, rivals.Count));
        Assert.All(cups.Zip(cups.Skip(1)), pair => Assert.Empty(pair.First.Intersect(pair.Second)));
    }

    /// <summary>
    /// Thirty cups of four levels, opened a few at a time at a fixed level. Every level is fixed, and gets harder by an even step: a level
    /// that adapts fields the player's own best five, which doubles the step for a player ahead of the curve.
    /// </summary>
    [Fact]
    public void TheMainLineIsThirtyCupsOfFourWhoseRoundsStepUpEvenly()
    {
        var cups = Tables.All<trophyinfo>().Values.ToList();

        Assert.Equal((30, 120), (cups.Count, Levels.Count));
        Assert.Equal(Enumerable.Range(0, 30).Select(cup => (cup * 4, cup * 4 + 4)), cups.Select(cup => (cup.stageStart, cup.stageEnd)));
        Assert.All(Levels, level => Assert.Equal(0, level.dynamic));
        Assert.All(ClubLevels, club => Assert.Equal(0, club.m_stageLock![1] % GameConst.SmallLevelOneStage));
        Assert.All(Levels.Chunk(League.Rounds), cup =>
        {
            var steps = cup.Zip(cup.Skip(1), (round, next) => next.fightNum - round.fightNum).ToList();
            Assert.True(steps.Min() > 0 && steps.Max() <= 1.5 * steps.Min(), $"cup of level {cup[0].id}: steps {string.Join(", ", steps)}");
        });
        Assert.All(Levels.Zip(Levels.Skip(1)), pair => Assert.True(pair.First.fightNum < pair.Second.fightNum, $"level {pair.Second.id}"));
    }

    /// <summary>
    /// The note on an opponent before a match is its own, never another level's, and the lane that it praises is the one that the level
    /// weights most; an opponent without a strong lane names none.
    /// </summary>
    [Fact]
    public void EveryOpponentHasANoteOfItsOwnThatNamesItsStrongestLane()
    {
        string[][] laneWords = [["上路", "上单"], ["中路", "中单"], ["打野"], ["下路", "射手"], ["辅助"]];
        Assert.Empty(Levels.GroupBy(level => level.enemyDes).Where(same => same.Count() > 1).Select(same => same.Key));
        AssertNone(
            from level in Levels
            let shares = new[] { level.upPer, level.midPer, level.wildPer, level.downPer, level.assitPer }
            let strongest = shares.Distinct().Count() == 1 ? -1 : Array.IndexOf(shares, shares.Max())
            let named = Enumerable.Range(0, laneWords.Length).Where(lane => laneWords[lane].Any(level.enemyDes.Contains)).ToList()
            where !named.SequenceEqual(strongest < 0 ? [] : [strongest])
            select $"level {level.id}, {level.enemyName}: \"{level.enemyDes}\" for the shares {string.Join("-", shares)}");
    }

    /// <summary>Awards keep pace with income, so no round of a cup pays less than the same round of the cup before.</summary>
    [Fact]
    public void EachRoundPaysAtLeastWhatTheSameRoundOfTheCupBeforePaid() => Assert.All(Levels.Skip(League.Rounds), level =>
        Assert.True(
            -level.m_award![0].count >= -Levels[level.id - League.Rounds].m_award![0].count,
            $"level {level.id} pays less than level {level.id - League.Rounds}"));

    /// <summary>A hero's values at a level add up every row to it, so the first row is a whole hero and the others small steps.</summary>
    [Fact]
    public void HeroLevelsAfterTheFirstAreSmallSteps()
    {
        var rows = Tables.All<coreHeroInfo>().Values.ToList();

        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.id));
        Assert.All(rows.Skip(1), row =>
        {
            Assert.Equal((0, 0f, 0f), (row.m_moveSpeed!.Sum(), row.m_atkDistance.Sum(), row.atkInterval));
            Assert.All(
                new[] { (row.m_hp!, rows[0].m_hp!), (row.m_attack!, rows[0].m_attack!), (row.m_def!, rows[0].m_def!) },
                values => Assert.All(values.Item1.Zip(values.Item2), lane => Assert.InRange(lane.First, 1, lane.Second / 5)));
        });
    }

    /// <summary>The peripherals keep their own count of essence; the material only lends their prices its picture.</summary>
    [Fact]
    public void TheShopSellsNoPeripheralEssence() => Assert.DoesNotContain(
        Tables.All<shopDesInfo>().Values.SelectMany(goods => goods.m_goodsContent ?? []),
        item => Saver.getInfo(item) is materialInfo { id: (int)LocalMaterial.equipmentEssence });

    /// <summary>A position shows the first <c>goodsNum</c> goods of its list and nothing of the rest, so the two must agree.</summary>
    [Fact]
    public void EveryShopPositionShowsAllTheGoodsThatItLists() => Assert.All(Tables.All<shopInfo>().Values, row =>
        Assert.True(row.goodsNum == row.m_goodsContent!.Length, $"shopInfo row {row.id} lists {row.m_goodsContent.Length} goods and shows {row.goodsNum}"));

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
        var bare = BestBareFive();
        var equipment = Tables.All<equipmentInfo>().Values.Select(piece => piece.basicValue).OrderDescending().Take(equipmentSlots).Sum();

        Assert.InRange(Levels[^1].fightNum, bare, bare + equipment);
    }

    [Fact]
    public void EveryDungeonLevelHasACardAndCanBeWonWithoutEquipment() => AssertNone(DungeonFaults());

    [Fact]
    public void ADungeonLevelWithoutACardOrPastTheBareFiveIsReported()
    {
        const string file = "OtherData/明星副本.csv";
        var lines = Resources.Require<TextAsset>(file).Text.Split("\r\n").Where(line => line != "").ToList();
        var (levels, last) = (lines.Count - 2, lines[^1].Split(','));
        lines.Add(string.Join(',', [$"{int.Parse(last[0]) + 1}", "999999", .. last[2..]]));
        CsvFixture.Put(file, [.. lines]);
        game.Await(FubenInfo.Instance.Load());

        Assert.Equal(
            [
                $"明星邀请赛 has {levels + 1} levels for the level panel's {levels} cards",
                $"明星邀请赛, level {levels + 1}: an enemy of 999999 is more than the best five bare heroes have ({BestBareFive():0})",
            ],
            DungeonFaults());
    }

    /// <summary>The club level's bar, the experience from one level to the next, never shrinks.</summary>
    [Fact]
    public void NoClubLevelTakesLessExperienceThanTheLevelBefore()
    {
        var bars = ClubLevels.Select((club, index) => (club.id, Takes: club.needExp - (index > 0 ? ClubLevels[index - 1].needExp : 0))).ToList();
        AssertNone(
            from pair in bars.Zip(bars.Skip(1))
            where pair.Second.Takes < pair.First.Takes
            select $"club level {pair.Second.id} takes {pair.Second.Takes} after level {pair.First.id}'s {pair.First.Takes}");
    }

    [Fact]
    public void TheStartingCoinsBuyClubLevelTwoButOpeningTheFirstSeatDoesNot()
    {
        var firstSeat = Devices.Sum(device => device[1].deviceExp);

        Assert.InRange(ClubLevels[0].needExp, firstSeat + 1, firstSeat + Devices.Sum(device => device[2].deviceExp));
        Assert.InRange(Devices.Sum(device => device[1].m_lvUpPrice![0].count), 1, Tables.Row<materialInfo>(1).initNum);
        Assert.All(Devices, device => Assert.Equal(0, device[1].stageLock));
    }

    /// <summary>A device at its top level has no next level, so its row asks neither a price nor a stage for one.</summary>
    [Fact]
    public void ADeviceAtItsTopLevelAsksNothingForALevelThatDoesNotExist() => Assert.All(Devices, device =>
    {
        Assert.Equal(0, device[^1].stageLock);
        Assert.All(device[^1].m_lvUpPrice!, price => Assert.Equal(0, price.count));
    });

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

        // A reveal draws any line but the last one shown, so only many lines keep a line from coming back within an hour.
        Assert.InRange(Tables.All<recruitLineInfo>().Values.DistinctBy(row => row.line).Count(), 120, int.MaxValue);
    }

    [Fact]
    public void ScoutingFindsAHeroOfEveryQualityOnEveryLane() => Assert.Equal(
        Tables.All<heroPosInfo>().Count * Tables.All<qualityInfo>().Count,
        Tables.All<heroInfo>().Values.DistinctBy(hero => (hero.pos, hero.quality)).Count());

    /// <summary>An exchange offer names its hero's stars and rarity as the hero list shows them, and the tier that it signs.</summary>
    [Fact]
    public void EachExchangeOfferNamesTheStarsAndTierThatItsHeroShows() => AssertNone(
        from offer in Tables.All<chessShopInfo>().Values
        let given = offer.m_goods![0]
        let rarity = Tables.Row<heroInfo>(given.id).rarity
        let stars = $"{HeroDisplay.StarsOf(rarity)}星{UIMysteryBoxAward.StarNames[rarity - 1]}"
        let tier = Tables.Row<scoreInfo>(given.prog).des
        where !offer.des.StartsWith(stars, StringComparison.Ordinal) || !offer.des.Contains(tier, StringComparison.Ordinal)
        select $"{offer.kindName}: \"{offer.des}\" should start with {stars} and name {tier}");

    /// <summary>
    /// An opened box's slot draws its next box from the same weights, so a slot that drew only advert boxes would hand out heroes,
    /// and purchases towards the free boxes, for adverts without end. Each slot that offers one draws a priced box as often.
    /// </summary>
    [Fact]
    public void AnAdvertBoxComesBackToItsSlotNoMoreThanHalfTheTime() => AssertNone(
        from slot in Tables.All<blandBoxInfo>().Values
        let weights = slot.m_Boxes!
        let share = weights.Where(box => IsAdvertBox(box.id)).Sum(box => box.pr) / weights.Sum(box => box.pr)
        where share > 0.5
        select $"slot {slot.boxIndex} of tier {slot.boxRank} draws an advert box {share:P0} of the time");

    private static bool IsAdvertBox(int id) => Saver.GetMysteryBoxInfo(id).m_price is [{ kind: blandBoxIDInfo.AdvertKind }, ..];

    [Fact]
    public void EveryAdvertPlacementAndMaterialKindHasARow()
    {
        Assert.Equal(Enumerable.Range(10000, 23), Tables.All<adControlerInfo>().Values.Select(row => int.Parse(row.adUniqueCode)));
        Assert.Empty(Enum.GetNames<materKind>().Except(Tables.All<materialInfo>().Values.Select(row => row.kindId)));
    }

    [Fact]
    public void RewardsPayAndPricesCost()
    {
        var keyed =
            from rowType in KeyedTables.LoadOrder.Distinct()
            from field in rowType.GetFields().Where(field => field.FieldType == typeof(reduceArg[]))
            from row in CsvDataCached.Instance.GetCsvFileDatas(rowType.Name)
            select (Where: $"{KeyedTables.AddressOf(rowType)}, row {row.Key}, {field.Name}", field.Name, Items: (reduceArg[]?)field.GetValue(row.Value));
        var listed =
            from list in new[]
            {
                TheMainNumerical.Instance.theMainNumericalConfgs.Select(row => ($"主线数值 {row.ID}", "Reward", row.Reward)),
                FubenInfo.Instance.fubenDatas.SelectMany(rows => rows).Select(row => ($"副本 {row.id}", "Reward", row.Reward)),
                TrainingConfgMag.Instance.trainingConfgDatas.SelectMany(row => new[]
                {
                    ($"训练花费 {row.TheNumberOf}", "TheTrainingData", row.TheTrainingData), ($"训练花费 {row.TheNumberOf}", "cost", row.cost),
                }),
            }
            from entry in list
            select (Where: $"{entry.Item1}, {entry.Item2}", Name: entry.Item2, Items: entry.Item3);

        AssertNone(
            from cell in keyed.Concat(listed)
            let pays = Gains.Contains(cell.Name)
            from item in cell.Items ?? []
            let kind = item.kind.ToLowerInvariant()
            where !pays && !Prices.Contains(cell.Name)
                || (kind is "hero" or "ast" && item.count <= 0)
                || (kind.Contains("mat") && (pays ? item.count > 0 : item.count < 0))
            select $"{cell.Where}: {item.kind}={item.id}_{item.count} {(pays ? "costs where it should pay" : "pays where it should cost")}");
    }

    [Fact]
    public void TheRowsThatTheCodeNamesByNumberExist()
    {
        Assert.Equal(Enumerable.Range(1, 24), Tables.All<materialInfo>().Keys.Order());
        Assert.NotNull(Tables.Find<astrologyFuncInfo>(-1));
        Assert.NotNull(Tables.Find<heroInfo>(Saver.FirstOpenHeroID));
        Assert.All(Devices, device => Assert.Equal(Enumerable.Range(0, device.Count), device.Select(row => row.id)));
    }

    /// <summary>The strongest hero of each lane at the top level, with the lowest roll of its values and no equipment.</summary>
    private static double BestBareFive()
    {
        var cap = Tables.All<scoreInfo>().Values.Last().levelLimit;
        return Tables.All<heroInfo>().Values.GroupBy(hero => hero.pos).Sum(lane => lane.Max(hero => WeakestRoll(hero, cap)));
    }

    /// <summary>
    /// The level panel pairs its cards with the first rows of the dungeon on show: a row past the cards, in any one dungeon, is never
    /// seen, and a card without a row would show no level. A dungeon's line-up does not count equipment, so no level may ask more than
    /// the best five bare heroes have.
    /// </summary>
    private static List<string> DungeonFaults()
    {
        var panel = Assets.Catalogue.Build(UIManager.PanelAddress(ConfigName.FubenLevelPanel))!;
        var cards = panel.GetAllInChildren<FubenLevelItem>(true).Count;
        var ceiling = BestBareFive();
        var dungeons = FubenInfo.Instance.fubenDatas.Select((rows, mode) => (SideMode.All[mode].Title, Rows: rows)).ToList();
        return
        [
            .. dungeons.Where(dungeon => dungeon.Rows.Count != cards)
                .Select(dungeon => $"{dungeon.Title} has {dungeon.Rows.Count} levels for the level panel's {cards} cards"),
            .. from dungeon in dungeons
               from row in dungeon.Rows
               where row.AttackNum > ceiling
               select $"{dungeon.Title}, level {row.id}: an enemy of {row.AttackNum} is more than the best five bare heroes have ({ceiling:0})",
        ];
    }

    private static double WeakestRoll(heroInfo hero, int level) =>
        Tables.Row<battleValueInfo>(hero.pos).m_attribute
            .Sum(weight => weight.Value * (hero.m_attribute[weight.Key]![0] + (hero.m_attributeGrowth[weight.Key] * level)));
}
