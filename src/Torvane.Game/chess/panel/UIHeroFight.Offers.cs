/*
 * Shows the player's offers, carries out purchases and redraws, and fills the card that describes
 * a kind. showBuyLayout binds heads and buttons after a draw; RefreshOffers then rereads the
 * offers, coins and owned pieces to set what is hidden or grey. Buying and selling call
 * RefreshOffers alone, since the remaining offers keep their keys and bindings. The key of an
 * offer in selectPool is also its index in buyHead, buyBtn and buyCard.
 */
namespace Torvane;

// The player's buy row, and the card that describes a kind while it is held.
public sealed partial class UIHeroFight
{
    private const float MergeSwell = 0.3f;
    private const float MergeSeconds = 0.4f;

    public headObj[] buyHead = [];
    public Button[] buyBtn = [];
    public OfferCard[] buyCard = [];
    public Button nextBtn = null!;
    public Text nextResCount = null!;
    public Node emptyText = null!;

    /// <summary>Takes the place of <see cref="mergeCaption"/> once the player owns as many kinds as may be owned.</summary>
    public Node fullNote = null!;
    public Node mergeCaption = null!;
    public Text hasCoin = null!;

    public Node desLayout = null!;
    public Text monsterName = null!;
    public Text monsterDesText = null!;

    /// <summary>The kind at one, two and three stars.</summary>
    public headObj[] desHeadObj = [];

    /// <summary>The kind that it restrains, and the kind that restrains it.</summary>
    public headObj[] useHero = [];
    public Button desLayoutBtn = null!;

    /// <summary>How many of the player's offers are not bought yet.</summary>
    private int selectCount => selectPool[PlayerSeat].Count;

    /// <summary>
    /// Changes the look only: a grey button can still be pressed, so Buy and Redraw check the price
    /// themselves.
    /// </summary>
    private static void SetLit(Button button, bool lit) => button.Image.Material = lit ? null : Game.Instance.grepMat;

    private void showBuyLayout()
    {
        foreach (var (key, offer) in selectPool[PlayerSeat])
        {
            buyHead[key].initLongDes(offer.info);
            buyHead[key].setLink($"{offer.Price.buy}");
            buyBtn[key].OnSelect(() => Buy(key));
        }

        nextResCount.Value = $"{refreshCost}";
        nextBtn.Clicked.Set(Redraw);
        RefreshOffers();
    }

    /// <summary>Hides what was bought, and greys what cannot be.</summary>
    private void RefreshOffers()
    {
        for (var key = 0; key < buyCard.Length; key++)
        {
            // Null when the offer was bought or the pool ran short: after key 1 is bought, 0 and 2
            // stay in place and card 1 is hidden.
            var offer = selectPool[PlayerSeat].GetValueOrDefault(key);
            buyCard[key].Node.SetActive(offer is not null);
            if (offer is not null)
            {
                buyCard[key].Show(offer, Player.OwnedLike(offer), Player.IsFull);
                SetLit(buyBtn[key], CanBuy(offer));
            }
        }

        fullNote.SetActive(Player.IsFull);
        mergeCaption.SetActive(!Player.IsFull);
        SetLit(nextBtn, Player.fightReduce(refreshCost, false));
        emptyText.SetActive(selectCount == 0);
    }

    /// <summary>
    /// A full seat may still buy a kind it owns, because the copy merges and needs no new bench
    /// place.
    /// </summary>
    private bool CanBuy(monsterDesArg offer) =>
        Player.fightReduce(offer.Price.buy, false) && (!Player.IsFull || Player.OwnedLike(offer) is not null);

    private void Buy(int key)
    {
        if (!CanBuy(selectPool[PlayerSeat][key]))
        {
            return;
        }

        var piece = buyHero(PlayerSeat, key);
        // buyHero starts a new piece at 0 stars and adds one, so 1 means a new piece that needs a
        // widget; a merge gives 2 or more.
        if (piece.count == 1)
        {
            addHasLayout(piece);
        }
        else if (PieceWidgets().Find(widget => widget.monsterDesArg == piece) is { } widget)
        {
            widget.initMonster(piece);
            // Ends a running swell first, so that quick purchases don't start the next one from an
            // enlarged scale.
            widget.Node.CompleteTweens();
            widget.Node.PunchScale(new Vector3(MergeSwell), MergeSeconds);
        }

        RefreshOffers();
    }

    private void Redraw()
    {
        if (TryRedraw(PlayerSeat))
        {
            // The new offers reuse the keys from 0, so pictures and prices must be bound again.
            showBuyLayout();
        }
    }

    private void coinUpdateCallBack()
    {
        if (playerDes.TryGetValue(PlayerSeat, out var player))
        {
            hasCoin.Value = $"{player.fightCoin}";
        }
    }

    private void desShowCallBack(monsterDesArg des) => showDes(des);

    private void showDes(monsterDesArg des)
    {
        desLayout.SetActive(true);
        monsterName.Value = monsterDesText.Value = des.info.linkName;
        for (var i = 0; i < desHeadObj.Length; i++)
        {
            // Builds a separate piece for each head, leaving the described one's stars unchanged;
            // index 0 shows one star.
            desHeadObj[i].initHp(new monsterDesArg { info = des.info }.SetStars(i + 1));
        }

        foreach (var (head, id) in useHero.Zip([des.info.restrain, des.info.beRestrained]))
        {
            var kind = Tables.Row<monsterInfo>(id);
            head.init(kind);
            head.setLink(kind.linkName);
        }

        desLayoutBtn.Clicked.Set(() => desLayout.SetActive(false));
    }

    private void loosenCloseHeroPanel(object obj) => desLayout.SetActive(false);
}
