namespace Torvane;

/// <summary>One of the four seats of an auto-chess match.</summary>
public sealed class fightHeroAttArg
{
    public const int SlotCount = 3;
    public const int MostKinds = 5;

    private const int NotRead = -1;

    public headObj? rankHead;
    public string heroPic = "";
    public playerKind kind;

    private int m_hp;
    private int m_fightCoin = NotRead;

    /// <summary>The fight slots.</summary>
    public monsterDesArg?[] settingMonster { get; } = new monsterDesArg?[SlotCount];

    /// <summary>The owned pieces, one for each kind, in the order that they were first bought.</summary>
    public List<monsterDesArg> hasMonster { get; } = [];

    public int hp { get => m_hp; set => m_hp = Math.Clamp(value, 0, headObj.MaxHp); }

    /// <summary>The coins of this match, which have nothing to do with the saved ones that a match pays.</summary>
    public int fightCoin
    {
        get => m_fightCoin == NotRead ? m_fightCoin = Tables.Int("originalMoney") : m_fightCoin;
        set
        {
            m_fightCoin = value;
            if (kind == playerKind.mine)
            {
                GEM.instance.OnEvent(GameEventEnum.FightCoinUpdate);
            }
        }
    }

    /// <summary>Whether the seat owns as many kinds as it may.</summary>
    public bool IsFull => hasMonster.Count >= MostKinds;

    /// <summary>Whether the coins bear a cost, or a gain when negative; with <paramref name="isTrue"/> it is also applied.</summary>
    public bool fightReduce(int reduceCount, bool isTrue)
    {
        var enough = fightCoin >= reduceCount;
        if (enough && isTrue)
        {
            fightCoin -= reduceCount;
        }

        return enough;
    }

    /// <summary>The owned piece of an offer's kind, if any.</summary>
    public monsterDesArg? OwnedLike(monsterDesArg offer) => hasMonster.Find(offer.IsKindOf);

    /// <summary>Takes a piece out of whichever fight slot it stands in.</summary>
    public void Withdraw(monsterDesArg? piece) => settingMonster.AsSpan().Replace(piece, null, comparer: null);
}
