/*
 * Keeps a countdown to the stored midnight running while the component is alive. When it ends,
 * refreshCallBack restocks the daily goods, stores the next midnight, starts a new countdown and
 * updates the red dot.
 */
namespace Torvane;

/// <summary>Sits on the main screen's shop button: restocks the daily goods at midnight, and shows the shop's red dot.</summary>
public sealed class shopTip : Component
{
    private const string RefreshStamp = "shopRefresh";

    public Node tipObj = null!;

    protected override void OnStarted()
    {
        this.WhileAlive.Listen(GameEventEnum.UIShopRed, calRed);
        this.WhileAlive.Listen(GameEventEnum.UIShopGoodsTimeRefresh, refreshCallBack);
        startRefresh();
    }

    private static void startRefresh()
    {
        Log.Info("shopTip/startRefresh");
        // A stored midnight is kept, so starting again on the same day does not push the restock
        // back.
        if (!Saver.touchTime.ContainsKey(RefreshStamp))
        {
            GameTools.tomorrowTime(RefreshStamp);
        }

        GEM.instance.OnEvent(
            GameEventEnum.TimeThread, timeObjArg.ToMidnight("shopTomorrowRefresh", Saver.touchTime[RefreshStamp], GameEventEnum.UIShopGoodsTimeRefresh));
    }

    private void refreshCallBack()
    {
        Log.Info("shopTip/refreshCallBack");
        // Must come before startRefresh, which would otherwise find the old stamp and count down
        // to a midnight already past.
        Saver.touchTime.Remove(RefreshStamp);
        Saver.RestockDailyGoods();
        startRefresh();
        calRed();
    }

    private void calRed()
    {
        Log.Info("shopTip/calRed");
        tipObj.SetActive(Saver.HasShopAdvertsLeft());
    }
}
