namespace Torvane;

// Drawing, buying, selling and placing, for all four seats. Every copy of a kind is at all times in the pool, on offer or owned.
public sealed partial class UIHeroFight
{
    /// <summary>The copies of each kind in a match, and so the most stars that a piece can have.</summary>
    public const int CopiesOfAKind = 3;
    public const int OfferCount = 3;

    /// <summary>The shared pool, one entry for each copy.</summary>
    public List<monsterInfo> monsterPool { get; } = [];

    /// <summary>Each seat's offers. An offer keeps its key when another is bought.</summary>
    public Dictionary<int, SortedDictionary<int, monsterDesArg>> selectPool { get; } = [];

    /// <summary>Draws new offers for a seat, as many as the pool still has, and only then puts its old ones back.</summary>
    public void selectMonster(int index)
    {
        SortedDictionary<int, monsterDesArg> offers = [];
        while (offers.Count < OfferCount && monsterPool.Count > 0)
        {
            var kind = Rng.Pick(monsterPool);
            monsterPool.Remove(kind);
            offers.Add(offers.Count, new monsterDesArg { info = kind, count = 1 });
        }

        selectPool.GetValueOrDefault(index)?.Values.ToList().ForEach(reMonsterPool);
        selectPool[index] = offers;
    }

    /// <summary>Buys an offer and merges it into the seat's piece of that kind. It refuses nothing: the caller checks the price.</summary>
    public monsterDesArg buyHero(int index, int localIndex)
    {
        var (seat, offer) = (playerDes[index], selectPool[index][localIndex]);
        if (seat.OwnedLike(offer) is not { } piece)
        {
            seat.hasMonster.Add(piece = new monsterDesArg { info = offer.info });
        }

        piece.SetStars(piece.count + 1);
        selectPool[index].Remove(localIndex);
        seat.fightReduce(offer.Price.buy, true);
        return piece;
    }

    /// <summary>Sells a piece, which also leaves its fight slot. One that the seat does not own is not sold.</summary>
    public void sellMonster(int index, monsterDesArg des)
    {
        var seat = playerDes[index];
        if (seat.hasMonster.Remove(des))
        {
            seat.Withdraw(des);
            reMonsterPool(des);
            seat.fightReduce(-des.Price.sell, true);
        }
    }

    /// <summary>Puts a piece, or nothing, into a fight slot. A piece stands in one slot at most.</summary>
    public void settingMonster(int index, int listIndex, monsterDesArg? desArg)
    {
        playerDes[index].Withdraw(desArg);
        playerDes[index].settingMonster[listIndex] = desArg;
    }

    /// <summary>Pays for new offers and draws them; false when the seat is short of coins.</summary>
    public bool TryRedraw(int index)
    {
        var paid = playerDes[index].fightReduce(refreshCost, true);
        if (paid)
        {
            selectMonster(index);
        }

        return paid;
    }

    private void initMonsterPoolData() =>
        monsterPool.AddRange(Tables.All<monsterInfo>().Values.SelectMany(kind => Enumerable.Repeat(kind, CopiesOfAKind)));

    private void allPlayerSelectMonster()
    {
        for (var seat = 0; seat < playerDes.Count; seat++)
        {
            selectMonster(seat);
        }
    }

    private void reMonsterPool(monsterDesArg des) => monsterPool.AddRange(Enumerable.Repeat(des.info, des.count));
}
