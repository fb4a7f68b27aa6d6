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

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen<TrainTaskDataArgs>(GameEventEnum.UITrainUpgrade, OnTrainUpgradeCallback);
        scroll.Enabled = true;
        InitScroll();
        retBtn.Clicked.Set(OnRetClick);
    }

    private async void InitScroll()
    {
        var tasks = Tables.All<trainTaskInfo>().Values.Select(row => new TrainTaskDataArgs(row));
        await Tools.setScrollAsync(scrollCtrl, scroll, trainItemObj, trainVecOffset);
        if (this.IsAlive())
        {
            scrollCtrl.Show(tasks);
        }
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
        var items = scroll.Content.GetAllInChildren<trainItemObj>();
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
