/*
 * Builds a page and a tab for each tier once, on creation, and refreshes them from the save each
 * time the panel is shown. Pages, tabs and scroll positions count from 0, while curIndex and the
 * MysteryBoxType values of the pages count from 1, so the code converts between them throughout.
 * Tabs and arrows only move the scroll rect; the title, arrows and locked look follow in
 * ChangeCurMysteryItem, which also runs on the event of that name. An opened box arrives as the
 * ShowMysteryBoxAward event, which masks the panel, plays the light and then brings up the award
 * form.
 */
namespace Torvane;

/// <summary>The shop of hero boxes: a page for each tier, and the row of free boxes that purchases work towards.</summary>
public sealed class UIMysteryBoxes : UIBase
{
    public const int TierCount = 6;

    private const string SpeedUpPlacement = "10016";
    private const string RefreshPlacement = "10015";
    private const float LightDelay = 0.33f;
    private const float RevealDelay = 0.6f;

    public MysteryBoxItem[] freeMysteryBoxItems = [];
    public Text titleText = null!;
    public AdControler speedUpBtn = null!;
    public AdControler refreshBtn = null!;
    public Button closeBtn = null!;
    public Button leftBtn = null!;
    public Button rightBtn = null!;

    /// <summary>Keeps taps away between an opening and its reveal.</summary>
    public Node mask = null!;
    public Node scroolContent = null!;
    public MagnetScrollRect magnetScrollRect = null!;
    public Node scrollObj = null!;
    public Node tabs = null!;
    public Node tabObj = null!;
    public Node freeBoxProgressBar = null!;
    public Image freeBoxProgress = null!;

    /// <summary>The marks on the bar, one for each free box.</summary>
    public Text[] freeBoxTags = [];

    private MysteryBoxes[] mysteryBoxesArray = [];
    private Tab[] tabsArray = [];

    /// <summary>The tier shown, from 1.</summary>
    private int curIndex;

    /// <summary>Set once the panel has been shown in this visit to the club.</summary>
    private bool hasShown;

    /// <summary>
    /// Takes a page index from 0 and stores the tier from 1. Index 0 hides the left arrow, and
    /// index 5 gives tier 6, which equals TierCount and hides the right one. Both arrays must be
    /// filled before this runs.
    /// </summary>
    public void ChangeCurMysteryItem(int index)
    {
        curIndex = index + 1;
        SetTitle((MysteryBoxType)curIndex);
        Array.ForEach(tabsArray, tab => tab.SetSelect(tab.Index == curIndex));
        leftBtn.Node.SetActive(index != 0);
        rightBtn.Node.SetActive(curIndex != TierCount);
        LockedLook.Of(refreshBtn.adButton).Show(mysteryBoxesArray[index].Opening());
    }

    protected override void OnCreated()
    {
        mysteryBoxesArray = [.. Enumerable.Range(0, TierCount).Select(AddPage)];
        tabsArray = [.. Enumerable.Range(0, TierCount).Select(AddTab)];
        ChangeCurMysteryItem(0);
    }

    protected override void OnShow(object[] args)
    {
        Saver.CalMysteryBoxes();
        Saver.PlaceStarterBoxes();
        foreach (var (slot, item) in freeMysteryBoxItems.Index())
        {
            item.SetData(MysteryBoxType.Free, slot);
        }

        WhileShown.Listen<MysteryBoxType, heroArg>(GameEventEnum.ShowMysteryBoxAward, ShowMysteryBoxAward);
        WhileShown.Listen<int>(GameEventEnum.ChangeCurMysteryItem, ChangeCurMysteryItem);
        WhileShown.Listen(GameEventEnum.UpdateMysteryBoxBuyNum, UpdateMysteryBoxBuyNum);
        Array.ForEach(mysteryBoxesArray, page => page.InitView());
        InitButton();

        // Each visit to the club opens on the best tier the club has opened; after that the panel stays where the player left it.
        if (!hasShown)
        {
            hasShown = true;
            // With no tier unlocked the ID falls back to 1, and the clamp keeps it on an existing
            // page: ID 3 scrolls to index 2.
            curIndex = Math.Clamp(Saver.GetCurUnlockMaxMysteryBox()?.ID ?? 1, 1, TierCount);
            magnetScrollRect.ToIndex(curIndex - 1);
        }

        // Called directly because a later showing starts no scroll, yet the title, arrows and
        // locked look must still match the save.
        ChangeCurMysteryItem(curIndex - 1);
        InitFreeBoxesView();
    }

    /// <summary>
    /// Brings the free boxes up to the highest unlocked tier. A stored 0 means no tier is recorded
    /// yet, so the highest is taken without an upgrade; after that a different tier triggers the
    /// upgrade, and the award form opens only if heroes come back.
    /// </summary>
    private static void FollowHighestTier()
    {
        var highest = Saver.GetCurUnlockMaxMysteryBox()!.ID;
        if (Saver.CurFreeMysteryBoxInfoID == 0)
        {
            Saver.CurFreeMysteryBoxInfoID = highest;
        }
        else if (Saver.CurFreeMysteryBoxInfoID != highest && Saver.UpgradeFreeMysteryBox() is { Count: > 0 } heroes)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UIFreeMysteryBoxUpgradeAward, null, heroes);
        }
    }

    private MysteryBoxes AddPage(int index)
    {
        var page = Copy<MysteryBoxes>(scrollObj, scroolContent, $"Page{index + 1}");
        // Pages lie side by side by their own width, so index 2 starts two widths along.
        page.Node.AnchoredPosition = new Vector2(index * page.Node.Size.X, 0);
        page.mysteryBoxType = (MysteryBoxType)(index + 1);
        return page;
    }

    private Tab AddTab(int index)
    {
        var tab = Copy<Tab>(tabObj, tabs, $"Tab{index + 1}");
        tab.Init(index + 1);
        tab.SetButton(() =>
        {
            Sfx.Select();
            magnetScrollRect.ToIndex(index);
        });
        return tab;
    }

    private static T Copy<T>(Node template, Node parent, string name)
        where T : Component
    {
        var copy = template.Instantiate(parent);
        copy.Name = name;
        copy.SetActive(true);
        return copy.Require<T>();
    }

    private void SetTitle(MysteryBoxType type) => titleText.Value = Saver.GetMysteryTypeName(type);

    private void InitButton()
    {
        closeBtn.Clicked.Set(Close);
        speedUpBtn.transformAdCallback(Saver.SpeedUpAllFreeMysteryBox, SpeedUpPlacement);
        // Set once per showing, yet it follows page turns, since the callbacks read curIndex when
        // they run.
        refreshBtn.transformAdCallback(RefreshBtnCallback, ExplainLockedTier, CanRefresh, RefreshPlacement);
        leftBtn.OnSelect(() => TurnPage(-1));
        rightBtn.OnSelect(() => TurnPage(1));
    }

    /// <summary>
    /// The clamp stops at the ends: on tier 6 a step of 1 gives index 6, which becomes 5.
    /// </summary>
    private void TurnPage(int by) => magnetScrollRect.ToIndex(Math.Clamp(curIndex - 1 + by, 0, TierCount - 1));

    private bool CanRefresh() => mysteryBoxesArray[curIndex - 1].IsUnLock();

    private void ExplainLockedTier()
    {
        if (!CanRefresh())
        {
            itemTips.Show("未解锁");
        }
    }

    private void RefreshBtnCallback() => Saver.RefreshMysteryByType((MysteryBoxType)curIndex);

    private void UpdateMysteryBoxBuyNum() => InitFreeBoxesView();

    private void InitFreeBoxesView()
    {
        FollowHighestTier();
        var marks = Saver.FreeBoxMarks;
        // The last mark stands for the full bar, so the list can't be empty. Held as a float, it
        // keeps the divisions below from truncating to whole numbers.
        float maxBuyBoxNum = marks[^1].needNum;
        foreach (var (mark, tag) in marks.Zip(freeBoxTags))
        {
            tag.Value = $"{mark.needNum}";
            // Subtracting a half measures from the bar's middle: 10 of 40 gives -0.25, a quarter
            // of the width to the left.
            tag.Node.Parent!.AnchoredPosition = new Vector2(freeBoxProgressBar.Size.X * ((mark.needNum / maxBuyBoxNum) - 0.5f), 0);
        }

        freeBoxProgress.FillAmount = Saver.MysteryBoxBuyNum / maxBuyBoxNum;
    }

    private void ShowMysteryBoxAward(MysteryBoxType type, heroArg hero)
    {
        // Both delays count from this moment, so the light starts 0.27 seconds before the award
        // form opens. Unmask goes to that form as its callback, and nothing else here lifts the
        // mask.
        mask.SetActive(true);
        Tween.After(LightDelay, () => PlayLight(type, hero), this);
        Tween.After(RevealDelay, () => UIManager.GetInstance().ShowUIForms(ConfigName.UIMysteryBoxAward, Unmask, hero), this);
    }

    private void Unmask() => mask.SetActive(false);

    private void PlayLight(MysteryBoxType type, heroArg hero)
    {
        // Free boxes have no page, so they are handled before the type is turned into a page
        // index.
        if (type == MysteryBoxType.Free)
        {
            Array.ForEach(freeMysteryBoxItems, item => item.PlayLightEffectSpine(hero));
        }
        else
        {
            mysteryBoxesArray[(int)type - 1].PlayOpenBoxAnim(hero);
        }
    }
}
