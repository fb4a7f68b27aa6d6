namespace Torvane;

/// <summary>What heroes earn from a death that they stand by.</summary>
internal static class Payouts
{
    private const int FirstShare = 300;
    private const int LaterShare = 100;
    private const int AssistDivisor = 3;

    /// <summary>The heroes among some contacts, in order, leaving out those of one side.</summary>
    public static List<TreeRunner> HeroesAmong(List<Node> contacts, Camp? except = null) =>
        [.. contacts.Select(unit => unit.Require<TreeRunner>()).Where(tree => tree.Vars().IsHero && tree.Vars().ThisCamp.Value != except)];

    public static void Share(List<TreeRunner> heroes)
    {
        foreach (var (place, hero) in heroes.Index())
        {
            Pay(hero, place == 0 ? FirstShare : LaterShare);
        }
    }

    /// <summary>The first hero gets the kill, the others an assist each.</summary>
    public static void ShareKill(List<TreeRunner> heroes, int bounty)
    {
        foreach (var (place, hero) in heroes.Index())
        {
            (place == 0 ? hero.Vars().KillNum : hero.Vars().AssistsTheNum).Value++;
            Pay(hero, place == 0 ? bounty : bounty / AssistDivisor);
        }
    }

    public static void AnnounceScore(TreeRunner hero, Camp side, Professional role) =>
        Messenger.Broadcast($"ChangeSouce_{side}_{role}", hero);

    private static void Pay(TreeRunner hero, int amount)
    {
        AllBuildDataMag.Instance.Pay(hero, amount);
        AnnounceScore(hero, hero.Vars().ThisCamp.Value, hero.Vars().ThisProfessional.Value);
    }
}
