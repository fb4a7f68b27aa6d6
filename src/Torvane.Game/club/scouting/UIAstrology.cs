namespace Torvane;

/// <summary>The list of scouting slots. An int places the panel just above that sibling index.</summary>
public sealed class UIAstrology : UIBase
{
    /// <summary>The panel's sibling index, above which the slots open their results.</summary>
    public static int sibling;

    public ScrollLoopController scroll = null!;
    public ScrollView scrollRect = null!;
    public AssetRef scrollObj = null!;
    public Vector2 scrollOff;

    /// <summary>As wide as the cells are to be.</summary>
    public Node dontRemove = null!;
    public Button backBtn = null!;

    // Places for a template that shows a single search. The code drives the slots' own views instead.
    public Node? SearchBg;
    public Text? stateDesTxt;
    public Image? proImg;
    public Text? desTxt;
    public Button? startBtn;
    public Node? heroSelectBg;

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen(GameEventEnum.AstrologyReInit, initScroll);
        backBtn.OnCancel(Close);
        Saver.calCacheFuncId();
        initScroll();
        if (args is [int below, ..])
        {
            Node.SiblingIndex = below + 1;
        }

        sibling = Node.SiblingIndex;
    }

    protected override void OnHide()
    {
        scroll.clearObj();
        Saver.clearCacheFuncId();
    }

    private async void initScroll()
    {
        var width = dontRemove.Size.X;
        await Tools.setScrollAsync(scroll, scrollRect, scrollObj, scrollOff, width);
        if (this.IsAlive() && IsOpen)
        {
            scroll.Show(Tables.All<astrologyInfo>().Values
                .Select(row => new astrologyCellDataArg(width, row, Saver.searchData.Find(search => search.index == row.id))));
        }
    }
}
