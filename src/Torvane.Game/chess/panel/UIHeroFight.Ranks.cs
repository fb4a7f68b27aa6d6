namespace Torvane;

// The rank order, which pairs the seats, and the end of the match, which pays by it.
public sealed partial class UIHeroFight
{
    /// <summary>One head for each seat.</summary>
    public headObj[] rankHead = [];

    /// <summary>The name plates' colours, by <see cref="playerKind"/>.</summary>
    public Color[] rankColor = [];
    public Text rankText = null!;
    public Text rankDesText = null!;
    public Text rankAwardCount = null!;
    public Button endBtn = null!;
    public Button closeBtn = null!;

    /// <summary>Whom a seat fights: the best-placed other seat, or -1.</summary>
    public int findEnemy(int index) => playerDes.Keys.FirstOrDefault(seat => seat != index, -1);

    /// <summary>A seat's place, counted from 0.</summary>
    public int findRank(int index) => playerDes.Keys.TakeWhile(seat => seat != index).Count();

    private static string PortraitFor(playerKind kind)
    {
        var hero = kind == playerKind.mine ? Saver.getOrderHeroArg() : null;
        hero ??= Saver.initHero(Rng.Pick([.. Tables.All<heroInfo>().Values]), null, Tables.All<scoreInfo>().Keys.First());
        return Saver.GetHeroDesData(hero).heroPic;
    }

    private void initRankLayout()
    {
        foreach (var (index, seat) in playerDes)
        {
            seat.heroPic = PortraitFor(seat.kind);
            seat.rankHead = rankHead[index];
            seat.rankHead.setLinkColor(rankColor[(int)seat.kind]);
            ShowSeat(seat.rankHead, index);
        }
    }

    private void showRankLayout()
    {
        SortSeats();
        foreach (var (index, seat) in playerDes)
        {
            seat.rankHead!.Node.SiblingIndex = findRank(index);
            ShowSeat(seat.rankHead, index);
        }
    }

    private void ShowSeat(headObj head, int index)
    {
        head.initHp(playerDes[index].heroPic, playerDes[index].hp);
        head.setLink($"第{findRank(index) + 1}名");
    }

    /// <summary>Most health first; equal seats keep their order.</summary>
    private void SortSeats()
    {
        var ranked = playerDes.OrderByDescending(entry => entry.Value.hp).ToList();
        playerDes.Clear();
        ranked.ForEach(entry => playerDes.Add(entry.Key, entry.Value));
    }

    private void showEndFight()
    {
        showRankLayout();
        var place = findRank(PlayerSeat);
        var (coins, praise) = (int.Parse(ChessAward[place][0]), ChessAward[place][1]);
        Saver.reduce([Saver.MaterialItem(Saver.getMat(materKind.fightCoin).id, -coins)], true);
        Saver.fightNum--;

        rankText.Value = $"{place + 1}";
        rankDesText.Value = praise;
        rankAwardCount.Value = $"X{coins}";
        endBtn.OnSelect(startPanel);
        closeBtn.OnCancel(startPanel);
    }
}
