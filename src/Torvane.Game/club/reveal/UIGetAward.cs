namespace Torvane;

/// <summary>
/// The reveal: a chest drops in and opens on goods or hero cards. It takes a <see cref="getAwardArg"/>, and an int that places it just
/// above that sibling index.
/// </summary>
public sealed partial class UIGetAward : UIBase
{
    /// <summary>Covers the screen, and closes a shop reveal once the chest is open.</summary>
    public Button closeBtn = null!;

    /// <summary>Where the scout's chest stands.</summary>
    public Node boxPos = null!;

    public Node treasurePos = null!;
    public Node cardTrans = null!;
    public AssetRef cardObj = null!;
    public Text fontLayout = null!;
    public Text getText = null!;
    public animalAscription[] animal = [];

    /// <summary>The places of the cards. Each holds a <see cref="GoodsTile"/>, for when a material takes the place instead.</summary>
    public Node[] endPos = [];

    private animalAscription selectAnimal = null!;

    /// <summary>What the chest holds; null while there is nothing to drop it for.</summary>
    private object? contents;

    private animalTools Chest => selectAnimal.animal;

    /// <summary>Goods are paid before the chest drops; the top bar shows them once it has opened.</summary>
    protected override bool HoldsCounters => true;

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen<object?>(GameEventEnum.UIGetAwardDrop, OnDropped);
        WhileShown.Listen<object?>(GameEventEnum.UIGetAwardClick, LayOutCards);
        WhileShown.Listen<object?>(GameEventEnum.UIGetAwardOpenEnd, openEndCallBack);
        WhileShown.Listen<cardArg>(GameEventEnum.UIGetAwardShowPart2, showPart2);
        WhileShown.Listen<heroArg>(GameEventEnum.UIGetAwardShowPart2AnotherFunc, RevealHero);
        WhileShown.Listen<object?>(GameEventEnum.PlayStageAni, PlayStageAni);
        WhileShown.Listen<object?>(GameEventEnum.UIGetAwardShowCardAnimal, showCardCallBack);
        WhileShown.Listen(GameEventEnum.UIGetAwardShowPart2Error, PointAtAdvert);
        WhileShown.Listen<cardArg>(GameEventEnum.HideAstrologyObjCard, HideAstrologyCard);
        ClearStage();
        foreach (var arg in args)
        {
            if (arg is getAwardArg award)
            {
                init(award);
            }
            else if (arg is int below)
            {
                Node.SiblingIndex = below + 1;
            }
        }
    }

    protected override void OnHide()
    {
        ClearStage();
        RestAdvertButton();
    }

    private void init(getAwardArg award)
    {
        contents = null;
        closeBtn.Node.SetActive(false);
        getText.Node.SetActive(false);
        cardTrans.Children.ToList().ForEach(card => card.SetActive(false));
        (fontLayout.Value, getText.Value) = (award.topFont ?? "", award.getTextStr ?? "");
        astrologState(null);
        setAnimal(award.source, award.spineSkinName);
        award.list.ForEach(initData);
        if (contents is null)
        {
            // No chest will open, and the player still needs a way out.
            ShowPlaces(0);
            OfferToClose();
        }
    }

    private void setAnimal(getAwardSource source, string? skin)
    {
        Array.ForEach(animal, pair => pair.animal.Node.SetActive(false));
        selectAnimal = animal.First(pair => pair.source == source);
        Chest.setSkinName(string.IsNullOrEmpty(skin) ? Rig.DefaultSkin : skin);
    }

    private void initData(object element)
    {
        if (element is cardArg[] { Length: > 0 } cards)
        {
            ShowCards(cards);
        }
        else if (element is IEnumerable<reduceArg> items && contents is not cardArg[]
            && Saver.checkReduceArg("mat", items) is { Length: > 0 } goods)
        {
            // Heroes keep the places when they come together with goods, which the goods line still names.
            ShowPlaces(goods.Length);
            Chest.Node.Position = treasurePos.Position;
            Chest.showPlay(getAwardAnimal.Drop, isLoop: false, contents = goods);
        }
    }

    private void ShowCards(cardArg[] cards)
    {
        contents = cards;
        ShowPlaces(cards.Length);
        if (cards[0].search is { } search)
        {
            Saver.setSearchJoin(search);
            if (search.isFirst != 0)
            {
                openEndCallBack(cards);
                GEM.instance.OnEvent(GameEventEnum.UIGetAwardClick, contents);
                return;
            }
        }

        Chest.showPlay(getAwardAnimal.Drop, isLoop: false, cards);
    }

    private void ShowPlaces(int count)
    {
        foreach (var (index, place) in endPos.Index())
        {
            place.SetActive(index < count);
            TileAt(place).Node.SetActive(false);
        }
    }

    private static GoodsTile TileAt(Node place) => place.GetAllInChildren<GoodsTile>(includeInactive: true)[0];

    private void OnDropped(object? data) => Chest.Node.Require<getAwardObj>().init(data);

    private void LayOutCards(object? data)
    {
        if (data is not cardArg[] cards)
        {
            return;
        }

        foreach (var (index, (card, place)) in cards.Zip(endPos).Index())
        {
            (card.selectHeroIndex, card.firstPos, card.secondPos) = (index, endPos[cards.Length == 1 ? 0 : 1], place);
            if (card.search is null || !GetSignContract(card.search.index)[index])
            {
                GEM.instance.OnEvent(GameEventEnum.CreateBlock, new createArgs { parent = cardTrans, createObj = cardObj, Args = card });
            }
        }
    }

    private void openEndCallBack(object? data)
    {
        CounterHold.Let(this);
        if (selectAnimal.source == getAwardSource.astrology)
        {
            astrologState((data as cardArg[])?[0].search);
            Chest.Node.SetActive(false);
            return;
        }

        foreach (var (item, place) in (data as reduceArg[] ?? []).Zip(endPos))
        {
            TileAt(place).Show(item);
        }

        Chest.showPlay(getAwardAnimal.OpenIdle, isLoop: true, data);
        OfferToClose();
    }

    private void OfferToClose()
    {
        CounterHold.Let(this);
        getText.Node.SetActive(true);
        GEM.instance.OnEvent(GameEventEnum.CollectRed);
        closeBtn.Node.SetActive(true);
        closeBtn.Clicked.Set(Close);
    }
}
