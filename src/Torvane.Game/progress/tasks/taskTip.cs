/*
 * Rebuilds three sorted row lists from the tables and the player's records, and shows the dot when
 * any of them holds a claimable row. A taskRed event goes through OnTaskCallBack, which records it
 * and refreshes if needed; starting up and TargetTaskGetUpdate refresh directly. A refresh ends by
 * raising taskRefresh. The static builders need no instance, so a caller can have a list without
 * the component.
 */
namespace Torvane;

/// <summary>The watcher on the main screen's task button: it records progress, keeps the sorted rows and lights the red dot.</summary>
public sealed class taskTip : Component
{
    private const string DailyTasksDone = "完成所有每日任务";

    public Node tipObj = null!;
    public List<taskObjArg> taskList = [];
    public List<taskObjArg> achieveList = [];
    public List<taskObjArg> mainTaskList = [];
    public bool isTaskRed;
    public bool isAchieveRed;
    public bool isMainTaskRed;

    public static bool taskRed(out List<taskObjArg> dataList) => Build(out dataList, ByProgress(RowsOf<taskInfo>()));

    public static bool achieveRed(out List<taskObjArg> dataList) => Build(out dataList, ByProgress(RowsOf<achieveInfo>()));

    public static bool mianTaskRed(out List<taskObjArg> dataList)
    {
        // A set of levels, matched against info.num below to put collected rows last.
        var received = Saver.ReceiveAward.Where(award => award.isReceiveAward).Select(award => award.level).ToHashSet();
        return Build(out dataList, RowsOf<mainTaskInfo>()
            .OrderBy(row => received.Contains(row.info.num)).ThenByDescending(row => row.Progress).ThenByDescending(row => row.IsClaimed));
    }

    public void OnTaskCallBack(taskRedArg arg)
    {
        // Record is not called for a null type, and a false result from it spares the refresh.
        if (arg.type == null || TaskProgress.Record(arg))
        {
            OnCallBackTaskTip();
        }
    }

    protected override void OnStarted()
    {
        OnCallBackTaskTip();
        this.WhileAlive.Listen<taskRedArg>(GameEventEnum.taskRed, OnTaskCallBack);

        // The countdown service listened first, so by now it has cleared the daily list.
        this.WhileAlive.Listen(GameEventEnum.TargetTaskGetUpdate, OnCallBackTaskTip);
    }

    private static IEnumerable<taskObjArg> RowsOf<T>()
        where T : taskInfo => Tables.All<T>().Values.Select(row => new taskObjArg(row, TaskProgress.RecordOf(row)));

    /// <summary>
    /// False sorts before true, so claimed rows sink to the end. Progress is not capped: 12 of 10
    /// gives 1.2 and stands above 10 of 10.
    /// </summary>
    private static IEnumerable<taskObjArg> ByProgress(IEnumerable<taskObjArg> rows) =>
        rows.OrderBy(row => row.IsClaimed).ThenByDescending(row => row.Progress);

    private static bool Build(out List<taskObjArg> dataList, IEnumerable<taskObjArg> rows)
    {
        dataList = [.. rows];
        return dataList.Exists(row => row.isTip);
    }

    private void OnCallBackTaskTip()
    {
        // Comes first, since the finished-task count below is taken from this list; a nested
        // refresh leaves newer values in both fields.
        isTaskRed = taskRed(out taskList);

        // This re-enters the refresh for as long as the number of finished tasks grows.
        GameTools.transportTaskRedArg(DailyTasksDone, taskList.Count(row => row.IsReached), isChangeNum: true);
        isAchieveRed = achieveRed(out achieveList);
        isMainTaskRed = mianTaskRed(out mainTaskList);
        tipObj.SetActive(isTaskRed || isAchieveRed || isMainTaskRed);
        GEM.instance.OnEvent(GameEventEnum.taskRefresh, true);
    }
}
