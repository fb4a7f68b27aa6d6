/*
 * Shows the ranking of clubs from saves of different standing, with and without the note that can
 * lie over it.
 */
namespace Torvane.DevTools;

/// <summary>The ranking of clubs.</summary>
internal sealed class RankPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("UIRank", Saves.Established, OpenPastNote),
        new("UIRank-top", Saves.Champion, OpenPastNote),
        new("UIRank-unranked", Saves.NewClub, game => game.Tap("Btn_Rank")),
        new("UIRank-newBest", Saves.Established, game => game.Tap("Btn_Rank")),
        new("UIRank-rewards", Saves.Established, game =>
        {
            OpenPastNote(game);
            game.Tap("UIRank/tipBtn");
        }),
    ];

    /// <summary>
    /// Closes the note after opening the ranking; the newBest page taps Btn_Rank alone and so keeps
    /// the note in view.
    /// </summary>
    private static void OpenPastNote(Driver game)
    {
        game.Tap("Btn_Rank");
        game.Tap("rankTipCloseBtn");
    }
}
