/*
 * Plays the shop and the board of the chess mode and checks the player's data and the widgets on
 * the panel against each other. Each test starts from a save ready for chess, buys with planted or
 * drawn offers, and drags pieces between bench, slots and the selling area. The seat keeps the
 * owned pieces and the filled slots, while the widgets only picture them, so a move is right only
 * if both agree. Dropping a piece on the clock, which is no slot, stands for taking it off the
 * board.
 */
namespace Torvane.Tests.ChessTests;

public class ChessBoardTests
{
    [Fact]
    public void APieceMergedInItsSlotKeepsOneWidgetAndSellsOnce()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var (match, kind, coins) = (player.Panel, player.Panel.UntouchedKind(), player.Seat.fightCoin);
        // Two offers of one kind are planted, so that the second purchase is sure to be a merge.
        match.Offer(0, 0, kind);
        match.Offer(0, 1, kind);

        player.Buy(0);
        var piece = Assert.Single(player.Seat.hasMonster);
        player.Drag(piece, match.settingHead[0]);
        // With one copy owned, the other offer is marked as able to raise a star.
        Assert.True(game.Sees("offer1/可升星"));
        player.Buy(1);

        var widget = Assert.Single(player.Widgets);
        Assert.Equal(2, widget.star.Count(star => star.ActiveSelf));
        // The table is indexed by the number of stars, so after the merge attack and health must
        // come from entry 2.
        Assert.Equal(string.Join('_', Tables.Row<chessInfo>(kind.road).starDes[2]!), $"{widget.atkText.Value}_{widget.healthText.Value}");

        player.Drag(piece, match.sellObj);
        // The drag has already sold the piece; selling it again by a direct call must pay nothing.
        match.sellMonster(0, piece);
        Assert.Empty(player.Widgets);
        // Two purchases at the one-star price and a single sale at the two-star price.
        Assert.Equal($"{coins - (2 * Tables.Row<chessPriceInfo>(1).buy) + Tables.Row<chessPriceInfo>(2).sell}", match.hasCoin.Value);
        match.AssertEveryCopyExists();
    }

    [Fact]
    public void PiecesMoveBetweenSlotsAndADisplacedOneForgetsItsSlot()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var (match, slots) = (player.Panel, player.Seat.settingMonster);
        player.Shop();
        var (first, second) = (player.Seat.hasMonster[0], player.Seat.hasMonster[1]);

        player.Drag(first, match.settingHead[0]);
        // Moving on to slot 2 must empty slot 0, or the piece would stand on the board twice.
        player.Drag(first, match.settingHead[2]);
        Assert.Equal([null, null, first], slots);

        player.Drag(second, match.settingHead[2]);
        // The piece pushed out of the slot goes back to its place on the bench.
        Assert.Same(match.benchPlaces[0], player.WidgetOf(first).Node.Parent);
        // The displaced piece is no longer in any slot, so dropping it on the clock must not clear
        // slot 2, where the other now stands. Dropping that one does.
        player.Drag(first, match.timeText);
        Assert.Equal([null, null, second], slots);

        player.Drag(second, match.timeText);
        Assert.Equal([null, null, null], slots);
    }

    [Fact]
    public void HoldingAPieceShowsItsCardUntilItIsReleasedOrPulledAway()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        player.Buy(0);
        game.Wait(0.2);
        var (piece, point) = (player.Seat.hasMonster[0], player.Widgets[0].Node.ScreenRect.Center);

        // A short tap does not bring up the card; it takes a hold of 0.2 seconds.
        game.TapAt(point);
        Assert.False(match.desLayout.ActiveSelf);

        Hold(match.buyHead[1].Node.ScreenRect.Center, player.Offers[1].info);
        game.Release(Pointer.Position);
        Assert.False(match.desLayout.ActiveSelf);

        Hold(point, piece.info);
        // Pulling the held piece away closes the card and goes on as an ordinary drag, which ends
        // in slot 1.
        game.Drag(point, match.settingHead[1].Node.ScreenRect.Center);
        Assert.False(match.desLayout.ActiveSelf);
        Assert.Same(piece, player.Seat.settingMonster[1]);

        void Hold(Vector2 where, monsterInfo kind)
        {
            game.Hold(where);
            game.Wait(0.2);
            Assert.Contains(kind.linkName, game.TextsIn("desLayout"));
            // Beside the held kind, the card names the one its table row refers to in restrain.
            Assert.Equal(Tables.Row<monsterInfo>(kind.restrain).linkName, match.useHero[0].linkText.Value);
        }
    }

    [Fact]
    public void ADragThatTheFightInterruptsLeavesOneWidgetForTheNextRound()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        player.Shop();
        player.NextPhase();
        game.Hold(player.Widgets[0].Node.ScreenRect.Center);
        // Twenty small moves carry the pointer 200 units along both axes, far enough to lift the
        // widget off the bench.
        for (var i = 0; i < 20; i++)
        {
            game.Hold(Pointer.Position + new Vector2(10));
        }

        Assert.Single(player.Panel.dragTrans.Children);
        // The round is played with the pointer still down, so the later release over the selling
        // area belongs to a drag that no longer exists and must not sell.
        player.PlayRound(idle: true);
        game.Release(player.Panel.sellObj.Node.ScreenRect.Center);

        Assert.Equal(player.Seat.hasMonster, player.Widgets.Select(widget => widget.monsterDesArg));
        Assert.Equal(player.Panel.benchPlaces.Take(player.Widgets.Count), player.Widgets.Select(widget => widget.Node.Parent));
    }

    [Fact]
    public void ASixthKindAndWhatIsTooDearAreRefusedButAMergeIsNot()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        var owned = Enumerable.Range(0, 5).Select(_ => match.Grant(0, stars: 1)).ToList();
        match.Offer(0, 1, match.UntouchedKind());
        match.Offer(0, 2, owned[3].info);

        // With 1 coin neither the merge nor a new set of offers can be paid for, so coins, piece
        // and both offers stay as they are.
        player.Seat.fightCoin = 1;
        player.Buy(2);
        game.Tap(match.nextBtn);
        Assert.Equal((1, 1, 2), (player.Seat.fightCoin, owned[3].count, player.Offers.Count));

        // Money is no longer the obstacle: the sixth kind is refused because the bench is full,
        // while the copy of the fourth piece still merges and raises its count to 2.
        player.Seat.fightCoin = 50;
        player.Buy(1);
        player.Buy(2);
        Assert.Equal([1, 1, 1, 2, 1], player.Seat.hasMonster.Select(piece => piece.count));

    }

    [Fact]
    public void AFullBenchSaysWhyANewKindIsGreyUntilAKindIsSold()
    {
        const string Mark = "已有5种棋子", Note = "最多5种 · 卖掉一种才能买新的";
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        player.Seat.fightCoin = 100;
        // Each turn draws new offers and then plants an unowned kind in the first, so the bench
        // gains one kind per turn until it is full.
        while (!player.Seat.IsFull)
        {
            game.Tap(match.nextBtn);
            match.Offer(0, 0, match.UntouchedKind());
            player.Buy(0);
        }

        // A piece on the board still counts among the five kinds, so the bench stays full.
        player.Drag(player.Seat.hasMonster[0], match.settingHead[0]);
        // Draws again until at least one offer is of a kind not owned; otherwise there would be
        // nothing to find grey.
        while (player.Offers.All(offer => player.Seat.OwnedLike(offer.Value) is not null))
        {
            game.Tap(match.nextBtn);
        }

        var newKinds = player.Offers.Where(offer => player.Seat.OwnedLike(offer.Value) is null).Select(offer => offer.Key).ToList();
        Assert.Equal(newKinds, player.Offers.Keys.Where(key => game.Sees($"offer{key}/{Mark}")));
        // The grey look is a material on the button's image, so null means normal colours.
        Assert.All(newKinds, key => Assert.NotNull(match.buyBtn[key].Image.Material));
        Assert.True(game.Sees(Note));

        player.Drag(player.Seat.hasMonster[1], match.sellObj);
        Assert.Equal((false, false), (game.Sees(Mark), game.Sees(Note)));
        Assert.All(newKinds, key => Assert.Null(match.buyBtn[key].Image.Material));
    }

    [Fact]
    public void APieceKeepsItsPlaceOnTheBenchWhileItIsDraggedOrFieldedAndTheOthersStayPut()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        player.Seat.fightCoin = 50;
        // The keys are copied first because buying changes the offers that are being walked
        // through.
        player.Offers.Keys.ToList().ForEach(player.Buy);
        var pieces = player.Seat.hasMonster.ToList();
        Assert.Equal(3, pieces.Count);
        var places = pieces.Select(piece => player.WidgetOf(piece).Node.ScreenRect.Center).ToList();

        game.Hold(places[0]);
        // Drags upward or downward by 400 units in all without letting go, so that the neighbours
        // can be checked while the place is empty.
        for (var i = 0; i < 20; i++)
        {
            game.Hold(Pointer.Position + new Vector2(0, 20));
        }

        Assert.Equal(places[1..], pieces[1..].Select(piece => player.WidgetOf(piece).Node.ScreenRect.Center));
        game.Release(match.settingHead[0].Node.ScreenRect.Center);
        Assert.Equal(places[1..], pieces[1..].Select(piece => player.WidgetOf(piece).Node.ScreenRect.Center));
        Assert.Equal([true, false, false], match.benchAway.Take(3).Select(mark => mark.ActiveInHierarchy));

        player.Drag(pieces[1], match.sellObj);
        player.Drag(pieces[0], match.timeText);
        // The sold middle piece leaves a gap: the others stay on the first and third places and do
        // not close up.
        Assert.Equal([places[0], places[2]], player.Widgets.Select(widget => widget.Node.ScreenRect.Center).Order(ByX));
        Assert.All(match.benchAway, mark => Assert.False(mark.ActiveInHierarchy));

        // A new piece takes the first free place.
        game.Tap(match.nextBtn);
        match.Offer(0, 0, match.UntouchedKind());
        player.Buy(0);
        Assert.Equal(places[1], player.WidgetOf(player.Seat.hasMonster[^1]).Node.ScreenRect.Center);
    }

    /// <summary>
    /// Orders places from left to right, as vectors have no order of their own to sort by.
    /// </summary>
    private static readonly Comparer<Vector2> ByX = Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X));

    [Fact]
    public void AShortPoolOffersWhatRemains()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var match = new ChessPlayer(game).Start().Panel;
        // Leaves a single piece in the pool, fewer than the three buttons need.
        match.monsterPool.RemoveRange(1, match.monsterPool.Count - 1);

        game.Tap(match.nextBtn);

        Assert.Equal([true, false, false], match.buyBtn.Select(button => button.Node.ActiveInHierarchy));
        // The last piece is drawn and the three offers it replaces go back afterwards: 1 - 1 + 3 =
        // 3. Had they gone back first, all three buttons would have been filled.
        Assert.Equal(3, match.monsterPool.Count);
    }
}
