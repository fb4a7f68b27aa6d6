namespace Torvane;

/// <summary>One row of the shop: a position's title over a cell for each of its goods.</summary>
public sealed class shopObj : Component
{
    public Node topTitle = null!;
    public Text topTitleFont = null!;

    /// <summary>Holds the cell of a row with one goods.</summary>
    public Node layout1 = null!;

    /// <summary>Holds the cells of a row with several.</summary>
    public Node layout2 = null!;

    public shopArg? shop { get; private set; }

    public void init(shopArg arg)
    {
        shop = arg;
        topTitle.SetActive(arg.info.goodsTopTitle.Length > 0);
        topTitleFont.Value = arg.info.goodsTopTitle;
        layout1.Children.Concat(layout2.Children).ToList().ForEach(ObjectPool.Instance.Unspawn);
        var isSingle = arg.desInfo.Length == 1;
        layout1.SetActive(isSingle);
        layout2.SetActive(!isSingle);
        for (var index = 0; index < arg.desInfo.Length; index++)
        {
            GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs
            {
                name = arg.info.mould,
                parent = isSingle ? layout1 : layout2,
                Args = shopObj1Arg.Of(arg, index, Get<RecyclingItem>()),
            });
        }
    }
}
