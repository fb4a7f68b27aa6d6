namespace Torvane;

/// <summary>Every key of <see cref="SaveStore"/> with the kind that the game reads it as. A new key is added here.</summary>
public static class SaveKeys
{
    public static SaveKinds Kinds() => new SaveKinds()

        // Settings, guides and match flags.
        .Key<bool>("S_BGMusic").Key<bool>("S_EffectMusic").Key<string>("S_Language")
        .Key<Dictionary<string, int>>("S_GuideSignData").Key<List<string>>("S_GuideIdList").Key<guideArgs>("S_Guide")
        .Key<List<guideArgs>>("S_GuidePutAside").Key<bool>("EnableMySteryBox").Key<bool>("ChessPiecePlaced")
        .Key<bool>("FirstEnterGoBattle").Key<bool>("GameOverNewGuide").Key<bool>("RougNewGuide").Key<bool>("IsEnableGuide")
        .Key<bool>("IsFirstShow").Key<bool>("IsShowPromotoPanel").Key<bool>("IsShowUIGoCombat")
        .Key<Dictionary<int, int>>("LoseCount").Key<Dictionary<int, int>>("BattleAFormule").Key<Dictionary<int, int>>("BattleCFormule")
        .Key<int>("DynamicFightValue").Key<int>("LastLevel").Key<Dictionary<HeroPos, int>>("CurLevelChooseHero")
        .Key<MatchOutcome>("LastMatchOutcome").Key<bool>("IsBracketMatch")

        // Heroes, materials, collection and equipment.
        .Key<List<heroArg>>("S_HeroData").Key<long>("S_OrderHero").Key<List<materialArg>>("S_MaterialData")
        .Key<List<collectHeroArgs>>("C_CollectHeroArgs").Key<List<allHeroInfoShowArgs>>("C_AllHeroCollectionShow")
        .Key<List<allDeviceInfoShowArgs>>("C_AllDeviceCollectionShow").Key<List<allCupInfoShowArgs>>("C_AllCupCollectionShow")
        .Key<Dictionary<int, EquipmentData>>("E_AllEquipmentInfo").Key<Dictionary<int, EquipObjArgs>>("E_AllEquipObjInfo")
        .Key<Dictionary<int, EquipInfoArgs>>("E_EquipTypeInfo").Key<int>("E_TotalEquipEssence")

        // Seats, scouting, shop and boxes.
        .Key<int>("S_PlayerExp").Key<Dictionary<int, EquipmentInfo>>("EquipmentInfos").Key<List<scheduleArg>>("S_ScheduleData")
        .Key<ScheduleEventEnable>("ScheduleEventData").Numbered<bool>("IsUnlockChair").Key<List<searchArg>>("S_SearchData")
        .Key<Dictionary<int, List<bool>>>("mIsSignContractList").Key<int>("canSignContactCount")
        .Key<Dictionary<int, goodsTimeArg>>("S_ShopData").Key<List<int>>("S_ShopCompleteData").Key<List<shopArg>>("ShopArgData")
        .Numbered<shopArg>("shopArgData").Key<Dictionary<string, bool>>("S_MysteryBoxSpecialPara").Key<int>("S_MysteryBoxBuyNum")
        .Key<int>("S_CurFreeMysteryBoxInfoID").Key<Dictionary<MysteryBoxType, MysteryBoxesInfo>>("S_MysteryBoxesInfos")
        .Key<Dictionary<MysteryBoxType, Dictionary<int, MysteryBox>>>("S_MysteryBoxStoreData")
        .Key<int>("E_EquipMysteryBoxBuyCount").Key<long>("E_AdBuyEquipMysteryBoxTime")

        // Tasks, sign-in, rank and daily counters.
        .Key<List<taskArg>>("S_TaskData").Key<List<achieveArg>>("S_AchieveData").Key<List<mainTaskArg>>("S_MainTaskData")
        .Key<List<targetArg>>("S_TargetData").Key<List<ReceiveTaskAward>>("ReceiveTaskAward").Key<rankArg>("S_RankData")
        .Key<int>("signCount").Numbered<bool>("signCount").Key<long>("signDate").Key<bool>("isClickRedPoint")
        .Key<int>("signGoodsPaid").Key<bool>("isGetAward").Key<bool>("CheckSignAddClick").Key<Dictionary<string, long>>("S_TouchTime")
        .Key<Dictionary<string, long>>("S_HeldTimes").Key<int>("S_FightTime").Key<int>("TotalUpWinCount").Key<int>("MysteryCoinTaskCount")
        .Key<int>("MysteryTaskCount").Key<int>("CancalHeroContract")

        // Start-up, matches played, adverts and the other stores.
        .Key<int>("Initialization").Key<string>("S_regtime").Key<long>("LocalKeyLastTimeQuitGameTime").Key<seenTime>(GameClock.SaveKey)
        .Key<int>("S_battlenum").Key<int>("S_maxlevel").Key<int>("Sponsors.GameNum").Key<int>("S_AdTotalTimes").Numbered<int>("")
        .Key<Dictionary<string, string>>("UserFileUnwritten")
        .Key<Dictionary<string, string>>("UserFileLines")

        // A record of the clock that it cannot use is damage, like a value of another kind.
        .Within<seenTime>(GameClock.SaveKey, GameClock.FaultOf)

        // A count below zero is damage too: nothing that the game does takes one there.
        .Within<int>("S_PlayerExp", BelowZero("the club's experience")).Within<int>("E_TotalEquipEssence", BelowZero("the equipment essence"))
        .Units<materialArg>("S_MaterialData", "[]", (_, material) => material.count < 0
            ? new SaveFault($"material {material.id} has the count {material.count}, below zero") : null, sameAs: nameof(materialArg.id))

        // When the save was written and left, and when the seats last paid: the copy's would count the time played since it was made
        // as time away, or pay it again.
        .OwnTime(GameClock.SaveKey).OwnTime(LocalKey.LastTimeQuitGameTime).OwnTime("S_ScheduleData");

    private static Func<int, string?> BelowZero(string what) => count => count < 0 ? $"{what} is {count}, below zero" : null;

    /// <summary>
    /// What of their kinds the rules can take, for the keys whose levels, tiers and ids a table bounds: a value past its table is
    /// damage of the file that holds it, as a value of another kind is. Where both files hold it, a level goes to the nearest one that
    /// its table holds, and a hero, device or piece that no table knows goes back to its default, out of its list. A shop's goods go
    /// back to their defaults in their places, and the game makes them anew from their rows.
    /// </summary>
    public static SaveKinds Bounds(SaveKinds kinds, TableBounds tables) => kinds
        .Units<ComputerDevice>("EquipmentInfos", "*.devices.*", (place, device) =>
            DeviceOf(place) is not { } type ? new SaveFault($"the device {place} is of no type")
            : tables.Has(DeviceTable(type), device.level) ? null
            : new SaveFault($"the device {place} is at level {device.level}, which its table does not hold",
                Nearest(tables, DeviceTable(type), "id", device.level) is { } level ? new ComputerDevice { level = level } : null))
        .Units<heroArg>("S_HeroData", "[]", sameAs: nameof(heroArg.oneIndex), fault: (_, hero) =>
            !tables.Has(HeroTable, hero.id) ? new SaveFault($"hero {hero.oneIndex} has the id {hero.id}, which the hero table does not hold")
            : !tables.HasCell(TierTable, "des", hero.heroScore) ? new SaveFault($"hero {hero.oneIndex} is of the tier \"{hero.heroScore}\", which the tier table does not hold")
            : hero.lv < 1 || !tables.Has(HeroLevelTable, hero.lv)
                ? new SaveFault($"hero {hero.oneIndex} is at level {hero.lv}, which the level table does not hold",
                    Nearest(tables, HeroLevelTable, "id", hero.lv) is { } level ? WithLevel(hero, level) : null)
            : null)
        .Units<EquipmentData>("E_AllEquipmentInfo", "*", (place, piece) => EquipmentFault(tables, place, piece.id, piece.level) switch
        {
            null => null,
            (var what, null) => new SaveFault(what),
            (var what, int level) => new SaveFault(what, new EquipmentData { id = piece.id, level = level, equipHeroOneIndex = piece.equipHeroOneIndex }),
        })
        .Units<EquipObjArgs>("E_AllEquipObjInfo", "*", (place, piece) => EquipmentFault(tables, place, piece.id, piece.lv) switch
        {
            null => null,
            (var what, null) => new SaveFault(what),
            (var what, int level) => new SaveFault(what, WithLevel(piece, level)),
        })
        .Units<goodsArg>("S_ShopData", "*.goods[]", keepsPlace: true).Units<goodsTimeArg>("S_ShopData", "*")
        .Units<string>("UserFileLines", "*", (place, line) =>
            place != "GameLevelNum" ? null
            : !int.TryParse(line, out var stage) ? new SaveFault($"the main-line level {line} is no number")
            : stage >= 0 && stage <= (tables.Count(StageTable) ?? int.MaxValue) ? null
            : new SaveFault($"the main-line level {line} is past the {tables.Count(StageTable)} levels of its table",
                $"{Math.Clamp(stage, 0, tables.Count(StageTable) ?? int.MaxValue)}"))
        .Settle(save => SaveAgreement.Settle(save, (type, level) => tables.Int(DeviceTable(type), level, "deviceExp") ?? 0));

    private const string HeroTable = "DataInfo/heroInfo.csv";
    private const string HeroLevelTable = "DataInfo/upLvSpendInfo.csv";
    private const string TierTable = "DataInfo/scoreInfo.csv";
    private const string EquipmentTable = "DataInfo/equipmentInfo.csv";
    private const string StageTable = "DataInfo/mainLineData.csv";

    private static string DeviceTable(DeviceType type) => $"DataInfo/deviceData/device{(int)type}Info.csv";

    /// <summary>The device's type, from its place ("seat/type"), or null for one that no seat has.</summary>
    private static DeviceType? DeviceOf(string place) =>
        Enum.TryParse<DeviceType>(place[(place.LastIndexOf('/') + 1)..], out var type) && Enum.IsDefined(type) && type != DeviceType.None
            ? type : null;

    /// <summary>The nearest id of the table's rows to a level past them, or null without the table.</summary>
    private static int? Nearest(TableBounds tables, string table, string column, int level) =>
        tables.Min(table, column) is { } lowest && tables.Max(table, column) is { } highest ? Math.Clamp(level, lowest, highest) : null;

    private static (string What, int? Nearest)? EquipmentFault(TableBounds tables, string place, int id, int level) =>
        place != $"{id}" || !tables.Has(EquipmentTable, id) ? ($"the piece {place} has the id {id}, which the equipment table does not hold", null)
        : tables.Int(EquipmentTable, id, "levelMax") is { } highest && (level < 0 || level > highest)
            ? ($"the piece {id} is at level {level}, past the {highest} of its row", Math.Clamp(level, 0, highest))
        : null;

    private static heroArg WithLevel(heroArg hero, int level)
    {
        hero.lv = level;
        return hero;
    }

    private static EquipObjArgs WithLevel(EquipObjArgs piece, int level)
    {
        piece.lv = level;
        return piece;
    }

    /// <summary>
    /// Every moment that the game saves (a due time, a cooldown's start, a reset stamp, a quit time) with the clock that it is counted on,
    /// and every place of a key's kind that could hold a time and holds none. A start takes a moment that the calendar cannot hold as
    /// damage. A new key whose kind has a 64-bit number declares here what that number is, or its test fails and says so.
    /// </summary>
    public static SavedMoments Moments() => new SavedMoments()

        // Numbers and texts that hold no time (counts, levels, ids, names, pictures, table rows, lengths of time), wherever they lie.
        .NoTimeUnder("S_Language", "S_GuideSignData", "S_GuideIdList", "LoseCount", "BattleAFormule", "BattleCFormule", "DynamicFightValue",
            "LastLevel", "CurLevelChooseHero", "E_TotalEquipEssence", "S_PlayerExp", "canSignContactCount", "S_ShopCompleteData",
            "S_MysteryBoxBuyNum", "S_CurFreeMysteryBoxInfoID", "E_EquipMysteryBoxBuyCount", "signCount", "signGoodsPaid", "S_FightTime",
            "TotalUpWinCount", "MysteryCoinTaskCount", "MysteryTaskCount", "CancalHeroContract", "Initialization", "S_battlenum",
            "S_maxlevel", "Sponsors.GameNum", "S_AdTotalTimes", "UserFileUnwritten", "UserFileLines")
        .NoTime("", numbered: true)
        .NoTime<heroArg>("id", "lv", "heroName", "heroPic", "uiheroPic", "bodyPic", "heroScore", "heroState", "attributeDic",
            "attributeGrowDic", "attributeSumDic", "attributeTestId", "attributeTestState", "attributeUpTimeDic", "equipmentDic", "trainDic",
            "upgradeDic", "train0", "train1", "train2", "train3", "train4")
        .NoTime<materialArg>("id", "count").NoTime<collectHeroArgs>("id").NoTime<ReceiveTaskAward>("level")
        .NoTime<allHeroInfoShowArgs>("id", "sortID", "heroName", "roadTxt", "bgPic", "bodyPic")
        .NoTime<allDeviceInfoShowArgs>("id", "deviceType", "deviceName", "deviceIcon", "bgPic")
        .NoTime<allCupInfoShowArgs>("id", "name", "cupIcon", "stageStart", "stageEnd", "unLockLevel")
        .Key("C_AllCupCollectionShow", MomentClock.Record, "[].dateTime")
        .NoTime<EquipmentData>("id", "level").NoTime<EquipInfoArgs>("equipType")
        .NoTime<EquipObjArgs>("id", "lv", "levelMax", "name", "pic", "quality", "type", "attrValueDic", "equipRegionAttrValue",
            "growAttrValue", "equipmentEssence")
        .NoTime<ComputerDevice>("level").NoTime<scheduleArg>("index", "scheduleId").NoTime<ScheduleEventEnable>("powPercent")
        .NoTime<searchArg>("index", "funcId", "unSureFuncId", "checkNum", "isFirst")
        .NoTime<goodsArg>("infoDesId", "buyCount", "must").NoTime<goodsTimeArg>("infoId", "showTime")
        .NoTime<reduceArg>("id", "kind", "count", "hasCount", "prog", "mustProg")
        .NoTime<shopInfo>("id", "goodsPosition", "goodsTime", "goodsNum", "goodsTopTitle", "mould", "m_goodsContent")
        .NoTime<shopDesInfo>("id", "goodsName", "goodsDes", "goodsReMark", "goodsImg", "goodsGetText", "goodsadUniqueCode", "spineSkin",
            "chargeTime", "tomorrow")
        .NoTime<MysteryBox>("blandBoxID", "boxPos", "nextBoxID").NoTime<guideArgs>("guideName", "guideList")
        .NoTime<taskArg>("type", "count", "isGetAward").NoTime<achieveArg>("type", "count", "isGetAward")
        .NoTime<mainTaskArg>("type", "count", "isGetAward").NoTime<targetArg>("type", "nowId", "count", "isGetAward")
        .NoTime<rankArg>("nowRank", "bestRank", "getRankAwardNum")

        // Seats, scouting, shop and boxes.
        .Key("S_ScheduleData", MomentClock.Game, "[].endTime").Key("S_ScheduleData", MomentClock.Game, "[].startTime")
        .Key("S_ScheduleData", MomentClock.Game, "[].getAwardLastTime").NoTime("S_ScheduleData", "[].linkHeroOneIndex")
        .NoTime("S_ScheduleData", "[].getAwardTime").Key("ScheduleEventData", MomentClock.Game, "endTime")
        .Key("S_SearchData", MomentClock.Game, "[].endTime").Key("S_SearchData", MomentClock.Utc, "[].hero[].attributeEndTime")
        .NoTime("S_SearchData", "[].hero[].AllTime").NoTime("S_SearchData", "[].hero[].oneIndex")
        .Key("S_ShopData", MomentClock.Game, "*.goods[].cd").NoTime("S_ShopData", "*.goods[].oneIndex")
        .NoTime("ShopArgData", "[].timeArg.goods[].oneIndex").NoTime("shopArgData", "timeArg.goods[].oneIndex", numbered: true)
        .Key("S_ShopData", MomentClock.Game, "*.startTime").Key("ShopArgData", MomentClock.Game, "[].timeArg.goods[].cd")
        .Key("ShopArgData", MomentClock.Game, "[].timeArg.startTime").Numbered("shopArgData", MomentClock.Game, "timeArg.goods[].cd")
        .Numbered("shopArgData", MomentClock.Game, "timeArg.startTime").Key("E_AdBuyEquipMysteryBoxTime", MomentClock.Game)

        // Heroes: the end of an attribute test, in true UTC; a timed training, on the offline clock, in the preferences.
        .Key("S_HeroData", MomentClock.Utc, "[].attributeEndTime").NoTime("S_HeroData", "[].oneIndex").NoTime("S_HeroData", "[].AllTime")
        .NoTime("S_OrderHero").NoTime("E_AllEquipmentInfo", "*.equipHeroOneIndex").NoTime("E_AllEquipObjInfo", "*.heroId")
        .NoTime("E_AllEquipObjInfo", "*.onlyIndex").NoTime("E_EquipTypeInfo", "*.selectEquip.heroId")
        .NoTime("E_EquipTypeInfo", "*.selectEquip.onlyIndex")
        .NumberedPreference("trainTask2InfotrainEndTime", MomentClock.Offline)

        // Tasks, sign-in, rank and daily counters.
        .Key("S_TouchTime", MomentClock.Midnight, "*").Key("S_HeldTimes", MomentClock.Record, "*").Key("signDate", MomentClock.Record)
        .Key("S_RankData", MomentClock.Game, "initTime")

        // Start-up, the clock itself and the time the player left.
        .Key("S_regtime", MomentClock.Record).Key(GameClock.SaveKey, MomentClock.Seen, "utc").Key(GameClock.SaveKey, MomentClock.Seen, "local")
        .Key(GameClock.SaveKey, MomentClock.Seen, "game").NoTime(GameClock.SaveKey, "gameZone")
        .Key(GameClock.SaveKey, MomentClock.Seen, "givenUp").Key(GameClock.SaveKey, MomentClock.Seen, "daysSeen")
        .Key(GameClock.SaveKey, MomentClock.Seen, "daysAhead").Key(GameClock.SaveKey, MomentClock.Seen, "daysAheadTo")
        .Key("LocalKeyLastTimeQuitGameTime", MomentClock.Offline).Preference("LocalKeyServerTimeBefore", MomentClock.Offline);
}
