namespace Torvane;

// Seating heroes and ending their schedules.
public static partial class Saver
{
    /// <summary>The flag of <see cref="SpecialPara"/> that is there once a schedule has been started.</summary>
    public const string FirstScheduleFlag = "IsFirstSign";

    /// <summary>The first period of a save's first schedule: a new player sees an award almost at once.</summary>
    public const int FirstAwardSeconds = 3;

    private static readonly Saved<List<scheduleArg>> m_scheduleData = new("S_ScheduleData", () => []);
    private static readonly Saved<ScheduleEventEnable> _scheduleEventData = new("ScheduleEventData", () => new ScheduleEventEnable());

    public static List<scheduleArg> ScheduleData { get => GetSchedule(); set => SetSchedule(value); }

    public static ScheduleEventEnable ScheduleEventData { get => _scheduleEventData.Value; set => _scheduleEventData.Value = value; }

    public static bool IsSeated(heroArg hero) => hero.heroState.ContainsKey(heroArg.Seated);

    public static List<scheduleArg> GetSchedule() => m_scheduleData.Value;

    public static void SetSchedule(List<scheduleArg> schedules) => m_scheduleData.Value = schedules;

    public static scheduleArg? FindSchedule(int seat) => ScheduleData.Find(schedule => schedule.index == seat);

    /// <summary>Puts a hero on a seat, in place of whoever sat there.</summary>
    public static void SignSchedule(int seat, heroArg hero)
    {
        Seat(hero, new scheduleArg
        {
            index = seat,
            getAwardTime = SpecialPara.ContainsKey(FirstScheduleFlag) ? GetPlayerAwardSpeed() : FirstAwardSeconds,
        });
        GameTools.transportTaskRedArg("日程安排", 1, false);
        GEM.instance.OnEvent(GameEventEnum.UpdateScheduleRole, seat);
    }

    /// <summary>The form of the older schedule panel, with a schedule row that sets an end time.</summary>
    public static void signSchedule(int seat, int scheduleId, heroArg hero, chairObj? chair = null)
    {
        Seat(hero, new scheduleArg
        {
            index = seat,
            scheduleId = scheduleId,
            endTime = TimeThread.crr_Time + Tables.Row<scheduleInfo>(scheduleId).times,
            getAwardTime = GetPlayerAwardSpeed(),
        });
        chair?.ShowPlay();
    }

    /// <summary>Frees the seat and its hero, and stops the award's countdown.</summary>
    public static void DeleteSchedule(int index)
    {
        if (FindSchedule(index) is { } schedule)
        {
            Unseat(schedule);
            GEM.instance.OnEvent(GameEventEnum.UpdateScheduleRole, index);
        }
    }

    /// <summary>Ends a schedule of the older form and pays its row's award.</summary>
    public static void deleteSchedule(int seat, out reduceArg[]? award, out int scheduleId)
    {
        var schedule = FindSchedule(seat);
        scheduleId = schedule?.scheduleId ?? 0;
        award = null;
        if (schedule is not null)
        {
            award = Tables.Find<scheduleInfo>(scheduleId)?.m_award;
            reduce(award, true);
            Unseat(schedule);
        }
    }

    /// <summary>Takes the hero off its seat, if it has one.</summary>
    public static void ResetHeroState(heroArg hero)
    {
        foreach (var schedule in ScheduleData.FindAll(schedule => schedule.linkHeroOneIndex == hero.oneIndex))
        {
            DeleteSchedule(schedule.index);
        }
    }

    /// <summary>Registers the countdown of the current award period. With event number -1 it is for display only.</summary>
    public static timeObjArg ShowScheduleTime(string key, int eventNumber, scheduleArg schedule, Image? image, Text? text)
    {
        var countdown = new timeObjArg
        {
            oneIndex = key,
            timeType = timeType.forward,
            timeValue = schedule.getAwardLastTime + schedule.getAwardTime,
            sliderMaxNum = (int)schedule.getAwardTime,
            progImg = image,
            text = text,
        };
        if (eventNumber != -1)
        {
            countdown.sendEvent = (GameEventEnum)eventNumber;
            countdown.sendData = schedule.index;
        }

        GEM.instance.OnEvent(GameEventEnum.TimeThread, countdown);
        return countdown;
    }

    private static void Seat(heroArg hero, scheduleArg schedule)
    {
        schedule.linkHeroOneIndex = hero.oneIndex;
        schedule.award = CalScheduleAward(schedule.index, hero);
        schedule.startTime = schedule.getAwardLastTime = TimeThread.crr_Time;
        DeleteSchedule(schedule.index);
        ResetHeroState(hero);
        hero.heroState[heroArg.Seated] = 1;
        SaveRoster();
        ScheduleData.Add(schedule);
        m_scheduleData.Save();
    }

    private static void Unseat(scheduleArg schedule)
    {
        FindHero(schedule.linkHeroOneIndex)?.heroState.Remove(heroArg.Seated);
        SaveRoster();
        ScheduleData.Remove(schedule);
        m_scheduleData.Save();

        // The countdown that pays the award is keyed by the hero.
        GEM.instance.OnEvent(GameEventEnum.RemoveTimeThread, new timeObjArg { oneIndex = schedule.linkHeroOneIndex.ToString() });
    }

    /// <summary>
    /// Brings a running schedule's award and period to what its seat shows a minute: its devices, its hero's level and the club's
    /// award speed now. The first period of a save's first schedule keeps its few seconds.
    /// </summary>
    public static void RenewSchedule(scheduleArg schedule)
    {
        if (FindHero(schedule.linkHeroOneIndex) is not { } hero)
        {
            return;
        }

        var award = CalScheduleAward(schedule.index, hero);
        var isFirstPeriod = !SpecialPara.GetValueOrDefault(FirstScheduleFlag) && schedule.getAwardTime == FirstAwardSeconds;
        var period = isFirstPeriod ? FirstAwardSeconds : GetPlayerAwardSpeed();
        if (schedule.award is not [var paid] || !paid.Equals(award[0]) || schedule.getAwardTime != period)
        {
            (schedule.award, schedule.getAwardTime) = (award, period);
            m_scheduleData.Save();
        }
    }

    private static void RefreshScheduleAward(int seat)
    {
        if (FindSchedule(seat) is { } schedule)
        {
            RenewSchedule(schedule);
        }
    }
}
