namespace Torvane;

// The overlay that drops one box for each goods of the signed day.
public sealed partial class UISignIn
{
    public Node receivePanel = null!;

    /// <summary>The box; it carries a <see cref="signinAwardAnimal"/>.</summary>
    public Skeleton skeleGraphic = null!;

    /// <summary>Opens the box. It is only there while the box is shut, so a second tap cannot pay the next goods unseen.</summary>
    public Button awardBtn = null!;
    public Button blankBtn = null!;
    public Text getText = null!;
    public Image getImg = null!;

    /// <summary>Where the card of a hero from a box goes.</summary>
    public Node cardTrans = null!;
    public AssetRef cardObj = null!;
    public Node cardFirstPos = null!;
    public Node cardSecondPos = null!;

    private signinAwardAnimal Box => skeleGraphic.Node.Require<signinAwardAnimal>();

    private void InitSpinAni()
    {
        receivePanel.SetActive(true);
        getText.Node.SetActive(false);
        getImg.Node.SetActive(false);
        cardTrans.SetActive(false);
        blankBtn.Node.SetActive(false);
        awardBtn.Node.SetActive(true);
        Box.setSkinName(SignInWeek.Owed!.spineSkin);
        Box.showPlay(signinAwardAnimal.Drop, isLoop: false);
    }

    private void OnSignInSureClick()
    {
        var goods = SignInWeek.Owed!;

        // Minutes of income are told in the coins that they are worth now, before paying them.
        var coins = goods.m_goodsContent is [{ id: Saver.IncomeMinutesId } income, ..] ? $"\n金币×{Saver.AmountOf(income)}" : "";
        var hero = SignInWeek.PayNext();
        awardBtn.Node.SetActive(false);
        Sfx.Play("chouka.mp3");
        Box.showPlay(signinAwardAnimal.Open, isLoop: false);
        getText.Value = goods.goodsGetText.Replace(@"\n", "\n").Replace("*", hero?.heroName).Replace("&", goods.goodsDes) + coins;
        getText.Node.SetActive(true);
        if (hero == null)
        {
            UIHelper.SetSprite(getImg, goods.goodsImg);
            getImg.Node.SetActive(true);
        }
        else
        {
            cardTrans.SetActive(true);
            var card = new cardArg { hero = hero, firstPos = cardFirstPos, secondPos = cardSecondPos };
            GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs { createObj = cardObj, parent = cardTrans, Args = card });
            GEM.instance.OnEvent(GameEventEnum.CollectRed);
        }
    }

    private void OnBoxOpened(object? data)
    {
        blankBtn.Node.SetActive(true);
        blankBtn.Clicked.Set(SignInWeek.Owed == null ? () => receivePanel.SetActive(false) : InitSpinAni);
    }
}
