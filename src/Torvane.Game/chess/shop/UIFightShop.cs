/*
 * Lists one cell for each chessShopInfo row, and shows the fightCoin count, set on opening and
 * again at each resUpdate. The buying is done by the cells.
 */
namespace Torvane;

/// <summary>The exchange shop, where what auto-chess pays buys heroes.</summary>
public sealed class UIFightShop : UIBase
{
    public ScrollView scrollRect = null!;
    public AssetRef scrollObj = null!;
    public Vector2 scrollOff;

    /// <summary>As wide as a cell should be.</summary>
    public Node dontRemove = null!;
    public Button backBtn = null!;
    public Text fightCoin = null!;

    private ScrollLoopController? scroll;

    public async Task initScroll()
    {
        var width = dontRemove.Size.X;
        // The controller is kept and handed in again at the next opening; it is null only until
        // the first load is done.
        scroll = await Tools.setScrollAsync(scroll, scrollRect, scrollObj, scrollOff, width);
        scroll.Show(Tables.All<chessShopInfo>().Values.Select(offer => new chessShopCellDataArg(width, offer)));
    }

    public void callBack() => fightCoin.Value = $"{Saver.getMat(materKind.fightCoin).count}";

    protected override void OnShow(object[] args)
    {
        initScroll().Forget();
        backBtn.Clicked.Set(Close);
        callBack();
        WhileShown.Listen(GameEventEnum.resUpdate, callBack);
    }
}
