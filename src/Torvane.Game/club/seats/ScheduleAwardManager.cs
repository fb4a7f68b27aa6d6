using System.Collections;

namespace Torvane;

/// <summary>Keeps one countdown for each running seat, pays when it runs out, and lights a seat for an event once a minute.</summary>
public class ScheduleAwardManager : Singleton<ScheduleAwardManager>
{
    private static readonly Wait EventInterval = Wait.Seconds(Seconds.PerMinute);

    /// <summary>A little longer than the light, whose seat normally reports its end.</summary>
    private static readonly Wait EventTimeout = Wait.Seconds(chairObj.LightSeconds + 0.1f);

    private readonly Dictionary<int, timeObjArg> timeObjArgs = [];

    /// <summary>
    /// The countdown that an event light holds still, and the seconds that it had left. Under the light the seat earns nothing: it
    /// asks to be tapped, and its ignored seconds are lost.
    /// </summary>
    private timeObjArg? paused;
    private long _remainingTime;
    private int heldSeat;

    protected override void OnStarted()
    {
        this.WhileAlive.Listen<int>(GameEventEnum.StartScheduleTime, Arm);
        this.WhileAlive.Listen<object>(GameEventEnum.ScheduleEndUpdate, Pay);
        this.WhileAlive.Listen<int>(GameEventEnum.EndScheduleEvent, Resume);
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
            if (paused is null && !UIGuide.IsGuiding && Scenes.Active.Name == SceneNames.Club && Saver.ScheduleData.Count > 0)
            {
                StartRoutine(HoldEvent(Rng.Pick(Saver.ScheduleData).index));
            }
        }
    }

    /// <summary>Takes the seat's countdown away for as long as its light shows, keeping the seconds that it had left.</summary>
    private IEnumerator HoldEvent(int seat)
    {
        if (!timeObjArgs.TryGetValue(seat, out paused))
        {
            yield break;
        }

        (heldSeat, _remainingTime) = (seat, paused.timeValue - TimeThread.crr_Time);
        GEM.instance.OnEvent(GameEventEnum.RemoveTimeThread, paused);
        GEM.instance.OnEvent(GameEventEnum.TriggerScheduleEvent, seat);

        // Left unanswered, as when the club is left under the light, the countdown resumes all the same.
        yield return EventTimeout;
        Resume(seat);
    }

    /// <summary>Runs the held countdown on from the time that it had left. A countdown already due when it was held pays at once.</summary>
    private void Resume(int seat)
    {
        if (paused is null || seat != heldSeat)
        {
            return;
        }

        var (countdown, left) = (paused, _remainingTime);
        (paused, _remainingTime) = (null, 0);

        // Under the light the hero may have left, or the seat may have been armed anew, which started a period of its own.
        if (countdown == timeObjArgs.GetValueOrDefault(seat) && Saver.FindSchedule(seat) is { } schedule)
        {
            countdown.timeValue = TimeThread.crr_Time + left;
            schedule.getAwardLastTime = countdown.timeValue - schedule.getAwardTime;
            GEM.instance.OnEvent(GameEventEnum.TimeThread, countdown);
        }
    }
}
