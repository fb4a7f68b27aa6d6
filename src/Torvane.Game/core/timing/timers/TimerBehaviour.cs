/*
 * Keeps a list of timers on a node and counts them down with frame time. SetTimer adds the
 * component when the node lacks it and turns milliseconds into seconds for SetTime. OnFrame first
 * advances the timers, then removes the spent ones, and makes the due calls last. PlayAll empties
 * the list early and calls what was waiting.
 */
namespace Torvane;

/// <summary>Timers that belong to one node and count frame time. Switching the component off drops them.</summary>
public class TimerBehaviour : Component
{
    // Oldest first.
    private readonly List<TimerItem> mTimberItemGroup = [];
    /// <summary>
    /// The timers due in the current frame. Clearing the main list from a callback does not take
    /// back the calls already gathered here.
    /// </summary>
    private readonly List<TimerItem> mActiveItemGroup = [];
    /// <summary>
    /// True while PlayAll runs, which makes SetTime call at once instead of queueing.
    /// </summary>
    private bool IsIgoneTimeWait;
    private int TimeIndex;

    public delegate void TimerDelegate(object? args);

    /// <summary>
    /// Returns null and sets nothing when the node is missing or destroyed.
    /// </summary>
    public static TimerBehaviour? SetTimer(Node? node, float waitMs, TimerDelegate callBack, object? args = null, int invokeCount = 1)
    {
        var timers = node.IsAlive() ? node.GetOrAdd<TimerBehaviour>() : null;
        timers?.SetTime(waitMs / 1000, callBack, args, invokeCount);
        return timers;
    }

    public static void StopTimer(Node node) => node.Get<TimerBehaviour>()?.mTimberItemGroup.Clear();

    /// <summary>Calls every waiting timer once, now, and drops it. Timers asked for meanwhile run at once.</summary>
    public static void PlayAllWaitTimer(Node node) => node.Get<TimerBehaviour>()?.PlayAll();

    /// <summary>A count of 0 or less never ends.</summary>
    public void SetTime(float waitSeconds, TimerDelegate callBack, object? args = null, int invokeCount = 1)
    {
        if (IsIgoneTimeWait)
        {
            callBack(args);
        }
        else
        {
            mTimberItemGroup.Add(new TimerItem(waitSeconds, callBack, args, invokeCount, ++TimeIndex));
        }
    }

    protected override void OnDisabled() => mTimberItemGroup.Clear();

    protected override void OnFrame()
    {
        mActiveItemGroup.Clear();
        foreach (var timer in mTimberItemGroup)
        {
            if (timer.Advance(Time.Delta))
            {
                mActiveItemGroup.Add(timer);
            }
        }

        // Callbacks run after the walk and this removal, so they may add or clear timers without
        // disturbing the enumeration. A timer added by one starts counting in the next frame.
        mTimberItemGroup.RemoveAll(static timer => timer.IsSpent);
        mActiveItemGroup.ForEach(static timer => timer.CallBack(timer.Args));
    }

    private void PlayAll()
    {
        // A copy, since the list is cleared before the calls. A repeating timer also gets just one
        // call and loses the rest.
        var waiting = mTimberItemGroup.OrderBy(timer => timer.CreatIndex).ToList();
        mTimberItemGroup.Clear();
        IsIgoneTimeWait = true;
        try
        {
            waiting.ForEach(timer => timer.CallBack(timer.Args));
        }
        finally
        {
            // Reset even if a callback throws; otherwise later timers would fire without waiting.
            IsIgoneTimeWait = false;
        }
    }

    public class TimerItem(float waitTime, TimerDelegate callBack, object? args, int invokeCount, int creatIndex)
    {
        public float WaitTime { get; } = waitTime;

        public float TempTime { get; private set; } = waitTime;

        public TimerDelegate CallBack { get; } = callBack;

        public int CreatIndex { get; } = creatIndex;

        public int InvokeCount { get; private set; } = invokeCount;

        public object? Args { get; } = args;

        internal bool IsSpent { get; private set; }

        public bool IsRemove() => InvokeCount < 2;

        /// <summary>Lets time pass; true when a call is due.</summary>
        internal bool Advance(float seconds)
        {
            TempTime -= seconds;
            if (TempTime > 0)
            {
                return false;
            }

            // The overshoot is dropped: a wait of 1 second with frames of 0.3 calls at 1.2 and
            // 2.4.
            TempTime = WaitTime;
            // A count of 2 goes to 1, then 0, and is spent. A count of 0 goes to -1 and on down,
            // so it does not end.
            IsSpent = --InvokeCount == 0;
            return true;
        }
    }
}
