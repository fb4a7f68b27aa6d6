/*
 * Keeps two daily cycles going, each from a midnight stamp in the saved reset table and a
 * countdown on the device's calendar. When the countdown ends, its event reaches a handler here,
 * which applies the reset, moves the stamp on and registers the next countdown. StartDailyResets
 * sets both cycles off.
 */
namespace Torvane;

// The two resets at local midnight that need no screen.
public partial class TimeThread
{
    private const int DailyFightTries = 3;
    private const string FightStamp = "fightNum";
    private const string TaskStamp = "taskTime";

    private int todayFight;

    private static void CountDownToMidnight(string key, string stamp, GameEventEnum reset)
    {
        if (!Saver.touchTime.ContainsKey(stamp))
        {
            GameTools.tomorrowTime(stamp);
        }

        // A midnight that passed while the game was closed fires inside this raise.
        GEM.instance.OnEvent(GameEventEnum.TimeThread, timeObjArg.ToMidnight(key, Saver.touchTime[stamp], reset));
    }

    private static void CountDownToTaskReset() => CountDownToMidnight("everyTaskTime", TaskStamp, GameEventEnum.TargetTaskGetUpdate);

    private void CountDownToFightReset()
    {
        CountDownToMidnight(FightStamp + todayFight, FightStamp, GameEventEnum.reFightTimeNum);
        todayFight++;
    }

    private void StartDailyResets()
    {
        // Both handlers subscribe before a countdown is registered, since a stamp already past
        // raises its event at once.
        GEM.instance.AddEvent(GameEventEnum.reFightTimeNum, RefillFightTries);
        GEM.instance.AddEvent(GameEventEnum.TargetTaskGetUpdate, ClearDailyTasks);
        CountDownToFightReset();
        CountDownToTaskReset();
    }

    private void RefillFightTries()
    {
        Saver.fightNum = DailyFightTries;
        // With its stamp gone, the next registration writes a new midnight; the old one, already
        // reached, would fire the reset again.
        Saver.touchTime.Remove(FightStamp);
        CountDownToFightReset();
    }

    private void ClearDailyTasks()
    {
        var tasks = Saver.taskData;
        tasks.Clear();
        Saver.taskData = tasks;
        GameTools.tomorrowTime(TaskStamp);
        CountDownToTaskReset();
    }
}
