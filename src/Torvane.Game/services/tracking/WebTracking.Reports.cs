/*
 * Turns game events into named text fields and hands them to Report, which adds the log type and
 * the player's context and sends them. The fields are built in a function that Report runs inside
 * its try, so a lookup that throws costs the report and not the caller's action. Level reports
 * also share a static start time, so a match's enter has to be reported before its result.
 */
namespace Torvane.WebTrackingSpace;

public sealed partial class WebTracking
{
    private const float UserDataDelaySeconds = 5;

    private static DateTime enterTime;
    private static DateTime endTime;

    /// <summary>Sent five seconds of game time later, by when a starting game has its save loaded.</summary>
    public static void userdatalogHandle(UserDataLog userdatatype) =>
        Tween.After(UserDataDelaySeconds, () => Report(LogType.userdatalog, () => new() { ["userdatatype"] = $"{userdatatype}" }));

    public static void levellogHandle(LevelType levelType, LevelState levelState, int thisLevelID)
    {
        // Set before Report, which runs the function below at once and reads both times from the
        // static fields.
        endTime = Clock.Now;
        if (levelState == LevelState.enter)
        {
            // An enter reports a usetime of 0, and a win 90.4 seconds later reports 90.
            enterTime = endTime;
        }

        Report(LogType.levellog, () => new()
        {
            ["leveltype"] = $"{levelType}",
            ["levelstate"] = $"{levelState}",
            ["thislevelid"] = $"{thisLevelID}",
            ["ourability"] = $"{MainLineMgr.Inst.MySideSumCE}",

            // A bracket or dungeon match can come before the main line's line-up has computed any enemy.
            ["enemyability"] = MainLineMgr.Inst.ceValueDic.Count == 0 ? "0" : $"{MainLineMgr.Inst.EnemyRealSumCEValue()}",
            ["usetime"] = $"{WholeSeconds(endTime - enterTime)}",
        });
    }

    public static void systemlogHandle(SystemType systemtype, SystemState systemstate) =>
        Report(LogType.systemlog, () => new() { ["systemtype"] = $"{systemtype}", ["systemstate"] = $"{systemstate}" });

    /// <summary>The state is "exposure", "click", "show" or "reward". A code without a row has an empty type and location.</summary>
    public static void adlogHandle(string adUniqueCode, string adstate) => Report(LogType.adlog, () =>
    {
        var row = Tables.All<adControlerInfo>().Values.FirstOrDefault(placement => placement.adUniqueCode == adUniqueCode);
        return new() { ["adtype"] = row?.adtype ?? "", ["adlocation"] = row?.adlocation ?? "", ["adstate"] = adstate };
    });

    public static void guidelogHandle(GuideType guidetype, string step) =>
        Report(LogType.guidelog, () => new() { ["guidetype"] = $"{guidetype}", ["step"] = "新手引导" + step });

    /// <summary>
    /// Box type 2 at index 0 is sent as "2-0".
    /// </summary>
    public static void boxlogHandle(BoxType boxType, int mysteryBoxType, int index) =>
        Report(LogType.boxlog, () => new() { ["boxtype"] = $"{boxType}", ["boxselect"] = $"{mysteryBoxType}-{index}" });

    /// <summary>
    /// The index counts from 0 and livenum from 1, so index 0 is sent as "1".
    /// </summary>
    public static void livelogHandle(int equipmentIndex) => Report(LogType.livelog, () =>
    {
        var fields = new Dictionary<string, string>
        {
            ["livecount"] = $"{Saver.CalUnlockDevicesNum()}",
            ["livesum"] = $"{Math.Abs(Saver.CalOfflineReward(false))}",
            ["livenum"] = $"{equipmentIndex + 1}",
        };
        foreach (var (type, device) in Saver.MyEquipmentInfos[equipmentIndex].devices)
        {
            // The key carries the device type's number, not its name: type 3 at level 7 becomes
            // device3lv with the value 7. Renaming an enum member changes nothing here, but
            // renumbering one does.
            fields[$"device{(int)type}lv"] = $"{device.level}";
        }

        return fields;
    });

    public static void assistantlogHandle(int progress) => Report(LogType.assistantlog, () => new() { ["progress"] = $"{progress}" });
}
