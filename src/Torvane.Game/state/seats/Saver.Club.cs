namespace Torvane;

// The club's level, and the seats with their devices.
public static partial class Saver
{
    private static readonly Saved<int> _mPlayerExp = new("S_PlayerExp", () => 0);
    private static readonly Saved<Dictionary<int, EquipmentInfo>> _equipmentInfos = new("EquipmentInfos", () => []);

    /// <summary>The club's experience.</summary>
    public static int PlayerExp
    {
        get => _mPlayerExp.Value;
        set
        {
            _mPlayerExp.Value = value;
            GEM.instance.OnEvent(GameEventEnum.PlayerExpChange);
        }
    }

    /// <summary>The devices of each seat that has been shown, by seat index from 0.</summary>
    public static Dictionary<int, EquipmentInfo> MyEquipmentInfos { get => _equipmentInfos.Value; set => _equipmentInfos.Value = value; }

    /// <summary>The row of the club's level; none only while the table has not loaded.</summary>
    public static clubLvInfo? GetCurClubLvInfo()
    {
        var levels = Tables.All<clubLvInfo>();
        foreach (var level in levels.Values)
        {
            if (level.needExp > PlayerExp)
            {
                return level;
            }
        }

        return levels.GetValueOrDefault(levels.Count);
    }

    public static int GetPlayerLevel() => GetCurClubLvInfo()?.id ?? 0;

    /// <summary>Seconds between two awards of a seat.</summary>
    public static int GetPlayerAwardSpeed() => GetCurClubLvInfo()?.awardSpeed ?? 0;

    /// <summary>Adds experience, and celebrates once however many levels it crosses.</summary>
    public static void AddPlayerExp(int exp)
    {
        var before = GetPlayerLevel();
        PlayerExp = int.CreateSaturating((long)PlayerExp + exp);
        if (GetPlayerLevel() > before)
        {
            CheckMysteryBoxUnlockInfos();
            UIManager.GetInstance().CloseUIForms("UIScheduleNew");
            UIManager.GetInstance().ShowUIForms("UIClubUpgrade");
        }
    }

    /// <summary>The row of a device at a level, or none.</summary>
    public static DeviceInfo? GetDeviceInfo(DeviceType type, int level) => type switch
    {
        DeviceType.Display => Tables.Find<device1Info>(level),
        DeviceType.Host => Tables.Find<device2Info>(level),
        DeviceType.ESportChair => Tables.Find<device3Info>(level),
        DeviceType.Keyboard => Tables.Find<device4Info>(level),
        DeviceType.Mouse => Tables.Find<device5Info>(level),
        DeviceType.Earphone => Tables.Find<device6Info>(level),
        _ => null,
    };

    /// <summary>How many seats are open.</summary>
    public static int CalUnlockDevicesNum() => OpenSeats().Count();

    /// <summary>Opens a seat: all its devices at level 1.</summary>
    public static bool UnlockEquipment(int seat)
    {
        if (!MyEquipmentInfos.TryGetValue(seat, out var info))
        {
            return false;
        }

        foreach (var (type, device) in info.devices)
        {
            device.level = 1;
            AddPlayerExp(GetDeviceInfo(type, device.level)?.deviceExp ?? 0);
        }

        _equipmentInfos.Save();
        return true;
    }

    /// <summary>The main-line level that must be reached before a device at this level can be upgraded, or null once it is.</summary>
    public static int? StageToUpgrade(DeviceInfo current) => GameHelper.Level < current.stageLock ? current.stageLock : null;

    /// <summary>Buys a device's next level, or tells the player why not.</summary>
    public static bool UpgradeEquipment(int seat, DeviceType type)
    {
        if (MyEquipmentInfos.GetValueOrDefault(seat)?.devices.GetValueOrDefault(type) is not { } device
            || GetDeviceInfo(type, device.level) is not { } current)
        {
            return false;
        }

        if (StageToUpgrade(current) is { } stage)
        {
            return Refuse($"需要通过关卡{stage}");
        }

        if (GetDeviceInfo(type, device.level + 1) is not { } next)
        {
            return Refuse("最高级了");
        }

        if (!reduce(current.m_lvUpPrice, true).isEnough)
        {
            return Refuse("金币不足");
        }

        AddPlayerExp(next.deviceExp);
        device.level++;
        RefreshScheduleAward(seat);
        _equipmentInfos.Save();
        GEM.instance.OnEvent(GameEventEnum.UpgradeEquipment, seat, type);
        return true;
    }

    private static IEnumerable<int> OpenSeats() => MyEquipmentInfos
        .Where(seat => seat.Value.devices.GetValueOrDefault(DeviceType.Display) is { level: not 0 })
        .Select(seat => seat.Key);

    public static bool Refuse(string tip)
    {
        itemTips.Show(tip);
        return false;
    }
}
