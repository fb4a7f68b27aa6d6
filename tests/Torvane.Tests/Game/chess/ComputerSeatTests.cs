/*
 * Runs single tasks of the computer players' behaviour trees on one seat and checks which pieces
 * it buys, sells and fields. EmptySeat opens a match, stops the computers' trees and sells what
 * the seat holds. The tests then set up its pieces or coins, and Run puts a task into the seat's
 * own tree and lets it work.
 */
namespace Torvane.Tests.ChessTests;

public class ComputerSeatTests
{
    private const int SeatId = 1;

    [Fact]
    public void ASeatFieldsItsBestPiecesAndOneThatItSellsStopsFighting()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var (match, seat) = EmptySeat(game);
        var (first, second, merged) = (match.Grant(SeatId, 1), match.Grant(SeatId, 1), match.Grant(SeatId, 2));
        match.Grant(SeatId, 1);

        Run(game, match, new settingMonster());
        // The two-star piece comes first, then single ones in the order they were bought; the
        // fourth piece finds no slot.
        Assert.Equal([merged, first, second], seat.settingMonster);

        match.Offer(SeatId, 0, first.info);
        Run(game, match, new sellSameHero());
        Assert.Equal([merged, null, second], seat.settingMonster);
        match.AssertEveryCopyExists();
    }

    [Fact]
    public void WeedingSellsPiecesThatCannotReachThreeStarsDownToALineUp()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var (match, seat) = EmptySeat(game);
        var pieces = Enumerable.Range(0, 5).Select(_ => match.Grant(SeatId, 1)).ToList();
        // Takes a copy of the last four kinds out of the pool, which leaves only pieces[0] able to
        // reach three stars. Two of those four are sold from the front, and selling stops at three
        // pieces.
        pieces.Skip(1).ToList().ForEach(piece => match.monsterPool.Remove(piece.info));

        Run(game, match, new hasLv1CanUpLv3());

        Assert.Equal([pieces[0], pieces[3], pieces[4]], seat.hasMonster);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    public void ASeatBuysOnlyWithTwiceThePriceInHand(int spare, int bought)
    {
        using var game = Driver.Start(Saves.ChessReady);
        var (match, seat) = EmptySeat(game);
        // At a price of 3, for example, 5 coins would buy nothing and 6 would buy one piece.
        seat.fightCoin = (2 * Tables.Row<chessPriceInfo>(1).buy) + spare;

        Run(game, match, Trees.InOrder(new enoughCoin(), new buyPoolFirstHero()));

        Assert.Equal(bought, seat.hasMonster.Count);
    }

    private static (UIHeroFight Match, fightHeroAttArg Seat) EmptySeat(Driver game)
    {
        var match = new ChessPlayer(game).Start().Panel;
        var seat = match.playerDes[SeatId];
        Array.ForEach(match.heroAi, computer => computer.Tree.Stop());
        // Goes through a copy, because selling takes pieces out of hasMonster.
        seat.hasMonster.ToList().ForEach(piece => match.sellMonster(SeatId, piece));
        match.selectMonster(SeatId);
        return (match, seat);
    }

    private static void Run(Driver game, UIHeroFight match, TreeTask task)
    {
        var runner = match.heroAi[SeatId - 1].Tree;
        runner.Asset = new TreeAsset("test", () => task);
        runner.Run();
        game.Frames();
    }
}
