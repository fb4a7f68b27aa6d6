using System.Collections;

namespace Torvane;

/// <summary>The game clock and its countdowns, one for each key. Countdowns come and go through the event bus.</summary>
public partial class TimeThread : Singleton<TimeThread>
{
    private static readonly Wait TickInterval = Wait.Seconds(0.5f);

    // The live list changes only between ticks, so the handlers that a tick fires may register and remove freely.
    private static readonly List<timeObjArg> timeObjList = [];
    private static readonly HashSet<timeObjArg> removeObjList = [];
    private static readonly List<timeObjArg> addObjList = [];

    /// <summary>The game clock (<see cref="GameTools.GetNowTime"/>) at the last tick.</summary>
    public static long crr_Time;

    private static bool readOnReturn;

    /// <summary>Whether the loading screen shows its percentage.</summary>
    public bool hasNet;

    public static long CrrTime { get => crr_Time; set => crr_Time = value; }

    /// <summary>The countdowns that are running or about to.</summary>
    public static IEnumerable<timeObjArg> Countdowns => timeObjList.Except(removeObjList).Concat(addObjList);

    /// <summary>Starts the service, once the tables and the save are ready.</summary>
    public void starTime()
    {
        GEM.instance.AddEvent<timeObjArg>(GameEventEnum.TimeThread, Register);
        GEM.instance.AddEvent<timeObjArg>(GameEventEnum.RemoveTimeThread, Remove);
        GEM.instance.AddEvent<object>(GameEventEnum.NetWorkTimeResult, IgnoreNetworkTime);
        Time.FrameBegun += GameClock.BeginFrame;
        Time.FrameBegun += ReadClockOnReturn;
        StartRoutine(Ticks());
        ReadClock();
        StartDailyResets();
    }

    // The game clock moves with the real time of each frame, so the time of a return is known with the frame that counts it.
    protected override void OnFocusGained() => readOnReturn = true;

    protected override void OnFrame()
    {
        timeObjList.RemoveAll(static entry =>
            removeObjList.Contains(entry) || (entry.timeValue != timeObjArg.NoEnd && entry.HasHiddenWidget));
        timeObjList.AddRange(addObjList);
        removeObjList.Clear();
        addObjList.Clear();
    }

    /// <summary>Moves the countdowns to a daily reset that end at one midnight to end at another; those on the game clock stay.</summary>
    public static void Reschedule(long end, long newEnd)
    {
        foreach (var entry in Countdowns)
        {
            if (entry.onCalendar && entry.timeValue == end)
            {
                entry.timeValue = newEnd;
            }
        }
    }

    private static void ReadClock() => crr_Time = GameTools.GetNowTime();

    private static void ReadClockOnReturn()
    {
        if (readOnReturn)
        {
            (readOnReturn, crr_Time) = (false, GameTools.GetNowTime());
        }
    }

    private static IEnumerator Ticks()
    {
        while (true)
        {
            ReadClock();
            timeObjList.ForEach(Tick);
            yield return TickInterval;
        }
    }

    /// <summary>The clock that a countdown waits on: the game clock, or the calendar for a daily reset.</summary>
    private static long NowFor(timeObjArg entry) => entry.onCalendar ? GameTools.CalendarTime() : crr_Time;

    private static void Tick(timeObjArg entry)
    {
        if (entry.timeValue == timeObjArg.NoEnd || removeObjList.Contains(entry))
        {
            return;
        }

        if (NowFor(entry) >= entry.timeValue)
        {
            removeObjList.Add(entry);
            FireAtEnd(entry);
        }

        entry.ShowTimeLeft(NowFor(entry));
    }

    /// <summary>
    /// Fires a countdown with the clock at its end, the moment it ran out, rather than at the tick that found it up to a tick or a
    /// long frame later, so that a countdown armed again from "now" each time it fires keeps its period. One that is a whole length
    /// (<see cref="timeObjArg.sliderMaxNum"/>) or more overdue, after a pause or a jump of the clock, fires at now, as does any
    /// countdown without a length.
    /// </summary>
    private static void FireAtEnd(timeObjArg entry)
    {
        var now = crr_Time;
        crr_Time = now - entry.timeValue < entry.sliderMaxNum ? entry.timeValue : now;

        // One failing handler must not stop the clock for everyone else.
        Log.Guard(entry.Fire);
        crr_Time = now;
    }

    private void Register(timeObjArg entry)
    {
        if (entry.timeType == timeType.cd)
        {
            entry.timeValue += crr_Time;
        }

        Remove(entry);
        entry.ShowTimeLeft(NowFor(entry));
        if (entry.timeValue >= NowFor(entry))
        {
            addObjList.Add(entry);
        }
        else
        {
            entry.Fire();
        }
    }

    private void Remove(timeObjArg entry)
    {
        removeObjList.UnionWith(timeObjList.Where(other => other.oneIndex == entry.oneIndex));
        addObjList.RemoveAll(other => other.oneIndex == entry.oneIndex);
    }

    // The game clock follows the device alone.
    private void IgnoreNetworkTime(object result)
    {
    }
}
