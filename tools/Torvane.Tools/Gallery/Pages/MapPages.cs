/*
 * Shows the bare lane map without a starting save, as it runs by itself for a set time. Page
 * starts the map, waits and then runs an optional script; Reach sets off a battle event for one
 * side and waits, and End strings several of these together to finish the match.
 */
namespace Torvane.DevTools;

/// <summary>The lane map of a match, running by itself.</summary>
internal sealed class MapPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("start", 0.6),
        Page("lanes", 8),
        Page("dragon", 22),
        Page("tower-falls", 30, game => Reach(game, BattleEventType.FirstNode, ours: true, seconds: 0.3)),
        Page("big-dragon", 45),
        Page("tactic", 12, game =>
        {
            gameManager.Instance.setBehaviorId(3, null, isEnemy: false, isInterupt: true, null);
            game.Wait(1);
        }),
        Page("won", 50, game => End(game, won: true)),
        Page("lost", 50, game => End(game, won: false)),
    ];

    private static GalleryPage Page(string name, double seconds, Action<Driver>? then = null) => new($"map-{name}", null, game =>
    {
        BareMap.Start(game);
        game.Wait(seconds);
        then?.Invoke(game);
    });

    /// <summary>
    /// The winner's first node and the loser's fall back to back, then come the winner's second
    /// node and the end. With won false the same steps run with the sides swapped.
    /// </summary>
    private static void End(Driver game, bool won)
    {
        Reach(game, BattleEventType.FirstNode, won, 0);
        Reach(game, BattleEventType.FirstNode, !won, 2);
        Reach(game, BattleEventType.SecondNode, won, 2);
        Reach(game, BattleEventType.EndEvent, won, 2.2);
    }

    private static void Reach(Driver game, BattleEventType node, bool ours, double seconds)
    {
        BareMap.Reach(node, ours);
        game.Wait(seconds);
    }
}
