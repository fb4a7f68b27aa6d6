namespace Torvane.Harness;

/// <summary>Plays the lane-map match, which no screen of the game leads to.</summary>
public static class LaneMatch
{
    /// <summary>A game that is slower than this to decide has stalled.</summary>
    public const float LongestGameSeconds = 3600;

    private const double Step = 1.0 / 30;

    public static bool IsOver => ActionPlan.Instance.IsGameOver;

    /// <summary>Fills the line-up as its panels do and opens the match: on the main line, or in the dungeon level given.</summary>
    /// <param name="lead">How much more attack the player's team has than the opponent.</param>
    public static FightPanel Start(Driver game, int lead = 0, FubenData? dungeon = null, Action? spendTry = null)
    {
        var match = DataMag.Instance;
        (match.mode, match.AttackNumtraining, match.actionTime) = (dungeon is null ? Mode.level : Mode.training, dungeon, spendTry);
        var best = HeroInfoMgr.Lanes.Select(HeroInfoMgr.Inst.FindMaxCEValueHero).OfType<heroArg>();
        match.ItemHeroArgs = [.. best.Select(Saver.GetHeroDesData)];
        match.AttackNum = GameMapInit.EnemyAttack + lead;
        UIManager.GetInstance().ShowUIForms(ConfigName.FightPanel);
        game.WaitUntil(game.IsOpen<FightPanel>);
        game.Frames(2);
        return game.Panel<FightPanel>();
    }

    /// <summary>Plays on until something is so, or the match is over.</summary>
    public static void PlayUntil(Driver game, Func<bool> condition)
    {
        while (!condition() && !IsOver && AllBuildMag.Instance.TimeNum < LongestGameSeconds)
        {
            game.Frames(1, Step);
        }
    }

    public static void PlayTo(Driver game, float gameSecond = LongestGameSeconds) =>
        PlayUntil(game, () => AllBuildMag.Instance.TimeNum >= gameSecond);
}
