/*
 * Plays the dungeons that are open on the current weekday, other than Peak, once a day through
 * Habit. Keep picks a level for each from the team's attack, and Play sets the line-up, skips the
 * match and reports the result to Manager.Measure.
 */
namespace Torvane.DevTools;

/// <summary>Spends the day's dungeon tries on the hardest level that the team clearly outmatches, and skips the matches.</summary>
internal sealed class DungeonErrand(Manager manager) : Habit(manager, Every.Day)
{
    private const int SafeLead = 100;
    private const double ErrandSeconds = 60;

    public static string ActivityOf(SideMode mode) => $"{mode.Title} try";

    public static bool AreOpen => GameHelper.Level >= Fuben.LaterSlotCups * League.Rounds;

    protected override bool IsReady =>
        AreOpen && Saver.GetPlayerLevel() >= UIBattle.SkipClubLevel && Manager.SecondsLeft > ErrandSeconds;

    /// <summary>A dungeon's line-up does not count equipment.</summary>
    private static float Attack => Squad.BestBare.Select(Saver.GetHeroDesData).Sum(LineUpAttack.Plain);

    protected override void Keep()
    {
        foreach (var mode in SideMode.All.Where(mode => mode != SideMode.Peak && mode.IsOpenOn(TimeMgr.GetInstance.GetWeek())))
        {
            // Counting the beaten rows gives the level number, which relies on levels that start
            // at 1 and grow harder. With an attack of 950, rows of 700, 800 and 900 give 2, as 900
            // + 100 is too much. A count of 0 still tries level 1.
            var safeLevels = FubenInfo.Instance.GetFybenWithIndex(mode.Number).Count(row => row.AttackNum + SafeLead <= Attack);
            Play(mode, Math.Max(1, safeLevels));
            Hands.GoHome();
        }
    }

    private void Play(SideMode mode, int level)
    {
        var lineUp = Game.OpenDungeonLineUp(mode, level);
        Hands.Tap(lineUp.AKeyToReplaceBtn);
        Manager.Measure(ActivityOf(mode), () =>
        {
            Hands.Tap(lineUp.StartGameBtn);
            // The match must have begun before it can be skipped.
            Hands.WaitUntil(() => Game.IsInMatch, "the match");
            var won = Game.SkipMatch();
            Game.LeaveResult();
            return $"level {level}{(won ? "" : " lost")}, ";
        });
    }
}
