namespace Torvane;

/// <summary>What the player is told of the bad values that a start put right, in a line: what went back, and that the rest is there.</summary>
public static class MendedWords
{
    public const string Heading = "存档里有坏掉的数据，已经修好";

    /// <summary>So many are named; the rest are counted.</summary>
    private const int Named = 3;

    private static readonly Dictionary<string, string> Names = new()
    {
        ["S_PlayerExp"] = "俱乐部经验",
        ["S_HeroData"] = "选手名单",
        ["S_ScheduleData"] = "号位日程",
        ["EquipmentInfos"] = "号位设备",
        ["S_MaterialData"] = "材料",
        ["E_AllEquipmentInfo"] = "装备",
        ["E_AllEquipObjInfo"] = "外设",
        ["E_TotalEquipEssence"] = "装备精华",
        ["S_TaskData"] = "每日任务",
        ["S_AchieveData"] = "成就",
        ["S_MainTaskData"] = "主线任务",
        ["S_TargetData"] = "助理目标",
        ["S_ShopData"] = "商店",
        ["S_SearchData"] = "星探",
        ["S_RankData"] = "排行",
        ["UserFileLines"] = "比赛进度",
    };

    /// <summary>
    /// One line for all that was put right; what merely follows another is not named, nor a mark that the rest put back, but the club's
    /// experience that its devices gave back is.
    /// </summary>
    public static string Of(IEnumerable<SaveMend> mends)
    {
        var putBack = mends.Where(mend => mend.Kind == SaveMendKind.Follows && mend.Place.Length == 0).Select(mend => mend.Key).ToHashSet();
        var told = mends.Where(mend => mend.Kind == SaveMendKind.Follows ? mend.Key is "S_ScheduleData" or "S_PlayerExp"
                : !(mend.Place.Length == 0 && putBack.Contains(mend.Key)))
            .GroupBy(mend => (mend.Key, mend.Kind, Whole: mend.Place.Length == 0))
            .Select(group => Telling(group.Key.Key, group.Key.Kind, group.Key.Whole, group.Count()))
            .Distinct()
            .ToList();
        var named = told.Count > Named ? [.. told.Take(Named - 1), $"另有{told.Count - Named + 1}项"] : told;
        return named.Count == 0 ? "所有进度都在" : $"{string.Join("，", named)}，其余进度都在";
    }

    private static string Telling(string key, SaveMendKind kind, bool whole, int count) => (key, kind) switch
    {
        ("S_PlayerExp", SaveMendKind.Follows) => "俱乐部经验已按设备重新算出",
        (_, SaveMendKind.Copied) when whole => $"{NameOf(key)}已从备份恢复",
        _ when whole => $"{NameOf(key)}已恢复默认",
        ("S_HeroData", SaveMendKind.Copied) => $"{count}名选手已从备份恢复",
        ("S_MaterialData", SaveMendKind.Copied) => $"{count}种材料已从备份恢复",
        ("EquipmentInfos", SaveMendKind.Copied) => $"{count}个设备已从备份恢复",
        ("E_AllEquipmentInfo" or "E_AllEquipObjInfo", SaveMendKind.Copied) => $"{count}件{NameOf(key)}已从备份恢复",
        (_, SaveMendKind.Copied) => $"{count}项{NameOf(key)}已从备份恢复",
        ("S_ScheduleData", SaveMendKind.Follows) => "离开的选手空出了号位",
        ("S_HeroData", SaveMendKind.Nearest) => $"{count}名选手的等级已调整",
        ("S_HeroData", _) => $"{count}名选手已移出名单",
        ("EquipmentInfos", SaveMendKind.Nearest) => $"{count}个设备的等级已调整",
        ("EquipmentInfos", _) => $"{count}个设备已回到初始等级",
        ("E_AllEquipmentInfo" or "E_AllEquipObjInfo", SaveMendKind.Nearest) => $"{count}件{NameOf(key)}的等级已调整",
        ("E_AllEquipmentInfo" or "E_AllEquipObjInfo", _) => $"{count}件{NameOf(key)}已移除",
        ("S_MaterialData", _) => $"{count}种材料已清零",
        ("S_ShopData", _) => $"{count}个商店货位已刷新",
        ("UserFileLines", SaveMendKind.Nearest) => "主线关卡已调整",
        _ => $"{count}项{NameOf(key)}已恢复默认",
    };

    private static string NameOf(string key) => Names.GetValueOrDefault(key, "存档记录");
}
