/*
 * Grants one piece of equipment per opening, for gems or for an advert with a cooldown, and
 * switches between a view of the box and a view of the piece. OnShow starts with the box. Buy and
 * OpenForAdvert first get the piece from Saver and then pass it to OpenBox, which plays the
 * opening under a mask and leads to InitEquipView. Confirming returns through InitMysteryView,
 * which works out the cooldown and the guarantee text anew from the saved data.
 */
namespace Torvane;

/// <summary>The equipment box: one piece for gems or, every ten minutes, for an advert. It shows the box, then the piece.</summary>
public sealed class UIEquipMysteryBox : UIBase
{
    /// <summary>The seconds from one advert opening to the next.</summary>
    public const int Cd = 600;

    private const string TipText = "<color=#fec104>{0}次<color=\"white\">后必定获得三星及以上装备";

    /// <summary>When the next opening is the guaranteed one.</summary>
    private const string NextTipText = "<color=#fec104>下次<color=\"white\">开启必定获得三星及以上装备";
    private const string AdvertPlacement = "10000";
    /// <summary>
    /// Both delays count from the start of the opening clip: the light comes after 0.33 seconds,
    /// and the piece replaces the box after 1.083.
    /// </summary>
    private const float LightDelay = 0.33f;
    private const float OpeningSeconds = 1.083f;

    public Button closeBtn = null!;
    public Node maskObj = null!;
    public Node mysteryBoxView = null!;
    public Text tipText = null!;
    public AnimatedBox boxAnimation = null!;

    /// <summary>The chance of each quality.</summary>
    public Text[] oddsTexts = [];
    public Button buyBtn = null!;
    public Text priceText = null!;
    public AdControler adBtn = null!;
    public Node adBtnTextGO = null!;
    public Text cdText = null!;
    public Node equipView = null!;
    public Text equipText = null!;
    public Text levelText = null!;

    /// <summary>Says what a piece already at its highest level turned into.</summary>
    public Text soldText = null!;
    public Button confirmBtn = null!;
    public Stars starsObj = null!;
    public EquipmentObj equipmentObj = null!;

    /// <summary>
    /// Set by CalAdCooling and read by ResetAdBtn, so the value has to be renewed before the button
    /// is.
    /// </summary>
    private bool _inCd;

    private static EquipMysteryBoxData Settings => Saver.EquipMysteryBoxData;

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen(GameEventEnum.EquipMysteryBoxAdCdComplete, AdCdComplete);
        maskObj.SetActive(false);
        InitMysteryView();
        InitButtons();
        foreach (var (label, weight) in oddsTexts.Zip(Settings.probability))
        {
            // Each weight is shown as its share of the sum, which need not be 100: weights of 3
            // and 1 read 75% and 25%. Zip stops at the shorter of the two lists.
            label.Value = $"{100f * weight / Settings.probability.Sum():0.#}%";
        }
    }

    private void InitMysteryView()
    {
        mysteryBoxView.SetActive(true);
        equipView.SetActive(false);
        boxAnimation.RestartIdling();
        CalAdCooling();
        // With a limit of 10 and a count of 7, the text promises the guarantee after 3 more; at 0
        // or below it announces it for the next opening.
        var left = Settings.specialTimes - Saver.CurEquipMysteryBoxBuyCount;
        tipText.Value = left > 0 ? string.Format(TipText, left) : NextTipText;
    }

    private void InitButtons()
    {
        priceText.Value = $"{Settings.price}";
        closeBtn.OnCancel(Close);
        buyBtn.OnCancel(() => UIGemSure.Ask(Settings.mPrice, "装备盒", Buy));
        confirmBtn.OnCancel(() =>
        {
            InitMysteryView();
            boxAnimation.PlayBoxAnimation(AnimatedBox.Arriving);
        });
    }

    private void CalAdCooling()
    {
        var last = Saver.AdEquipmentBoxLastBuyTime;
        // An advert opening 200 seconds ago leaves 400 of the 600 seconds. A saved time of 0
        // counts as no opening yet, and so gives no cooldown.
        var secondsLeft = last + Cd - TimeThread.crr_Time;
        _inCd = last != 0 && secondsLeft > 0;
        adBtnTextGO.SetActive(!_inCd);
        cdText.Node.SetActive(_inCd);
        adBtn.adButton.Image.Material = _inCd ? Game.Instance.grepMat : null;
        ResetAdBtn();
        if (_inCd)
        {
            // The countdown writes into cdText and raises the event at its end; AdCdComplete then
            // runs this method again, which gives the button back.
            GEM.instance.OnEvent(GameEventEnum.TimeThread, new timeObjArg
            {
                oneIndex = "EquipMysteryBoxAd",
                timeType = timeType.cd,
                timeValue = secondsLeft,
                text = cdText,
                sendEvent = GameEventEnum.EquipMysteryBoxAdCdComplete,
            });
        }
    }

    private void AdCdComplete() => CalAdCooling();

    private void ResetAdBtn()
    {
        if (_inCd)
        {
            // Without a click handler the button cannot start an advert during the cooldown;
            // transformAdCallback sets it up again afterwards.
            adBtn.adButton.Clicked.Clear();
        }
        else
        {
            adBtn.transformAdCallback(OpenForAdvert, AdvertPlacement);
        }
    }

    private void Buy()
    {
        // The piece is requested only once the payment was enough; otherwise the box refuses and
        // nothing is granted.
        if (Saver.reduce(Settings.mPrice, true).isEnough)
        {
            OpenBox(Saver.OpenEquipMysteryBox());
            return;
        }

        boxAnimation.PlayBoxAnimation(AnimatedBox.Refusing);
        itemTips.Show("钻石不足!");
    }

    private void OpenForAdvert() => OpenBox(Saver.OpenEquipMysteryBoxForAdvert());

    /// <summary>Shows a piece that was granted with the payment, so that quitting during the animation loses nothing.</summary>
    private void OpenBox(EquipmentArgs piece)
    {
        // Stays up until InitEquipView takes it down at the end of the opening.
        maskObj.SetActive(true);
        boxAnimation.PlayBoxAnimation(AnimatedBox.Opening);
        Tween.After(LightDelay, () => boxAnimation.PlayLight("1"), this);
        Tween.After(OpeningSeconds, () => InitEquipView(piece), this);
    }

    private void InitEquipView(EquipmentArgs piece)
    {
        maskObj.SetActive(false);
        // Takes the opening clip back before the view is hidden, so the box is not left sprung
        // open for its next showing.
        boxAnimation.ResetBoxState();
        mysteryBoxView.SetActive(false);
        equipView.SetActive(true);
        equipmentObj.InitView(piece);
        equipText.Value = piece.equipmentInfo.name;
        starsObj.SetStarsNum(piece.equipmentInfo.quality);
        // The highest level is tested first and shows no step. Below it, level 3 reads LV 2 → LV
        // 3, while level 1 has no step behind it and stands alone.
        levelText.Value = piece.isMax ? $"LV {piece.level}（已满级）"
            : piece.level > 1 ? $"LV {piece.level - 1} → LV {piece.level}"
            : $"LV {piece.level}";
        soldText.Node.SetActive(piece.isMax);
        // Only the first entry of m_sold counts, without its sign: -50 reads as 50, and a null or
        // empty list as 0. The text is set for every piece, but its node shows only at the highest
        // level.
        soldText.Value = $"重复装备已满级，自动兑换为 {Math.Abs(piece.equipmentInfo.m_sold is [var sold, ..] ? sold.count : 0)} 钻石";
    }
}
