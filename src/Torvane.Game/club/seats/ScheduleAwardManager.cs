using System.Collections;

namespace Torvane;

/// <summary>Keeps one countdown for each running seat, pays when it runs out, and lights a seat for an event once a minute.</summary>
public class ScheduleAwardManager : Singleton<ScheduleAwardManager>
{
    private static readonly Wait EventInterval = Wait.Seconds(Seconds.PerMinute);

    /// <summary>A little longer than the light, whose seat normally reports its end.</summary>
    private static readonly Wait EventTimeout = Wait.Seconds(chairObj.LightSeconds + 0.1f);

    private readonly Dictionary<int, timeObjArg> timeObjArgs = [];

    /// <summary>The seat whose event light is up. The light only asks for a tap: the seat's award runs on under it.</summary>
    private int? litSeat;

    protected override void OnStarted()
    {
        this.WhileAlive.Listen<int>(GameEventEnum.StartScheduleTime, Arm);
        this.WhileAlive.Listen<object>(GameEventEnum.ScheduleEndUpdate, Pay);
        this.WhileAlive.Listen<int>(GameEventEnum.EndScheduleEvent, EndEvent);
        StartRoutine(DrawEvents());
    }

    private static void SetFirstAwardPaid(bool paid) => Saver.SpecialPara = new(Saver.SpecialPara) { [Saver.FirstScheduleFlag] = paid };

    /// <summary>Starts a full award period from now. When a countdown fires, now is the moment it ran out.</summary>
    private void Arm(int seat)
    {
        if (Saver.FindSchedule(seat) is not { } schedule)
        {
            Log.Error("参数异常");
            return;
        }

        if (!Saver.SpecialPara.ContainsKey(Saver.FirstScheduleFlag))
        {
            SetFirstAwardPaid(false);
        }

        Saver.RenewSchedule(schedule);
        schedule.getAwardLastTime = TimeThread.crr_Time;
        var key = $"{schedule.linkHeroOneIndex}";
        timeObjArgs[seat] = Saver.ShowScheduleTime(key, (int)GameEventEnum.ScheduleEndUpdate, schedule, null, null);
    }

    private void Pay(object index)
    {
        if (index is not int seat || Saver.FindSchedule(seat) is not { } schedule)
        {
            return;
        }

        // What the seat shows a minute is what it pays, also after its hero's level-up.
        Saver.RenewSchedule(schedule);
        Saver.reduce(schedule.award, true);
        if (schedule.getAwardTime == Saver.FirstAwardSeconds)
        {
            SetFirstAwardPaid(true);
        }

        Arm(seat);
    }

    private IEnumerator DrawEvents()
    {
        while (true)
        {
            yield return EventInterval;

            // A light would take the tap that a guide means for the seat.
            if (litSeat is null && !UIGuide.IsGuiding && Scenes.Active.Name == SceneNames.Club && Saver.ScheduleData.Count > 0)
            {
                StartRoutine(LightSeat(Rng.Pick(Saver.ScheduleData).index));
            }
        }
    }

    private IEnumerator LightSeat(int seat)
    {
        if (!timeObjArgs.ContainsKey(seat))
        {
            yield break;
        }

        litSeat = seat;
        GEM.instance.OnEvent(GameEventEnum.TriggerScheduleEvent, seat);
        yield return EventTimeout;
        EndEvent(seat);
    }

    private void EndEvent(int seat)
    {
        if (litSeat == seat)
        {
            litSeat = null;
        }
    }
}
