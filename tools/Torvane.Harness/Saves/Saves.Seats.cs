namespace Torvane.Harness;

// The club room of the prepared saves.
public static partial class Saves
{
    /// <summary>The same save with nobody seated, so that no coins come in while a script counts them.</summary>
    public static StartingSave WithEmptySeats(this StartingSave save) =>
        save.And(_ => Saver.ScheduleData.ToList().ForEach(schedule => Saver.DeleteSchedule(schedule.index)));

    /// <summary>Opens the seats that the main-line level allows, the later ones with older devices, and seats the newest heroes.</summary>
    public static void FurnishSeats(int deviceLevel, int seatedHeroes)
    {
        var seats = Saver.MyEquipmentInfos;
        foreach (var seat in Scenes.FindAll<chairObj>().Where(seat => GameHelper.Level >= seat.OpeningStage))
        {
            seat.IsUnlockChair = true;
            foreach (var (type, device) in seats[seat.curIndex].devices)
            {
                device.level = Math.Max(1, deviceLevel - (2 * seat.curIndex) - ((int)type % 3));
            }
        }

        Saver.MyEquipmentInfos = seats;
        Saver.SpecialPara = new(Saver.SpecialPara) { [Saver.FirstScheduleFlag] = true };
        for (var seat = 0; seat < seatedHeroes; seat++)
        {
            Saver.SignSchedule(seat, Saver.heroData[^(seat + 1)]);
        }
    }
}
