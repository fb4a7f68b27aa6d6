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
        while (match.uiState != heroFightState.buyState)
        {
            game.Frames(1, 0.05);
            bursts.UnionWith(Scenes.FindAll<atkAnimation>().Select(burst => burst.Node.Require<animalTools>().nowPlayName));
            numbers.AddRange(Scenes.FindAll<flyNumObj>().Select(number => number.text.Value));
            coins |= Scenes.FindAll<coinAnimation>().Any(burst => burst.Node.Require<animalTools>().nowPlayName == coinAnimation.Burst);
        }

        Assert.NotEmpty(bursts);
        Assert.Subset(new HashSet<string> { atkAnimation.Impact, atkAnimation.Slash }, bursts);
        Assert.Contains(numbers, text => text.StartsWith('-'));
        Assert.True(coins, "The round paid its coins without showing them.");

        game.Wait(2);
        Assert.Empty(Scenes.FindAll<atkAnimation>());
        Assert.Empty(Scenes.FindAll<flyNumObj>());
    }
}
