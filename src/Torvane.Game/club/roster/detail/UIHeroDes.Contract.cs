namespace Torvane;

// The buttons of the two modes, and the signing of a scouted hero.
public sealed partial class UIHeroDes
{
    private const string FreeSigningPlacement = "10013";

    /// <summary>Said when a signing finishes a scouting result with cards still unsigned, which leave with it.</summary>
    public const string OthersLeave = "签约完成，其余{0}位选手已离开";

    /// <summary>
    /// First the contract group: close (shown in both modes), sign and sign for free, with the price as its second text. Then the
    /// owned-hero group: back, promote and terminate, with the promotion mark.
    /// </summary>
    public List<btnObj> btnList = [];

    private btnObj ContractGroup => btnList[0];

    private btnObj OwnedGroup => btnList[1];

    private void ShowGroup(btnObj shown)
    {
        btnList.ForEach(group => group.SetShown(group == shown));
        var close = ContractGroup.btn[0];
        close.Node.SetActive(true);
        close.OnCancel(Close);
    }

    private void BindOwnedButtons(heroArg hero)
    {
        ShowGroup(OwnedGroup);
        var (back, promote, terminate) = (OwnedGroup.btn[0], OwnedGroup.btn[1], OwnedGroup.btn[2]);
        var rise = Saver.boolRiseHero(hero);
        back.OnCancel(Close);
        OwnedGroup.gameObjects[0].SetActive(rise.canRise);
        promote.Node.SetActive(rise.hasNextLv && heroDes.info.heroName.Length > 0);
        promote.OnSelect(() => UIManager.GetInstance().ShowUIForms(ConfigName.UIRisePanel, null, hero, Node.SiblingIndex));
        terminate.OnSelect(() =>
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UIFirePanel, null, hero);
            Saver.CancalHeroContract = 1;
        });
    }

    private void BindContractButtons(cardArg card)
    {
        ShowGroup(ContractGroup);
        var (sign, signFree) = (ContractGroup.btn[1], ContractGroup.btn[2]);
        var hero = card.search?.hero?[card.selectHeroIndex];

        // A card from the shop brings a hero who has already joined.
        sign.Node.SetActive(hero is not null);
        signFree.Node.SetActive(hero is not null);
        if (hero is null)
        {
            return;
        }

        ContractGroup.txt[1].Value = $"{ClubTexts.Amount(heroDes.reduce)}";
        sign.Clicked.Set(() => Sign(card, hero, heroDes.reduce));
        var advert = signFree.Node.Require<AdControler>();
        advert.transformAdCallback(() => Sign(card, hero, price: null), null, () => IsOpen, FreeSigningPlacement);
        advert.AdExposure();
    }

    private void Sign(cardArg card, heroArg hero, reduceArg[]? price)
    {
        if (!IsOpen)
        {
            return;
        }

        if (Saver.signSearch(price, true, hero))
        {
            SignControl(card);
        }
        else
        {
            itemTips.Show("金币不足!");
        }
    }

    private void SignControl(cardArg card)
    {
        if (--Saver.canSignContactCount <= 0)
        {
            SignContractOver(card);
            return;
        }

        PutCardAway(card);
        UIManager.GetInstance().ShowUIForms(ConfigName.UISignContract, null, card);
    }

    private void SignContractOver(cardArg card)
    {
        card.isSignContract = true;
        Saver.canSignContactCount = 1;
        PutCardAway(card);
        UIManager.GetInstance().CloseUIForms(ConfigName.UIGetAward);
        GEM.instance.OnEvent(GameEventEnum.CollectRed);

        // The cards not signed go with the result, which must not pass unsaid.
        var left = Saver.GetSignContract(card.search!.index).Count(signed => !signed);
        Saver.removeSearch(card.search.index);
        if (left > 0)
        {
            itemTips.Show(string.Format(OthersLeave, left));
        }
    }

    private void PutCardAway(cardArg card)
    {
        Sfx.Select();
        Hide();
        GEM.instance.OnEvent(GameEventEnum.HideAstrologyObjCard, card);
    }
}
