/*
 * Lists the row classes to load and derives a file address from a class. CsvDataCached.init walks
 * LoadOrder, asks AddressOf for the path and starts a load for each entry without waiting for the
 * one before. A table joins that start-up load by having its class listed here. Rows are stored by
 * class, so of the two loads of battleEventInfo the one that finishes later provides the rows.
 */
using Torvane.UI.dataInfo;

namespace Torvane;

/// <summary>The keyed tables that the game ships, and where each one lies.</summary>
public static class KeyedTables
{
    /// <summary>The row classes in the order in which their loads start. The match events are loaded twice.</summary>
    public static IReadOnlyList<Type> LoadOrder { get; } =
    [
        typeof(astrologyInfo), typeof(astrologyFuncInfo), typeof(qualityInfo), typeof(growInfo), typeof(scoreInfo), typeof(heroInfo),
        typeof(heroNameInfo), typeof(heroPosInfo), typeof(monsterInfo), typeof(styleInfo), typeof(fettersInfo), typeof(materialInfo),
        typeof(otherInfo), typeof(chessInfo), typeof(chessPriceInfo), typeof(chessShopInfo), typeof(recruitLineInfo),
        typeof(upLvSpendInfo), typeof(taskInfo), typeof(targetInfo), typeof(achieveInfo), typeof(mainTaskInfo), typeof(scheduleInfo),
        typeof(battleValueInfo), typeof(guideIdInfo), typeof(guideInfo), typeof(adControlerInfo), typeof(skillTypeInfo),
        typeof(targetTalkingInfo), typeof(rankInfo), typeof(rankBonusInfo), typeof(shopInfo), typeof(shopDesInfo),
        typeof(progressSpeed), typeof(battleEventInfo), typeof(blandBoxInfo), typeof(blandBoxIDInfo), typeof(freeBlandBoxInfo),
        typeof(refreshBoxInfo), typeof(scheduleLevelInfo), typeof(heroScheduleAwardInfo), typeof(clubLvInfo), typeof(rankNameInfo),
        typeof(signInfo), typeof(trainTaskInfo), typeof(equipmentInfo), typeof(equipmentUpgradeInfo), typeof(coreHeroInfo),
        typeof(coreHeroRankAddInfo), typeof(behaviorInfo), typeof(mainLineData), typeof(trophyinfo), typeof(battleEventInfo),
        typeof(scheduleEventInfo), typeof(skipWinInfo), typeof(device1Info), typeof(device2Info), typeof(device3Info),
        typeof(device4Info), typeof(device5Info), typeof(device6Info), typeof(heroPriceInfo),
    ];

    /// <summary>
    /// The class name is the file name, so renaming a row class changes the address it loads from.
    /// IsSubclassOf is false for DeviceInfo itself, which would give DataInfo/DeviceInfo.csv.
    /// </summary>
    public static string AddressOf(Type rowType) =>
        rowType.IsSubclassOf(typeof(DeviceInfo)) ? $"DataInfo/deviceData/{rowType.Name}.csv" : $"DataInfo/{rowType.Name}.csv";
}
