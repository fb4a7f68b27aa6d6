/*
 * Builds the shop list when the panel opens and keeps its rows current while it is shown. The row
 * prefab loads asynchronously, so the listeners are in place before the list exists. Purchase,
 * cooldown and daily refresh events all end in the refreshArg form of refreshObj, which removes a
 * completed position or draws its row again. Hiding the panel empties the list.
 */
namespace Torvane;

/// <summary>The shop: a list with a row for each position that has something to offer.</summary>
public sealed class UIShop : UIBase
{
    public ScrollView scroll = null!;
    public float scrollGap;
    public float padding1;
    public float padding2;
    public AssetRef scrollObj = null!;
    public Button closeBtn = null!;

    /// <summary>
    /// Null until the first load finishes, which is why its users outside initScroll go through a
    /// null check.
    /// </summary>
    private RecyclingList? list;

    public void Remove(shopArg arg) => list?.Remove(arg);

    public void Clear() => list?.Clear();

    protected override void OnShow(object[] args)
    {
        initScroll();
        init();
        WhileShown.Listen<refreshArg>(GameEventEnum.UIShopBtnClick, refreshObj);
        WhileShown.Listen<object>(GameEventEnum.UIShopBtnClick2, refreshObj);
        WhileShown.Listen<shopArg>(GameEventEnum.UIShopBtnRemove, Remove);
        WhileShown.Listen(GameEventEnum.UIShopGoodsTimeRefresh, RedrawRowsInView);
    }

    protected override void OnHide()
    {
        Clear();
        list?.RemoveAllItems();
    }

    private static void OnItemRender(RecyclingItem item, object? data, bool isRefresh)
    {
        // With isRefresh false the row keeps what it shows, so refreshObj passes true to force the
        // redraw.
        if (isRefresh && data is shopArg position)
        {
            item.Node.Require<shopObj>().init(position);
        }
    }

    private void init() => closeBtn.OnCancel(Close);

    private async void initScroll()
    {
        // The panel may be destroyed during the await, so both the loaded row and the panel are
        // checked before any field is used.
        if (await GameTools.loadT<Node>(scrollObj) is not { } row || !this.IsAlive())
        {
            return;
        }

        var positions = Saver.calShopData();
        list = RecyclingList.Create(scroll, row, scrollGap, padding1, padding2);
        list.RenderItem = OnItemRender;
        list.ContentRebuilt.Add(() => Log.Info("列表高度改变"));
        Log.Info(positions.Count);
        list.AddRange(positions);
    }

    private void refreshObj(refreshArg arg)
    {
        // A position listed as complete leaves the list; otherwise its row is redrawn only if it
        // still exists.
        if (arg.data is shopArg position && Saver.shopCompleteData.Contains(position.info.id))
        {
            Remove(position);
        }
        else if (arg.item.IsAlive())
        {
            OnItemRender(arg.item, arg.item.Data, isRefresh: true);
        }
    }

    /// <summary>A cooldown has run out.</summary>
    private void refreshObj(object args)
    {
        var arg = (refreshArg)args;
        Log.Info($"刷新对象={arg.item.Node.Name}/{arg.data}");
        // The cast above picks the refreshArg overload; passing args itself would call this method
        // again without end.
        refreshObj(arg);
    }

    private void RedrawRowsInView() => scroll.Content.GetAllInChildren<RecyclingItem>().ForEach(item => refreshObj(refreshArg.Of(item)));
}
