/*
 * The panel owns no task data: it reads the lists of the taskTip found on a node passed to OnShow
 * and redraws when events arrive. Requests to show rows go through initScroll, which either
 * rebuilds the list for another tab or refreshes the cells in place. A rebuild loads its cells
 * asynchronously, so nowType and isLoadingCells keep refreshes and overlapping loads from
 * disturbing each other.
 */
namespace Torvane;

/// <summary>Daily tasks, achievements and main tasks on three tabs, with the rows that the task watcher keeps.</summary>
public sealed class UITask : UIBase
{
    public taskType defaultType = taskType.task;
    public taskTypeObj[] obj = null!;
    public taskSelectTypeObj[] tabs = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The cell of daily tasks and achievements.</summary>
    public AssetRef scrollObj = null!;

    /// <summary>The cell of main tasks.</summary>
    public AssetRef scrollObj2 = null!;
    public Vector2 scrollOff;
    public Button backBtn = null!;

    /// <summary>The red dots of the daily, achievement and main-task tabs.</summary>
    public Node[] topTip = null!;

    private taskTip tips = null!;
    private ScrollLoopController? scroll;
    private bool isLoadingCells;

    public taskType nowType { get; private set; }

    private List<taskObjArg> Rows => nowType switch
    {
        taskType.task => tips.taskList,
        taskType.achieve => tips.achieveList,
        taskType.mainTask => tips.mainTaskList,
        _ => [],
    };

    private IEnumerable<taskCellDataArg> Cells => Rows.Select(row => new taskCellDataArg(row));

    public void topTipsShow(bool pageRefresh)
    {
        // Passing the current tab without a reset can only refresh in place, so new data does not
        // rebuild the list.
        if (pageRefresh)
        {
            initScroll(nowType, reSetPositon: false, isTaskObjRefresh: true);
        }

        topTip[0].SetActive(tips.isTaskRed);
        topTip[1].SetActive(tips.isAchieveRed);
        topTip[2].SetActive(tips.isMainTaskRed);
    }

    protected override void OnShow(object[] args)
    {
        // Without a usable node or tab among the arguments, the panel keeps the ones from its last
        // showing.
        tips = args.OfType<Node>().LastOrDefault()?.Get<taskTip>() ?? tips;
        defaultType = args.OfType<taskType>().LastOrDefault(defaultType);
        backBtn.OnCancel(Close);
        Array.Find(tabs, tab => tab.type == defaultType)?.tog.IsOn = true;
        WhileShown.Listen<bool>(GameEventEnum.taskRefresh, topTipsShow);
        WhileShown.Listen<taskType>(GameEventEnum.taskChangeType, SwitchTo);
        initScroll(defaultType, reSetPositon: true, isTaskObjRefresh: true);
        topTipsShow(false);
    }

    private void SwitchTo(taskType type) => initScroll(type, reSetPositon: true, isTaskObjRefresh: false);

    private void initScroll(taskType type, bool reSetPositon, bool isTaskObjRefresh)
    {
        var page = Array.Find(obj, entry => entry.type == type)?.obj;
        // Compares page nodes rather than types, so that entries sharing one page do not switch it
        // off again.
        Array.ForEach(obj, entry => entry.obj.SetActive(entry.obj == page));
        // Opening the panel rebuilds even on the same tab, while choosing the tab already shown
        // leaves the list alone. A refresh during loading is skipped, as Rebuild reads the rows
        // only after its wait.
        if (type != nowType || (isTaskObjRefresh && reSetPositon))
        {
            Rebuild(type);
        }
        else if (isTaskObjRefresh && !isLoadingCells)
        {
            scroll?.Refresh(Cells);
        }
    }

    private async void Rebuild(taskType type)
    {
        (nowType, isLoadingCells) = (type, true);
        scroll?.clearObj();
        scroll = await Tools.setScrollAsync(
            scrollRect.Node.GetOrAdd<ScrollLoopController>(), scrollRect, type == taskType.mainTask ? scrollObj2 : scrollObj, scrollOff);
        // During the wait the panel may have been destroyed or another tab chosen; a load for a
        // tab since left must not show its cells or end the loading state.
        if (this.IsAlive() && nowType == type)
        {
            isLoadingCells = false;
            scroll.Show(Cells);
        }
    }
}
