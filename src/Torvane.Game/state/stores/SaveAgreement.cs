namespace Torvane;

/// <summary>
/// Makes the rest of a save agree with the units that a start put right: a hero who left the roster frees the seats and the gear
/// that he held, a seat that lost its schedule frees its hero, a piece that left the club leaves the slot that held it, and a device
/// that went back to its default stands at the level at which its seat's devices start. A mark that went back to its default is put
/// back where the rest of the save shows what it marked: a club that holds a roster was seeded, and a seat with bought devices is open.
/// The club's experience, which only its devices bring, comes back as what the devices that it bought brought.
/// </summary>
public static class SaveAgreement
{
    /// <param name="save">The save as the start put it right.</param>
    /// <param name="deviceExp">The experience that a device of the type brings on reaching the level.</param>
    public static void Settle(MendedSave save, Func<DeviceType, int, int> deviceExp)
    {
        // A roster that went back to its default as a whole is empty, and holds nobody that anything else may name.
        var heroes = save.Get<List<heroArg>?>("S_HeroData", null);
        var roster = heroes?.Select(hero => hero.oneIndex).ToHashSet() ?? (save.Mends.Any(mend => mend.Key == "S_HeroData") ? [] : null);
        var schedules = save.Get<List<scheduleArg>?>("S_ScheduleData", null);
        if (roster is not null && schedules?.FindAll(schedule => !roster.Contains(schedule.linkHeroOneIndex)) is [_, ..] gone)
        {
            schedules.RemoveAll(gone.Contains);
            save.Set("S_ScheduleData", schedules, string.Join(",", gone.Select(schedule => schedule.index)), "its hero has left the roster");
        }

        var seated = schedules?.Select(schedule => schedule.linkHeroOneIndex).ToHashSet() ?? [];
        var pieces = save.Get<Dictionary<int, EquipmentData>?>("E_AllEquipmentInfo", null);
        var reseated = heroes?.Where(hero => hero.heroState.ContainsKey(heroArg.Seated) != seated.Contains(hero.oneIndex)).ToList() ?? [];

        // A hero taken back from the copy may have sat elsewhere then: his mark follows the seat that holds him now.
        foreach (var hero in reseated)
        {
            if (seated.Contains(hero.oneIndex))
            {
                hero.heroState[heroArg.Seated] = 1;
            }
            else
            {
                hero.heroState.Remove(heroArg.Seated);
            }
        }
        var unslotted = heroes?.Where(hero => hero.equipmentDic?.Values.Any(id => pieces?.GetValueOrDefault(id)?.equipHeroOneIndex != hero.oneIndex) is true)
            .ToList() ?? [];
        foreach (var hero in unslotted)
        {
            hero.equipmentDic = hero.equipmentDic!.Where(slot => pieces?.GetValueOrDefault(slot.Value)?.equipHeroOneIndex == hero.oneIndex)
                .ToDictionary();
        }

        if (reseated.Concat(unslotted).Distinct().ToList() is [_, ..] changed)
        {
            save.Set("S_HeroData", heroes, string.Join(",", changed.Select(hero => hero.oneIndex)), "their seats or gear follow the rest of the save");
        }

        if (roster is not null && pieces?.Values.Where(piece => piece.equipHeroOneIndex != 0 && !roster.Contains(piece.equipHeroOneIndex)).ToList()
            is [_, ..] returned)
        {
            returned.ForEach(piece => piece.equipHeroOneIndex = 0);
            save.Set("E_AllEquipmentInfo", pieces, string.Join(",", returned.Select(piece => piece.id)), "its wearer has left the roster");
        }

        var peripherals = save.Get<Dictionary<int, EquipObjArgs>?>("E_AllEquipObjInfo", null);
        if (roster is not null && peripherals?.Values.Where(piece => piece.heroId != EquipObjArgs.Nobody && !roster.Contains(piece.heroId)).ToList()
            is [_, ..] unworn)
        {
            unworn.ForEach(piece => (piece.heroId, piece.isEquiping) = (EquipObjArgs.Nobody, false));
            save.Set("E_AllEquipObjInfo", peripherals, string.Join(",", unworn.Select(piece => piece.id)), "its wearer has left the roster");
        }

        Refit(save);
        Remark(save, heroes);
        Reckon(save, deviceExp);
    }

    /// <summary>
    /// Puts back the club's experience that went back to its default, as the sum of what each device that the seats hold brought at
    /// each level on its way: a club that bought devices has at least that much, and none brings any other.
    /// </summary>
    private static void Reckon(MendedSave save, Func<DeviceType, int, int> deviceExp)
    {
        if (!save.Mends.Any(mend => mend.Key == ExpKey && mend.Kind == SaveMendKind.Default && mend.Place.Length == 0)
            || save.Get<Dictionary<int, EquipmentInfo>?>("EquipmentInfos", null) is not { } seats)
        {
            return;
        }

        var brought = seats.Values.SelectMany(seat => seat.devices)
            .Sum(device => Enumerable.Range(1, Math.Max(0, device.Value.level)).Sum(level => (long)deviceExp(device.Key, level)));
        if (brought > 0)
        {
            save.Set(ExpKey, (int)Math.Min(brought, int.MaxValue), "", "the seats' devices brought that much");
        }
    }

    private const string ExpKey = "S_PlayerExp";

    /// <summary>
    /// Puts back the marks that the rest of the save shows to be set: without them a start would seed the club with its starting heroes
    /// and materials again, leave the first seat locked over its devices, or open another seat anew with its devices at level 1.
    /// </summary>
    private static void Remark(MendedSave save, List<heroArg>? heroes)
    {
        var lost = save.Mends.Where(mend => mend.Kind == SaveMendKind.Default && mend.Place.Length == 0).Select(mend => mend.Key).ToHashSet();
        if (lost.Contains(NewSave.SeededKey) && heroes is [_, ..])
        {
            save.Set(NewSave.SeededKey, 1, "", "the save holds a roster, so it was seeded");
        }

        var seats = save.Get<Dictionary<int, EquipmentInfo>?>("EquipmentInfos", null);
        foreach (var key in lost.Where(key => key.StartsWith(chairObj.UnlockPrefix, StringComparison.Ordinal)))
        {
            if (int.TryParse(key.AsSpan(chairObj.UnlockPrefix.Length), out var seat)
                && seats?.GetValueOrDefault(seat)?.devices.Values.Any(device => device.level > 0) is true)
            {
                save.Set(key, true, "", "the seat's devices were bought, so it was open");
            }
        }
    }

    /// <summary>Gives a seat each device that went back to its default: at level 1 where the seat is open, else not bought.</summary>
    private static void Refit(MendedSave save)
    {
        if (!save.Mends.Any(mend => mend.Key == "EquipmentInfos" && mend.Kind == SaveMendKind.Default && mend.Place.Length > 0)
            || save.Get<Dictionary<int, EquipmentInfo>?>("EquipmentInfos", null) is not { } seats)
        {
            return;
        }

        var refitted = new List<string>();
        foreach (var (index, seat) in seats)
        {
            var open = seat.devices.Values.Any(device => device.level > 0);
            foreach (var type in Enum.GetValues<DeviceType>().Where(type => type != DeviceType.None && !seat.devices.ContainsKey(type)))
            {
                seat.devices[type] = new ComputerDevice { level = open ? 1 : 0 };
                refitted.Add($"{index}/{type}");
            }

            // In the order in which every seat walks its devices.
            seat.devices = seat.devices.OrderBy(device => device.Key).ToDictionary();
        }

        if (refitted.Count > 0)
        {
            save.Set("EquipmentInfos", seats, string.Join(",", refitted), "the seat's devices start there");
        }
    }
}
