namespace Torvane.Tests.ChessTests;

public class ChessBoardTests
{
    [Fact]
    public void APieceMergedInItsSlotKeepsOneWidgetAndSellsOnce()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var (match, kind, coins) = (player.Panel, player.Panel.UntouchedKind(), player.Seat.fightCoin);
        match.Offer(0, 0, kind);
        match.Offer(0, 1, kind);

        player.Buy(0);
        var piece = Assert.Single(player.Seat.hasMonster);
        player.Drag(piece, match.settingHead[0]);
        Assert.True(game.Sees("offer1/可升星"));
        player.Buy(1);

        var widget = Assert.Single(player.Widgets);
        Assert.Equal(2, widget.star.Count(star => star.ActiveSelf));
        Assert.Equal(string.Join('_', Tables.Row<chessInfo>(kind.road).starDes[2]!), $"{widget.atkText.Value}_{widget.healthText.Value}");

        player.Drag(piece, match.sellObj);
        match.sellMonster(0, piece);
        Assert.Empty(player.Widgets);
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
        player.Drag(first, match.settingHead[2]);
        Assert.Equal([null, null, first], slots);

        player.Drag(second, match.settingHead[2]);
        Assert.Same(match.hasTrans, player.WidgetOf(first).Node.Parent);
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

        game.TapAt(point);
        Assert.False(match.desLayout.ActiveSelf);

        Hold(match.buyHead[1].Node.ScreenRect.Center, player.Offers[1].info);
        game.Release(Pointer.Position);
        Assert.False(match.desLayout.ActiveSelf);

        Hold(point, piece.info);
        game.Drag(point, match.settingHead[1].Node.ScreenRect.Center);
        Assert.False(match.desLayout.ActiveSelf);
        Assert.Same(piece, player.Seat.settingMonster[1]);

        void Hold(Vector2 where, monsterInfo kind)
        {
            game.Hold(where);
            game.Wait(0.2);
            Assert.Contains(kind.linkName, game.TextsIn("desLayout"));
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
        for (var i = 0; i < 20; i++)
        {
            game.Hold(Pointer.Position + new Vector2(10));
        }

        Assert.Single(player.Panel.dragTrans.Children);
        player.PlayRound(idle: true);
        game.Release(player.Panel.sellObj.Node.ScreenRect.Center);

        Assert.Equal(player.Seat.hasMonster, player.Widgets.Select(widget => widget.monsterDesArg));
        Assert.All(player.Widgets, widget => Assert.Same(player.Panel.hasTrans, widget.Node.Parent));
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

        player.Seat.fightCoin = 1;
        player.Buy(2);
        game.Tap(match.nextBtn);
        Assert.Equal((1, 1, 2), (player.Seat.fightCoin, owned[3].count, player.Offers.Count));

        player.Seat.fightCoin = 50;
        player.Buy(1);
        player.Buy(2);
        Assert.Equal([1, 1, 1, 2, 1], player.Seat.hasMonster.Select(piece => piece.count));
    }

    [Fact]
    public void AShortPoolOffersWhatRemains()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var match = new ChessPlayer(game).Start().Panel;
        match.monsterPool.RemoveRange(1, match.monsterPool.Count - 1);

        game.Tap(match.nextBtn);

        Assert.Equal([true, false, false], match.buyBtn.Select(button => button.Node.ActiveInHierarchy));
        Assert.Equal(3, match.monsterPool.Count);
    }
}
