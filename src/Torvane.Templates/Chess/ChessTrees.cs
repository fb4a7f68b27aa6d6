using static Torvane.Engine.Trees;

namespace Torvane.Templates;

/// <summary>How the computer seats play. A tree plays one round and ends, so it fights once; the next buy phase starts it again.</summary>
internal static class ChessTrees
{
    /// <summary>The most purchases and redraws of a seat in one buy phase.</summary>
    private const int MovesPerRound = 12;

    /// <summary>One for each computer seat. They differ in how readily they give up on a piece that cannot reach three stars.</summary>
    public static IReadOnlyList<TreeAsset> Seats { get; } =
    [
        new("chessHoarder", () => Round(weedingChance: 0)),
        new("chessTrader", () => Round(weedingChance: 0.3f)),
        new("chessPerfectionist", () => Round(weedingChance: 0.7f)),
    ];

    private static TreeTask Round(float weedingChance) => InOrder(
        Try(InOrder(new hasFullHero(), Chance(weedingChance), Not(new selectPoolHasSame()), new hasLv1CanUpLv3())),
        Try(While(Phase(heroFightState.buyState), Repeat(MovesPerRound, Move()))),
        UntilFailure(Phase(heroFightState.buyState)),
        new settingMonster(),
        new VaryLineUp(),
        UntilSuccess(Phase(heroFightState.fightState)),
        new autoFight());

    /// <summary>Merging comes before a new kind, and a new kind before a redraw.</summary>
    private static TreeTask Move() => FirstOf(
        InOrder(Not(new selectPoolNull()), new rePool()),
        InOrder(new enoughCoin(), FirstOf(
            InOrder(new selectPoolHasSame(), new sameCanLv3(), new buySameHero()),
            InOrder(Not(new hasFullHero()), new buyPoolFirstHero()),
            new rePool())));

    private static uiHeroFightState Phase(heroFightState state) => new() { state = state };
}
