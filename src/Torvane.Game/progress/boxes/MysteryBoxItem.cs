/*
 * Draws one slot from the saved box store and opens its box for free, for a price or for an
 * advert. SetData binds the slot to a tier and an index, and the other methods work on the data
 * that it keeps. A click runs through ClickButton to Open, where Saver does the opening; an advert
 * runs through OpenForAdvert instead. The events registered in OnCreated lead back to SetData with
 * the same tier and index, which also ends the state in which this slot counts as the opened one.
 */
namespace Torvane;

/// <summary>One slot of hero boxes: a box with its price or its advert, or a free box with the purchases that it still needs.</summary>
public sealed class MysteryBoxItem : Component
{
    public const string Showcase = "Atlas/uiBlandBox/CK_CBGY.png";
    public const string AdvertIcon = "Atlas/commom/playImg.png";

    private const string AdvertPlacement = "10002";
    private const string Claimed = "已领取";

    public Image backGround = null!;
    public AnimatedBox boxAnimation = null!;
    public Text nameText = null!;
    public Button button = null!;
    public AdControler adButton = null!;
    public Node priceNode = null!;
    public Image priceIcon = null!;
    public Text priceNum = null!;
    public Node countdownNode = null!;
    public Text countdownText = null!;
    public Node describeNode = null!;
    public Text describe = null!;

    private MysteryBox? mData;
    private MysteryBoxType curMysteryBoxType;
    /// <summary>
    /// Serves both as the key into the tier's saved boxes and, for free slots, as the index into
    /// FreeBoxMarks.
    /// </summary>
    private int curIndex;
    private bool isClick;
    private blandBoxIDInfo? mBoxInfo;

    /// <summary>Whether the last click opened this slot. It keeps showing that box until the reveal has been closed.</summary>
    public bool IsOpen => isClick;

    private bool IsFree => curMysteryBoxType == MysteryBoxType.Free;

    public void SetData(MysteryBoxType type, int index)
    {
        (curMysteryBoxType, curIndex, isClick) = (type, index, false);
        // A tier or an index without saved data gives null, and the slot is then hidden.
        mData = Saver.MysteryBoxStoreData.GetValueOrDefault(type)?.GetValueOrDefault(index);
        if (mData is null)
        {
            SetHide();
            return;
        }

        Node.SetActive(true);
        mBoxInfo = Saver.GetMysteryBoxInfo(mData.blandBoxID);
        nameText.Value = mBoxInfo.boxName;
        UIHelper.SetSprite(boxAnimation.boxImage, mBoxInfo.boxImg + ".png");
        UIHelper.SetSprite(boxAnimation.openBoxImage, mBoxInfo.boxImg + "_Open.png");
        // Stops the last clip first, so a slot that is redrawn after its opening rests with the
        // picture that the saved flag asks for.
        boxAnimation.ShowOpen(mData.isOpen);
        if (IsFree)
        {
            // A free slot ends here, before the idling starts and without a price.
            UpdateMysteryBoxBuyNum();
            return;
        }

        boxAnimation.RestartIdling();
        UIHelper.SetSprite(backGround, Showcase);
        // Only the first price entry is shown, so a box that is not free must have at least one.
        ShowPrice(mBoxInfo.m_price![0]);
    }

    public void SetHide() => Node.SetActive(false);

    /// <summary>Drops the slot's box in afresh.</summary>
    public void ResetBoxAnimation() => boxAnimation.PlayBoxAnimation(AnimatedBox.Arriving);

    public void ClickButton()
    {
        // A free slot that still lacks purchases is not stopped here: its click reaches Open, and
        // a false answer from Saver plays the refusing clip.
        if (mData is null || mData.isOpen || isClick)
        {
            if (IsFree)
            {
                itemTips.Show(Claimed);
            }

            return;
        }

        Sfx.Select();
        if (IsFree)
        {
            Open();
        }
        else
        {
            UIGemSure.Ask(mBoxInfo?.m_price, mBoxInfo?.boxName ?? "", Open);
        }
    }

    private void Open()
    {
        // Checked again because, for a paid box, this is the callback of UIGemSure.Ask and can run
        // after the slot has changed.
        if (mData is null || mData.isOpen || isClick)
        {
            return;
        }

        // The answer of Saver chooses the clip and also decides whether the slot counts as opened;
        // after a false one the player can click again.
        isClick = IsFree ? Saver.OpenFreeMysteryBox(mData.boxPos) : Saver.OpenChargeMysteryBox(curMysteryBoxType, mData.boxPos);
        boxAnimation.PlayBoxAnimation(isClick ? AnimatedBox.Opening : AnimatedBox.Refusing);
    }

    public void UpdateMysteryBoxBuyNum()
    {
        if (!IsFree || mData is null)
        {
            return;
        }

        // With a mark of 10 and 7 purchases, 3 are missing and the countdown shows; from 10
        // purchases on, the closed box can be opened. An open box uses the countdown node too,
        // with the claimed text.
        var missing = Saver.FreeBoxMarks[curIndex].needNum - Saver.MysteryBoxBuyNum;
        var canOpen = !mData.isOpen && missing <= 0;
        describeNode.SetActive(canOpen);
        countdownNode.SetActive(!canOpen);
        describe.Value = "可开启";
        countdownText.Value = mData.isOpen ? Claimed : $"{missing}次后可开启";
    }

    /// <summary>Lights up in the colour of the hero's rarity, if this is the slot that the hero came from.</summary>
    public void PlayLightEffectSpine(heroArg hero)
    {
        if (IsOpen)
        {
            boxAnimation.PlayLight($"{Tables.Row<heroInfo>(hero.id).rarity}");
        }
    }

    protected override void OnCreated()
    {
        button.Clicked.Set(ClickButton);
        this.WhileAlive.Listen<MysteryBoxType, MysteryBox>(
            GameEventEnum.UpdateMysteryBox, (type, box) => RedrawIf(type == curMysteryBoxType && box.boxPos == curIndex));
        // UIMysteryBoxAward raises this when it hides, so the slot that was opened is redrawn once
        // the reveal is over.
        this.WhileAlive.Listen(GameEventEnum.UpdateMysteryBoxByTag, () => RedrawIf(isClick));
        this.WhileAlive.Listen<MysteryBoxType>(GameEventEnum.UpdateMysteryBoxByType, type => RedrawIf(type == curMysteryBoxType));
        this.WhileAlive.Listen(GameEventEnum.UpdateMysteryBoxBuyNum, UpdateMysteryBoxBuyNum);
    }

    private void ShowPrice(reduceArg price)
    {
        var isAdvert = price.kind == blandBoxIDInfo.AdvertKind;
        priceNode.SetActive(true);
        // For an advert the plain button is off and the advert control takes the click, so the
        // same click cannot also start the gem purchase.
        button.Enabled = !isAdvert;
        adButton.Node.SetActive(isAdvert);
        if (!isAdvert)
        {
            HeroDisplay.ShowAmount(price, priceIcon, priceNum);
            return;
        }

        UIHelper.SetSprite(priceIcon, AdvertIcon);
        priceNum.Value = "免费开启";
        adButton.transformAdCallback(OpenForAdvert, () => boxAnimation.PlayBoxAnimation(AnimatedBox.Opening), AdvertPlacement);
    }

    private void OpenForAdvert()
    {
        // Unlike Open, this marks the slot as opened and starts the clip without asking Saver for
        // a result.
        isClick = true;
        boxAnimation.PlayBoxAnimation(AnimatedBox.Opening);
        Saver.OpenADMysteryBox(curMysteryBoxType, curIndex);
    }

    private void RedrawIf(bool isAffected)
    {
        // A slot without data ignores the events and stays hidden until SetData is called from
        // outside.
        if (isAffected && mData is not null)
        {
            SetData(curMysteryBoxType, curIndex);
            // Has to follow SetData, which stops the clip that is playing.
            ResetBoxAnimation();
        }
    }
}
