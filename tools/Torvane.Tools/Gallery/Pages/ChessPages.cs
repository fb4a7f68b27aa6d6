/*
 * Drives auto-chess to its shop, placing, fighting, round-lost and end states, starting from the
 * established save. Most scripts wrap the driver in a ChessPlayer, call Start, and then read the
 * live Seat and Panel to decide how long to go on buying, refreshing or playing rounds. Placed and
 * Fight build on each other: one plays up to a placed line-up, the other moves on to the next
 * phase and stops the clock at a chosen moment.
 */
namespace Torvane.DevTools;

/// <summary>Auto-chess and its shop.</summary>
internal sealed class ChessPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("mainScene_UIHeroFight", Saves.Established, game => game.OpenChess()),
        new("mainScene_UIHeroFight-buy", Saves.Established, game =>
        {
            var player = new ChessPlayer(game).Start();
            player.PlayRound();
            player.Drag(player.Seat.hasMonster[0], player.Panel.settingHead[1]);
            // Refreshes the offers until the star-up text is in sight. The coin test ends the
            // search when the next refresh can't be paid, so the text may still be missing then.
            while (player.Seat.fightCoin >= player.Panel.refreshCost && !game.Sees("可升星"))
            {
                game.Tap(player.Panel.nextBtn);
            }
        }),
        new("mainScene_UIHeroFight-soldOut", Saves.Established, game =>
        {
            var player = new ChessPlayer(game).Start();
            // The keys are copied to a list first, so that purchases that change Offers can't
            // upset the loop over them.
            player.Offers.Keys.ToList().ForEach(player.Buy);
            player.Drag(player.Seat.hasMonster[0], player.Panel.sellObj);
            game.Wait(0.3);
        }),
        new("mainScene_UIHeroFight-full", Saves.Established, game =>
        {
            var player = new ChessPlayer(game).Start();
            // Rounds are played until the seat is full, because the drags below reach as far as
            // hasMonster[3].
            while (!player.Seat.IsFull)
            {
                player.PlayRound();
            }

            player.Drag(player.Seat.hasMonster[0], player.Panel.settingHead[0]);
            player.Drag(player.Seat.hasMonster[3], player.Panel.settingHead[2]);
            // Refreshes while each offer has its like on the seat, and stops at the first set with
            // an offer that has none, or when the coins run short. All is true for an empty set,
            // so a shop without offers is refreshed too.
            while (player.Seat.fightCoin >= player.Panel.refreshCost && player.Offers.Values.All(offer => player.Seat.OwnedLike(offer) is not null))
            {
                game.Tap(player.Panel.nextBtn);
            }
        }),
        new("mainScene_UIHeroFight-card", Saves.Established, game =>
        {
            game.Hold(new ChessPlayer(game).Start().Panel.buyHead[0].Node.ScreenRect.Center);
            game.Wait(0.4);
        }),
        new("mainScene_UIHeroFight-hint", Saves.Established, game =>
        {
            var player = new ChessPlayer(game).Start();
            player.Shop();
            player.NextPhase();
            game.Wait(0.6);
        }),
        new("mainScene_UIHeroFight-select", Saves.Established, game => Placed(game)),
        new("mainScene_UIHeroFight-clash", Saves.Established, game => Fight(game, seconds: 1.75)),
        new("mainScene_UIHeroFight-damage", Saves.Established, game => Fight(game, seconds: 2.2)),
        new("mainScene_UIHeroFight-roundLost", Saves.Established, game =>
        {
            var player = new ChessPlayer(game).Start();
            player.NextPhase();
            player.NextPhase();
            game.Wait(0.35);
        }),
        new("mainScene_UIHeroFight-roundLostFielded", Saves.Established, game =>
        {
            var player = new ChessPlayer(game).Start();
            var text = player.Panel.lossText.Node;
            while (true)
            {
                player.StartRoundAsNewcomer(buys: 1);
                // Two things end the wait: the loss text comes up, or the fight phase is over
                // without it. The text is therefore tested again below. If it is up, the loop
                // breaks at once to keep it on screen; if not, the round is finished and another
                // is tried.
                game.WaitUntil(() => text.ActiveInHierarchy || player.Panel.uiState != heroFightState.fightState, timeout: 60);
                if (text.ActiveInHierarchy)
                {
                    break;
                }

                player.FinishRound();
            }

            game.Wait(0.35);
        }),
        new("mainScene_UIHeroFight-end", Saves.Established, game =>
        {
            var player = new ChessPlayer(game).Start();
            // Idle rounds are repeated until the panel itself reports endState, so the script
            // depends on no fixed number of rounds.
            while (player.Panel.uiState != heroFightState.endState)
            {
                player.PlayRound(idle: true);
            }

            game.Wait(1);
        }),
        new("UIFightShop", Saves.Established, game =>
        {
            Saves.Give(LocalMaterial.fightCoin, 180);
            game.OpenChess();
            game.Tap(game.Panel<UIHeroFight>().shopBtn);
        }),
        new("UIAddNum", Saves.Established, game =>
        {
            game.OpenChess();
            game.Tap("addTimesBtn");
        }),
    ];

    /// <summary>
    /// Plays one full round first, then shops and places in the next, and hands back the player so
    /// that Fight can carry on from the same game.
    /// </summary>
    private static ChessPlayer Placed(Driver game)
    {
        var player = new ChessPlayer(game).Start();
        player.PlayRound();
        player.Shop();
        player.NextPhase();
        player.Place();
        return player;
    }

    /// <summary>
    /// The seconds count from the phase change: 1.75 shows the clash and 2.2 the damage.
    /// </summary>
    private static void Fight(Driver game, double seconds)
    {
        Placed(game).NextPhase();
        game.Wait(seconds);
    }
}
