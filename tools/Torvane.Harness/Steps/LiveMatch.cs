namespace Torvane.Harness;

/// <summary>Plays a match that is under way as a player would: picking strategies, striking at the dragon, or skipping.</summary>
public static class LiveMatch
{
    private const double Step = 0.05;
    private const double LongestSeconds = 120;

    /// <summary>What the player does about the dragon.</summary>
    public enum Aim
    {
        Hit,
        Miss,
        Wait,
    }

    /// <summary>Whether a result screen is up.</summary>
    public static bool IsOver => Scenes.FindFirst<UIResultDealer>() is not null;

    /// <summary>Goes straight into a main-line match between made-up teams, each hero with a fifth of its side's attack.</summary>
    public static UIBattle StartMatchOf(this Driver game, int ours, int theirs)
    {
        DataMag.Instance.mode = Mode.level;
        return game.StartMatchOf(Team(ours, friend: true), Team(theirs, friend: false));
    }

    /// <summary>Hands two teams over as a line-up would, in the mode that is set.</summary>
    public static UIBattle StartMatchOf(this Driver game, List<HeroBattleArg> ours, List<HeroBattleArg> theirs)
    {
        HandOver.Start(ours, theirs, MainLineMgr.Inst.MainLineList[GameHelper.Level].enemyName, fromBracket: false);
        game.WaitUntil(() => game.IsInMatch);
        return game.Panel<UIBattle>();
    }

    public static List<HeroBattleArg> Team(int attack, bool friend) =>
    [
        .. HeroInfoMgr.Lanes.Select(lane =>
        {
            var rows = HeroInfoMgr.Inst.GetHeroInfoByPos(lane);
            var (row, share) = (rows[((int)lane + (friend ? 0 : rows.Length / 2)) % rows.Length], attack / GameConst.TeamSize);
            return friend ? HandOver.Friend(Saver.initHero(row, null, 1), share) : HandOver.Enemy(row, share);
        }),
    ];

    /// <summary>Plays on to the result screen, and says whether it is the winner's.</summary>
    public static bool PlayMatchToEnd(this Driver game, Aim aim = Aim.Hit)
    {
        game.PlayMatchUntil(() => IsOver, aim);
        return game.IsOpen<UIWin>();
    }

    /// <summary>Presses the skip button, which takes club level 4, and says whether the match was won.</summary>
    public static bool SkipMatch(this Driver game)
    {
        game.Tap(game.Panel<UIBattle>().skipBtn);
        return game.PlayMatchToEnd();
    }

    public static void PlayMatchUntil(this Driver game, Func<bool> condition, Aim aim = Aim.Hit)
    {
        var deadline = Time.RealNow + LongestSeconds;
        var (picker, dragon) = (default(rougelikeBg), default(qtePanel));
        while (!condition())
        {
            if (Time.RealNow > deadline)
            {
                throw new DriverException($"The match did not get there in {LongestSeconds} s.");
            }

            picker ??= Scenes.FindFirst<rougelikeBg>();
            dragon ??= Scenes.FindFirst<qtePanel>();
            if (picker is { IsOpen: true, selectResults: 0 })
            {
                game.Wait(0.6, Step);
                game.Tap(picker.playerStrategyArr[0], settle: 0);
            }
            else if (dragon is { IsOpen: true, AwaitsPress: true } && ShouldStrike(dragon, aim))
            {
                game.Tap(dragon.skillBtn, settle: 0);
            }

            game.Frames(1, Step);
        }
    }

    /// <summary>The tutorial's dragon waits for ever, and its cursor rests on the mark.</summary>
    private static bool ShouldStrike(qtePanel dragon, Aim aim) => dragon.isTriggerGuide || aim switch
    {
        Aim.Hit => dragon.IsOnTarget,
        Aim.Miss => dragon.cursor.Node.LocalPosition.X > 0,
        _ => false,
    };
}
