namespace Torvane;

/// <summary>Lists the training tasks; choosing a count brings its task to the top. It starts no training itself.</summary>
public sealed class TrainingPanel : UIBase
{
    private const float RiseSeconds = 0.5f;

    public AssetRef trainItemObj = null!;
    public ScrollView scroll = null!;
    public ScrollLoopController scrollCtrl = null!;
    public Button retBtn = null!;

    /// <summary>A sub-panel that blocks the return button while it is shown.</summary>
    public Node? upgradePanel;
    public Vector2 trainVecOffset = new(-30, 0);

    // A template may set these; the panel does not use them.
    public Text? matText;
    public Node? firstTrans;
    public Node? secondTrans;

    private List<trainTaskInfo> trainTaskList = [];

    private Node grid => scroll.Content;

    /// <summary>Lists the tasks from the top. Without <paramref name="resetPosition"/> the list stays as it is.</summary>
    public async void InitScroll(bool resetPosition)
    {
        if (!resetPosition)
        {
            return;
        }

        await Tools.setScrollAsync(scrollCtrl, scroll, trainItemObj, trainVecOffset);
        if (this.IsAlive())
        {
            scrollCtrl.Show(trainTaskList.Select(row => new TrainTaskDataArgs(row)));
        }
    }

    /// <summary>Does nothing: the list is rebuilt at every showing.</summary>
    public void UpdateScroll()
    {
    }

    /// <summary>Does nothing: a training is started by <see cref="PanelTrainingChoose"/>.</summary>
    public void StartTraining(int indexOfClick)
    {
    }

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen<TrainTaskDataArgs>(GameEventEnum.UITrainUpgrade, OnTrainUpgradeCallback);
        scroll.Enabled = true;
        trainTaskList = [.. Tables.All<trainTaskInfo>().Values];
        InitScroll(resetPosition: true);
        retBtn.Clicked.Set(OnRetClick);
    }

    private void OnRetClick()
    {
        if (upgradePanel is not { ActiveSelf: true })
        {
            Close();
        }
    }

    private void OnTrainUpgradeCallback(TrainTaskDataArgs task)
    {
        upgradePanel?.SetActive(false);
        scroll.Enabled = false;
        var items = grid.GetAllInChildren<trainItemObj>();
        var chosen = items.First(item => item.id == task.id).Node;
        chosen.MoveToFront();
        chosen.TweenAnchoredY(0, RiseSeconds);

        // The others close ranks below it, so that none is covered.
        var others = items.Where(item => item.id != task.id).OrderByDescending(item => item.Node.AnchoredPosition.Y);
        foreach (var (place, item) in others.Index())
        {
            item.Node.TweenAnchoredY(-(place + 1) * chosen.Size.Y, RiseSeconds);
        }
    }
}
