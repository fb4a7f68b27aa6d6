/*
 * Fills one scrolling list with heroes, peripherals or trophies, whichever tab is chosen. A tab
 * raises CollectSelectTypeObj, which runs initScroll with its type; OnShow makes the first call
 * itself. ShowProgress writes the counts and dots, on opening and again whenever CollectHeroRed
 * tells that an award was claimed.
 */
namespace Torvane;

/// <summary>The collection book: every hero, peripheral and trophy, on three tabs.</summary>
public sealed class UICollection : UIBase
{
    /// <summary>
    /// In the order of toggleArr, not of CollectionType: peripherals are 1 here but Devive is 2.
    /// </summary>
    private static readonly string[] titleArr = ["选手", "外设", "奖杯"];

    public Button backBtn = null!;

    /// <summary>The tabs' dots: the hero tab's, then the peripheral tab's.</summary>
    public Node[] topTip = [];

    /// <summary>The hero, peripheral and trophy tabs, in that order.</summary>
    public CollectSelectTypeObj[] toggleArr = [];
    public CollectionType defaultType;
    public CollectTypeObj[] collectTypeObjArr = [];
    public ScrollView scrollRect = null!;
    public ScrollLoopController scrollCtrl = null!;
    public AssetRef heroObj = null!;
    public AssetRef deviceObj = null!;
    public AssetRef cupObj = null!;
    public Vector2 scrollOffset;

    /// <summary>As wide as the list. The cells bring their own size, so no template needs it.</summary>
    public Node? dontRemove;

    private CollectionType nowType;

    private static List<allHeroInfoShowArgs> allHeroList => Saver.AllHeroShowData;

    private static List<allDeviceInfoShowArgs> allDeviceList => Saver.GetAllDeviceInfo;

    private static List<allCupInfoShowArgs> allCupList => Saver.GetAllCupInfo;

    protected override void OnShow(object[] args)
    {
        backBtn.OnCancel(Close);
        WhileShown.Listen<CollectionType>(GameEventEnum.CollectSelectTypeObj, initScroll);
        WhileShown.Listen(GameEventEnum.CollectHeroRed, ShowProgress);
        ShowProgress();
        // Ticked silently, so no tap sound plays and the list is filled once, by the call below.
        toggleArr.First(tab => tab.type == defaultType).tog.SetSilently(true);
        initScroll(defaultType);
    }

    protected override void OnHide()
    {
        scrollCtrl.clearObj();
        GEM.instance.OnEvent(GameEventEnum.CollectRed);
    }

    private void ShowProgress()
    {
        ShowTitle(0, allHeroList, hero => hero.isUsing);
        ShowTitle(1, allDeviceList, device => device.isUsing);
        ShowTitle(2, allCupList, CupItemObj.IsWon);
        IsShowHeroTip();
        topTip[1].SetActive(CollectionAwards.IsPeripheralAwardWaiting());
    }

    private void IsShowHeroTip() => topTip[0].SetActive(CollectionAwards.IsHeroAwardWaiting());

    /// <summary>
    /// Gives, for example, "奖杯(2/5)" when two of five cups are won.
    /// </summary>
    private void ShowTitle<T>(int tab, List<T> entries, Func<T, bool> isGot) =>
        toggleArr[tab].nameTxt.Value = $"{titleArr[tab]}({entries.Count(isGot)}/{entries.Count})";

    private async void initScroll(CollectionType type)
    {
        nowType = type;
        var page = collectTypeObjArr.First(entry => entry.type == type).obj;
        // Compares nodes, not types: if two tabs share a node, the other tab's entry would
        // otherwise hide it again.
        Array.ForEach(collectTypeObjArr, entry => entry.obj.SetActive(entry.obj == page));
        (AssetRef Cell, IEnumerable<object> Entries) tab = type switch
        {
            CollectionType.Hero => (heroObj, allHeroList),
            CollectionType.Devive => (deviceObj, allDeviceList),
            _ => (cupObj, allCupList),
        };
        await Tools.setScrollAsync(scrollCtrl, scrollRect, tab.Cell, scrollOffset);
        // The book may have closed or another tab been chosen during the wait; without this check
        // a slow load could put its entries under the wrong tab.
        if (this.IsAlive() && nowType == type)
        {
            scrollCtrl.Show(tab.Entries);
        }
    }
}
