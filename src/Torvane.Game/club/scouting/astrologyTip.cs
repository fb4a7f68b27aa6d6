namespace Torvane;

/// <summary>Ends searches when their time is up, and shows a red dot while a result waits.</summary>
public sealed class astrologyTip : Component
{
    public Node tipObj = null!;

    /// <summary>The tip is being opened; searches that end together share it.</summary>
    private bool isAnnouncing;

    public void freshData()
    {
        foreach (var search in Saver.searchData.Where(search => search.endTime != timeObjArg.NoEnd))
        {
            Saver.showSearchTime(search, null, null);
        }

        tipObj.SetActive(Saver.searchData.Exists(search => search.state == astrologyState.searchEnd));
    }

    public void OnRedCallBack(object countdown)
    {
        // The countdown with a picture is the panel's own, and only drives its bar.
        if (countdown is not timeObjArg { progImg: null, sendData: searchArg search })
        {
            return;
        }

        search.endTime = timeObjArg.NoEnd;
        Saver.saveSearchState(search.index, astrologyState.searchEnd, byAdvert: false);
        GEM.instance.OnEvent(GameEventEnum.AstrologyReInit);
        GEM.instance.OnEvent(GameEventEnum.AstrologyRedReInit);
        Announce();
    }

    protected override void OnStarted()
    {
        this.WhileAlive.Listen<object>(GameEventEnum.AstrologyEndTime, OnRedCallBack);
        this.WhileAlive.Listen(GameEventEnum.AstrologyRedReInit, freshData);
        freshData();
    }

    private void Announce()
    {
        if (isAnnouncing)
        {
            return;
        }

        isAnnouncing = true;
        UIManager.GetInstance().ShowUIForms(ConfigName.UIFlyTip, () =>
        {
            isAnnouncing = false;
            Messenger.Broadcast(EventConfig.UIFlyTipOpen, new flyTipArg());
        });
    }
}
