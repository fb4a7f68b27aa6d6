namespace Torvane.Harness;

/// <summary>Plays auto-chess as a sensible person would, with taps and drags only.</summary>
public sealed class ChessPlayer(Driver game)
{
    /// <summary>The frame length for sitting out a phase.</summary>
    private const double LongFrame = 0.25;
    private const double LongestPhase = 90;

    /// <summary>The pause after a gesture: just enough for a picture to arrive.</summary>
    private const double Beat = 0.04;

    public UIHeroFight Panel => game.Panel<UIHeroFight>();

    public fightHeroAttArg Seat => Panel.playerDes[UIHeroFight.PlayerSeat];

    public SortedDictionary<int, monsterDesArg> Offers => Panel.selectPool[UIHeroFight.PlayerSeat];

    /// <summary>The widgets of the player's pieces, wherever they stand.</summary>
    public List<headObj> Widgets => Panel.Node.GetAllInChildren<headObj>().FindAll(head => head.objEnum == headObjEnum.longAndDrag);

    /// <summary>Opens the mode and starts a match.</summary>
    public ChessPlayer Start()
    {
        game.OpenChess();
        game.Tap(Panel.startBtn);
        return this;
    }

    public headObj WidgetOf(monsterDesArg piece) => Widgets.Single(widget => widget.monsterDesArg == piece);

    public void Buy(int key) => game.Tap(Panel.buyBtn[key], Beat);

    public void Drag(monsterDesArg piece, Component target) =>
        game.Drag(WidgetOf(piece).Node.ScreenRect.Center, target.Node.ScreenRect.Center, Beat);

    /// <summary>Spends the coins: on merges first, then on new kinds, then on redraws.</summary>
    public void Shop()
    {
        while (Panel.uiState == heroFightState.buyState && Seat.fightCoin >= Tables.Row<chessPriceInfo>(1).buy)
        {
            var wanted = Offers.Where(offer => !Seat.IsFull || Seat.OwnedLike(offer.Value) is not null)
                .OrderByDescending(offer => Seat.OwnedLike(offer.Value)?.count).Select(offer => offer.Key);
            if (wanted.FirstOrDefault(-1) is >= 0 and var key)
            {
                Buy(key);
            }
            else
            {
                game.Tap(Panel.nextBtn, Beat);
            }
        }
    }

    /// <summary>
    /// Plays a round as somebody new to the mode: buys the first offers that it can pay, as many as <paramref name="buys"/>, never
    /// redraws or sells, and drags what it owns onto the slots while placing.
    /// </summary>
    public void PlayRoundAsNewcomer(int buys)
    {
        StartRoundAsNewcomer(buys);
        FinishRound();
    }

    /// <summary>The newcomer's round up to the start of its fight.</summary>
    public void StartRoundAsNewcomer(int buys)
    {
        var price = Tables.Row<chessPriceInfo>(1).buy;
        var wanted = Offers.Where(offer => !Seat.IsFull || Seat.OwnedLike(offer.Value) is not null).Select(offer => offer.Key);
        foreach (var key in wanted.ToList().Take(buys).TakeWhile(_ => Seat.fightCoin >= price))
        {
            Buy(key);
        }

        NextPhase();
        Place();
        NextPhase();
    }

    /// <summary>Fields the pieces with the most stars.</summary>    /// <summary>Fields the pieces with the most stars.</summary>
    public void Place()
    {
        foreach (var (piece, slot) in Seat.hasMonster.OrderByDescending(piece => piece.count).Zip(Panel.settingHead).ToList())
        {
            Drag(piece, slot);
        }
    }

    /// <summary>Sits out the present phase.</summary>
    public void NextPhase()
    {
        var (panel, phase) = (Panel, Panel.uiState);
        for (var waited = 0.0; panel.uiState == phase; waited += LongFrame)
        {
            game.Frames(1, waited < LongestPhase ? LongFrame : throw new DriverException($"The match is stuck in {phase}."));
        }
    }

    /// <summary>From the start of a buy phase to the start of the next, or the end of the match.</summary>
    public void PlayRound(bool idle = false)
    {
        if (!idle)
        {
            Shop();
            Place();
        }

        NextPhase();
        FinishRound();
    }

    /// <summary>Sits out the rest of the round, up to the next buy phase or the end of the match.</summary>
    public void FinishRound()
    {
        while (Panel.uiState is heroFightState.selectState or heroFightState.fightState)
        {
            NextPhase();
        }

        game.Frames(2);
    }
}
