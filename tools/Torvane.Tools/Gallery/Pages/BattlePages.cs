/*
 * Plays real matches up to chosen moments, so that each screen of a match can be shown. Most pages
 * come from At, which starts a match between two made-up teams, plays until a condition holds and
 * then waits some seconds for the animation to reach the wanted pose. The attack given to the
 * other side steers who wins. Pages that need other steps, such as a skip, an advert, a bracket or
 * a dungeon, spell them out themselves.
 */
namespace Torvane.DevTools;

/// <summary>The moments of a match.</summary>
internal sealed class BattlePages : IGallerySection
{
    /// <summary>
    /// The attack of our whole team on these pages. The other side gets twice this, 9200, where a
    /// page has to show a loss.
    /// </summary>
    private const int Strong = 4600;
    /// <summary>
    /// The other side's usual attack, low enough for us to win; half of it, 1550, is used for the
    /// page of a won fight.
    /// </summary>
    private const int Weak = 3100;

    private static readonly StartingSave Save = Saves.Established;

    /// <summary>How a side's attack is spread over its lanes, in percent.</summary>
    private static readonly int[] OurShares = [19, 22, 14, 21, 24], TheirShares = [21, 18, 26, 19, 16];

    /// <summary>
    /// The conditions are only stored here. They run once a page is opened, and are asked
    /// repeatedly during play, so they have to cope with panels that do not exist yet.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        At("UIBattle", () => true, 1),
        At("UIBattle-skipLocked", () => true, 1, save: Saves.Rookie),
        At("UIWarSpine-start", () => Plays("War_1"), 0.9),
        At("UIBattle-midGame", () => Scenes.FindFirst<BattleProgress>()!.player.AnchoredPosition.X > 325, 0),
        At("rougelikeBg", () => Scenes.FindFirst<rougelikeBg>() is not null, 2),
        At("rougelikeBg-dealing", () => Scenes.FindFirst<rougelikeBg>() is not null, 0.12),
        At("rougelikeBg-chosen", () => Scenes.FindFirst<rougelikeBg>()?.selectResults > 0, 1.1),
        new("rougelikeBg-timedOut", Save, game =>
        {
            Start(game, Weak);
            game.PlayMatchUntil(() => Scenes.FindFirst<rougelikeBg>() is { IsOpen: true });
            // Waits instead of playing on, because PlayMatchUntil would make the choice and the
            // time would never run out.
            game.WaitUntil(() => game.Panel<rougelikeBg>().isTimeOut);
            game.Wait(1.5);
        }),
        At("UITacticCounter", () => Scenes.FindFirst<UITacticCounter>() is not null, 0.62),
        At("UIBattle-teamFight", IsCloseUp, 1.6),
        At("UIBattle-clash", IsCloseUp, 2.55),
        At("UIWarSpine-fightWon", () => Plays("War_2"), 0.8, theirs: Weak / 2),
        At("UIWarSpine-fightLost", () => Plays("War_3"), 0.8, theirs: Strong * 2),
        At("qteP-intro", () => Scenes.FindFirst<qtePanel>() is not null, 1.2),
        At("qteP", () => Scenes.FindFirst<qtePanel>() is { AwaitsPress: true }, 1.4),
        At("qteP-hit", () => Scenes.FindFirst<qtePanel>() is { isCut: true }, 1.3),
        At("qteP-missed", () => Scenes.FindFirst<qtePanel>() is { isCut: true }, 0.8, aim: LiveMatch.Aim.Miss),
        At("UIBattle-end", () => Scenes.FindFirst<BattleMap>()?.winPos.ActiveSelf == true, 1.4),
        At("UIWarSpine-won", () => Plays("War_4"), 0.8),
        At("UIWarSpine-lost", () => Plays("War_5"), 0.8, theirs: Strong * 2),
        new("UIBattle-skippedLoss", Save, game =>
        {
            // The same steps as the next page, which only waits longer after the skip: 0.7 seconds
            // here, 2.6 there.
            Start(game, Weak);
            game.Wait(4, step: 0.1);
            SkipToALoss(game);
            game.Wait(0.7);
        }),
        new("UIBattle-skippedLossEnd", Save, game =>
        {
            Start(game, Weak);
            game.Wait(4, step: 0.1);
            SkipToALoss(game);
            game.Wait(2.6);
        }),
        At("UIWin-opening", () => LiveMatch.IsOver, 1.3),
        At("UIWin", () => LiveMatch.IsOver, 5.5),
        // Without a free-advert ticket the multiplier plays the advert; its card covers the result until it pays.
        new("UIWin-advert", Save.And(_ => Saves.Give(LocalMaterial.freeAdTimes, -Saver.GetLoaclmaterial(LocalMaterial.freeAdTimes))), game =>
        {
            Start(game, Weak);
            game.PlayMatchUntil(() => LiveMatch.IsOver);
            // The result has to finish its opening first; this is the same wait as on the UIWin
            // page.
            game.Wait(5.5);
            game.Tap("bonusVideo", settle: 1);
        }),
        At("UILose", () => LiveMatch.IsOver, 2, theirs: Strong * 2),
        At("UILose-equipmentLocked", () => LiveMatch.IsOver, 2, theirs: Strong * 2, save: Saves.Rookie),
        new("UILose-bracket", Saves.Established.And(_ => GameHelper.Level = 6), game =>
        {
            // This match is reached through the bracket and its line-up, not through Start, so the
            // made-up teams and their attack values play no part.
            game.OpenBracket();
            game.Tap("Promote/StartBtn");
            game.StartMatchFromDragLineUp();
            // Ends the match as lost by raising the event directly, so the result does not depend
            // on how strong the teams are.
            GEM.instance.OnEvent(GameEventEnum.UIBattleTest, BattleProgress.LostEnd);
            game.WaitUntil(() => LiveMatch.IsOver, timeout: 10);
            game.Wait(2);
        }),
        new("UIWin-dungeon", Save, game =>
        {
            // Started from the dungeon's own line-up, so the match is the dungeon's and not one
            // between the made-up teams.
            game.OpenDungeonLineUp(SideMode.Training);
            game.StartMatchFromDragLineUp();
            game.PlayMatchToEnd();
            game.Wait(3.5);
        }),
        new("UIBattleBehavResult", Save, game =>
        {
            Start(game, Weak);
            game.Wait(6, step: 0.1);
            // Opened by hand over the running match with invented figures, so the page does not
            // depend on what happened in play.
            game.Open(
                ConfigName.UIBattleBehavResult,
                new BattleResultArgs { isSuccess = true, battleBehavName = "抱团推进", killEnemy = 3, killTower = 1, benfit = 850 });
        }),
    ];

    /// <summary>A match played to a moment, and a few seconds on.</summary>
    private static GalleryPage At(
        string name,
        Func<bool> moment,
        double seconds,
        int theirs = Weak,
        LiveMatch.Aim aim = LiveMatch.Aim.Hit,
        StartingSave? save = null) =>
        new(name, save ?? Save, game =>
        {
            // The seconds count from the moment the condition first holds, so a changed condition
            // usually needs a new wait too.
            Start(game, theirs);
            game.PlayMatchUntil(moment, aim);
            game.Wait(seconds);
        });

    /// <summary>Skips with odds that never win.</summary>
    private static void SkipToALoss(Driver game)
    {
        // Has to come before the tap, which uses these odds. ToList copies only the list, so the
        // table's own rows are changed, and all bands are covered whichever one applies.
        Tables.All<skipWinInfo>().Values.ToList().ForEach(band => band.winningRate = -1);
        // Without settling time, the callers' waits count from the tap itself.
        game.Tap(game.Panel<UIBattle>().skipBtn, settle: 0);
    }

    private static void Start(Driver game, int theirs) =>
        game.StartMatchOf(Team(Strong, OurShares, friend: true), Team(theirs, TheirShares, friend: false));

    private static List<HeroBattleArg> Team(int attack, int[] shares, bool friend)
    {
        var team = LiveMatch.Team(attack, friend);
        // Lanes count from 1, the shares from 0. Multiplying before dividing matters in whole
        // numbers: 4600 * 19 / 100 is 874, while 19 / 100 alone would be 0. Both sets of shares
        // add up to 100, so the team keeps its total attack.
        team.ForEach(slot => slot.atkValue = attack * shares[slot.roadId - 1] / 100);
        return team;
    }

    private static bool IsCloseUp() => Scenes.FindFirst<BattleMap>() is not null;

    /// <summary>
    /// False while the panel or the player is missing or hidden. The name is compared as well,
    /// because an active player may be showing another animation.
    /// </summary>
    private static bool Plays(string animation) =>
        Scenes.FindFirst<UIWarSpine>()?.PlayerOf(animation) is { Node.ActiveSelf: true } player && player.nowPlayName == animation;
}
