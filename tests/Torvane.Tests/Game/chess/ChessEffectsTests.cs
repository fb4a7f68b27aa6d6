/*
 * Plays one chess round frame by frame and gathers what appears on screen, since bursts, loss
 * numbers and coins are gone again by the time the round is over. The test loops until the match
 * is back in its buy state, adding to its collections after each step, and only then asserts.
 * CoveredNumbers looks at the current frame, so it is called inside the loop.
 */
namespace Torvane.Tests.ChessTests;

public class ChessEffectsTests
{
    [Fact]
    public void AFightShowsEveryBlowAndItsLossAndTheRoundEndsInCoins()
    {
        using var game = Driver.Start(Saves.ChessReady);
        var player = new ChessPlayer(game).Start();
        var match = player.Panel;
        player.FieldChampion(game, attack: 5);

        HashSet<string> bursts = [];
        List<string> numbers = [];
        var coins = false;
        List<string> covered = [];
        // FieldChampion has already left the buy state; otherwise the loop would end before its
        // first step and bursts would stay empty.
        while (match.uiState != heroFightState.buyState)
        {
            game.Frames(1, 0.05);
            covered.AddRange(CoveredNumbers());
            bursts.UnionWith(Scenes.FindAll<atkAnimation>().Select(burst => burst.Node.Require<animalTools>().nowPlayName));
            numbers.AddRange(Scenes.FindAll<flyNumObj>().Select(number => number.text.Value));
            coins |= Scenes.FindAll<coinAnimation>().Any(burst => burst.Node.Require<animalTools>().nowPlayName == coinAnimation.Burst);
        }

        Assert.NotEmpty(bursts);
        // The first set is the allowed one: a burst under another name fails, while either of the
        // two may be missing.
        Assert.Subset(new HashSet<string> { atkAnimation.Impact, atkAnimation.Slash }, bursts);
        Assert.Contains(numbers, text => text.StartsWith('-'));
        Assert.True(coins, "The round paid its coins without showing them.");
        Assert.Empty(covered);

        game.Wait(2);
        Assert.Empty(Scenes.FindAll<atkAnimation>());
        Assert.Empty(Scenes.FindAll<flyNumObj>());
    }

    /// <summary>The attack and health of a piece on the board that another piece's picture lies over, or another's numbers.</summary>
    private static IEnumerable<string> CoveredNumbers()
    {
        var pieces = Scenes.FindAll<headObj>().Where(piece => piece is { Node.ActiveInHierarchy: true, Node.LocalScale.X: > 0 }
            && piece.Node.Name.Contains("Monster")).ToList();
        var numbers = pieces.SelectMany(piece => piece.Node.GetAllInChildren<Text>()
            .Where(text => text is { Value.Length: > 0, Node.ActiveInHierarchy: true })
            .Select(text => (Piece: piece, Text: text, Area: text.ScreenBounds)));
        // One number under two pieces gives two entries. Inactive texts of the other piece do not
        // count.
        return numbers.SelectMany(
            number => pieces.Where(other => other != number.Piece && (other.head.Node.ScreenRect.Overlaps(number.Area)
                || other.Node.GetAllInChildren<Text>().Any(text => text.Node.ActiveInHierarchy && text.ScreenBounds.Overlaps(number.Area)))),
            (number, other) => $"{other.Node} over {number.Text.Node} \"{number.Text.Value}\"");
    }
}
