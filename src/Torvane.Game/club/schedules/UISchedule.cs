namespace Torvane;

/// <summary>The older arrangement panel: a schedule card, and then a free hero, for the seat that it is opened with.</summary>
public class UISchedule : UIBase
{
    /// <summary>The message, with the seat, that a schedule has been arranged.</summary>
    public const string Arranged = "UIScheduleDesOpen";

    private const float SlideSeconds = 0.2f;

    /// <summary>The device line always offers the step from the first seat level to the second.</summary>
    private const int ShownLevel = 1;

    /// <summary>The view in which the hero is chosen.</summary>
    public Node parentTrans = null!;

    /// <summary>Where that view slides to; a sibling of it.</summary>
    public Node selectParentPos = null!;

    /// <summary>Where the tapped card is scrolled to.</summary>
    public Node selectPos = null!;
    public Button enterBtn = null!;
    public Node chooseHint = null!;
    public Button exitBtn = null!;
    public Text selectTime = null!;
    public ScrollView scrollRect = null!;
    public AssetRef scrollObj = null!;
    public Vector2 scrollOff;
    public ScrollView scrollRect2 = null!;
    public AssetRef scrollObj2 = null!;
    public Vector2 scrollOff2;

    /// <summary>As wide as a card.</summary>
    public Node dontRemove = null!;

    /// <summary>The list of cards as a whole, which rests at the origin of its parent.</summary>
    public Node scrollGO = null!;
    public Text levelText = null!;
    public Text upDescribeText = null!;
    public Text upBtnText = null!;
    public Button upBtn = null!;

    private ScrollLoopController? scroll;
    private ScrollLoopController? scroll2;
    private scheduleParentHeadArg? currClickHeadArg;

    private float hightNum => parentTrans.Size.Y;

    private float HiddenY => selectParentPos.LocalPosition.Y - hightNum;

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen<scheduleParentArg>(GameEventEnum.UIScheduleParentOpen, OpenHeroChoice);
        WhileShown.Listen<scheduleParentHeadArg>(GameEventEnum.UIScheduleParentClick, TapHead);
        parentTrans.CompleteTweens();
        scrollGO.CompleteTweens();
        ShowCardsOnly();
        Choose(null);
        if (args is [chairObj seat, ..])
        {
            ListCards(seat);
            ShowDeviceLine(seat);
        }
    }

    protected override void OnHide()
    {
        scroll?.clearObj();
        scroll2?.clearObj();
    }

    private void ShowCardsOnly()
    {
        parentTrans.SetActive(false);
        enterBtn.Node.SetActive(false);
        chooseHint.SetActive(true);
        exitBtn.OnCancel(Close);
    }

    private async void ListCards(chairObj seat)
    {
        var width = dontRemove.Size.X;
        scroll = await Tools.setScrollAsync(scroll, scrollRect, scrollObj, scrollOff, width);
        scroll.Show(Tables.All<scheduleInfo>().Values.Select(row => new scheduleCellDataArg { sizeW = width, chair = seat, arg = row }));
    }

    private void ShowDeviceLine(chairObj seat)
    {
        if (Saver.MyEquipmentInfos.ContainsKey(seat.curIndex))
        {
            var next = Tables.Row<scheduleLevelInfo>(ShownLevel + 1);
            levelText.Value = "设备等级 " + ShownLevel;
            upBtnText.Value = ClubTexts.Amount(next.m_lvUpMoney) + "\n" + (next.changeLook ? "更换设备" : "升级");
            upDescribeText.Value = next.lvDes;
        }
    }

    private async void OpenHeroChoice(scheduleParentArg card)
    {
        if (parentTrans.ActiveSelf)
        {
            return;
        }

        parentTrans.SetActive(true);
        selectTime.Value = Tools.StrTime(card.info.times, false, true);
        parentTrans.LocalPosition = parentTrans.LocalPosition with { Y = HiddenY };
        parentTrans.TweenLocalY(selectParentPos.LocalPosition.Y, SlideSeconds);
        var scorllDis = selectPos.ScreenRect.Center.Y - card.scheduleObj.pos.ScreenRect.Center.Y;
        scrollGO.TweenLocalY(scorllDis, SlideSeconds);
        enterBtn.Node.SetActive(true);
        chooseHint.SetActive(false);
        enterBtn.OnSelect(Sign);
        exitBtn.OnCancel(CloseHeroChoice);
        Choose(null);
        scroll2 = await Tools.setScrollAsync(scroll2, scrollRect2, scrollObj2, scrollOff2);
        scroll2.Show(Saver.heroData.Where(hero => !Saver.IsSeated(hero))
            .Select(hero => new headCellDataArg { parentArg = card, arg = hero }));
    }

    private void CloseHeroChoice()
    {
        enterBtn.Clicked.Clear();
        parentTrans.TweenLocalY(HiddenY, SlideSeconds).Then(ShowCardsOnly);
        scrollGO.TweenLocalY(0, SlideSeconds);
    }

    private void TapHead(scheduleParentHeadArg head)
    {
        // A cell is reused while the list scrolls, so the same head may show another hero by now.
        var isSameHero = currClickHeadArg?.hero == head.hero;
        if (isSameHero || currClickHeadArg?.linkHead != head.linkHead)
        {
            currClickHeadArg?.linkHead.setGrep(0);
        }

        Choose(isSameHero ? null : head);
    }

    private void Choose(scheduleParentHeadArg? head)
    {
        currClickHeadArg = head;
        enterBtn.Interactable = head is not null;
        enterBtn.Image.Material = head is null ? Game.Instance.grepMat : null;
    }

    private void Sign()
    {
        if (currClickHeadArg is not { getDes: { } card, hero: var hero })
        {
            return;
        }

        Saver.signSchedule(card.obj.curIndex, card.info.id, hero, card.obj);
        CloseHeroChoice();
        Close();
        GameTools.transportTaskRedArg("日程安排");
        Messenger.Broadcast(Arranged, card.obj);
    }
}
