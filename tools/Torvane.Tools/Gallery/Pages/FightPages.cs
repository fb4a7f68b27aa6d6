/*
 * Shows the lane-map match at chosen moments, with its drawer, tactics, statistics and results.
 * Page is the common route: it starts a match with a given lead, plays to a game second and then
 * runs the page's own script, if it has one. The dungeon win starts its match directly, because
 * Page passes on no dungeon.
 */
namespace Torvane.DevTools;

/// <summary>The lane-map match. In a window each page plays on to the end.</summary>
internal sealed class FightPages : IGallerySection
{
    private const int SmallLead = 150;
    private const int BigLead = 900;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("Fight", gameSecond: 0, game => game.Wait(1)),
        Page("Fight-laning", gameSecond: 130),
        Page("Fight-statistics", gameSecond: 500, game => game.Tap("Btn_Information")),
        Page("Fight-banner", gameSecond: 0, lead: BigLead, then: game =>
        {
            // Both the banner's node and its text must be up before the short wait; either one
            // alone doesn't end PlayUntil.
            LaneMatch.PlayUntil(game, () => game.Panel<FightPanel>().odds.An1.Node.ActiveSelf && game.Sees("FeatureAn"));
            game.Wait(0.7);
        }),
        Page("Fight-noTactics", gameSecond: 0, game =>
        {
            game.Tap("Btn_Strategy");
            game.Tap("explainButton");
        }),
        Page("Fight-tactics", gameSecond: 60, game =>
        {
            foreach (var number in new[] { 1, 1, 18, 39, 60, 71, 84, 89 })
            {
                // Number 1 is in the list twice, so its skill is sent twice. Only the first skill
                // found for a number is used, and a number without one would throw here.
                Messenger.Broadcast(EventConfig.SkillsToSend, SkillInfoConfg.Instance.getOneSkills(number)[0]);
            }

            game.Tap("Btn_Strategy", settle: 1.5);
            game.Hold(game.FindAll("Tactic")[^1].ScreenRect.Center);
            game.Frames(3);
        }),
        Page("Fight-drawer", gameSecond: 0, game => game.Tap("Open")),
        Page("Fight-drawerRevealed", gameSecond: 400, game =>
        {
            // Given before the drawer's Video button is tapped, so that the tap finds a free turn
            // to spend.
            Saves.Give(LocalMaterial.freeAdTimes, 1);
            game.Tap("Open");
            game.Tap("Video");
        }),
        Page("Fight-surrender", gameSecond: 0, game => game.Tap("surrenderOpenButton")),
        Page("Fight-win", gameSecond: 0, game => game.Tap("Btn_Skip", settle: 2.2)),
        Page("Fight-lose", gameSecond: 0, game => game.Tap("Btn_Skip", settle: 2.2), lead: -1),
        new("Fight-dungeonWin", Saves.Established, game =>
        {
            LaneMatch.Start(game, dungeon: FubenInfo.Instance.GetFybenWithIndex(0)[0]);
            game.Tap("Btn_Skip", settle: 2.2);
        }),
    ];

    /// <summary>
    /// The lead decides how a skipped match ends: the win and lose pages run the same script, one
    /// with the default of 150 and the other with -1. Without a script the page rests at
    /// gameSecond.
    /// </summary>
    private static GalleryPage Page(string name, float gameSecond, Action<Driver>? then = null, int lead = SmallLead) =>
        new(name, Saves.Established, game =>
        {
            LaneMatch.Start(game, lead);
            LaneMatch.PlayTo(game, gameSecond);
            then?.Invoke(game);
        });
}
