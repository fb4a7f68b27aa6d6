namespace Torvane;

// What the seats earn. Awards are gains, so every count here is 0 or negative.
public static partial class Saver
{
    private const int SponsorMinutes = 5;

    /// <summary>The devices' part of a seat's award, or none for a seat without a record.</summary>
    public static reduceArg[]? CalEquipmentAward(int seat)
    {
        if (!MyEquipmentInfos.TryGetValue(seat, out var info))
        {
            return null;
        }

        var award = new reduceArg();
        foreach (var (type, device) in info.devices)
        {
            if (GetDeviceInfo(type, device.level)?.m_deviceProfit is [var profit, ..])
            {
                award = award.id == 0 ? profit : award with { count = award.count + profit.count };
            }
        }

        return [award];
    }

    /// <summary>The hero's part of a seat's award, by its level and rarity.</summary>
    public static reduceArg[]? CalHeroAward(heroArg hero)
    {
        var awards = Tables.Row<heroScheduleAwardInfo>(hero.lv);
        return RowOf(hero).rarity switch
        {
            1 => awards.m_rarity1Award1,
            2 => awards.m_rarity2Award1,
            3 => awards.m_rarity3Award1,
            4 => awards.m_rarity4Award1,
            _ => null,
        };
    }

    public static reduceArg[] CalScheduleAward(int seat, heroArg hero)
    {
        var devices = CalEquipmentAward(seat)?[0] ?? throw new ArgumentException($"Seat {seat} has no devices.", nameof(seat));
        return [devices with { count = devices.count + FirstCount(CalHeroAward(hero)) }];
    }

    public static int CalEquipmentAwardByOneMin(int seat) => PerMinute(CalEquipmentAward(seat));

    public static int CalHeroAwardByOneMin(heroArg hero) => PerMinute(CalHeroAward(hero));

    public static reduceArg[] CalSponsorReward() => [MaterialItem((int)LocalMaterial.coin, (int)(SponsorMinutes * CalOfflineReward(true)))];

    /// <summary>The club's income a minute, with or without the seated heroes' part.</summary>
    public static float CalOfflineReward(bool includeHero)
    {
        var seated = includeHero ? ScheduleData.ConvertAll(schedule => FindHero(schedule.linkHeroOneIndex)) : [];
        if (MyEquipmentInfos.Count == 0 || seated.Contains(null))
        {
            Log.Error("数据异常");
            return 0;
        }

        return OpenSeats().Sum(CalEquipmentAwardByOneMin) + seated.OfType<heroArg>().Sum(CalHeroAwardByOneMin);
    }

    /// <summary>Only whole periods count: at 7 seconds a period, a minute has 8.</summary>
    public static int PerMinute(reduceArg[]? award) =>
        GetPlayerAwardSpeed() is var period and not 0 ? FirstCount(award) * (Seconds.PerMinute / period) : 0;

    private static int FirstCount(reduceArg[]? award) => award is [var first, ..] ? first.count : 0;
}
