namespace Torvane.Tests.LaneMapTests;

/// <summary>What the tests of the lane-map world have in common.</summary>
internal static class LaneSteps
{
    public static AllBuildMag World => AllBuildMag.Instance;

    public static AllAttribute Blue => World.OurTeamHero[0];

    public static AllAttribute Red => World.OtherTeamHero[0];

    public static Driver Start()
    {
        var game = Driver.Start(Saves.NewClub);
        LaneMatch.Start(game);
        return game;
    }

    /// <summary>A dodge leaves a hero unhurt, so its blood is taken before the blow.</summary>
    public static void Kill(AllAttribute victim, AllAttribute by)
    {
        victim.BloodNum = victim.IsHero ? 0 : 1;
        by.Strike(victim);
    }
}
