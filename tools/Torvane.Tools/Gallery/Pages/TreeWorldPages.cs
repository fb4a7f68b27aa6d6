/*
 * Shows the lane world at three moments of one course, starting it without a save and playing
 * until 0.6, 34 or 250 seconds.
 */
namespace Torvane.DevTools;

/// <summary>The tree lane world, running by itself.</summary>
internal sealed class TreeWorldPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages => [Page("TreeWorld", 0.6), Page("TreeWorld-lanes", 34), Page("TreeWorld-towers", 250)];

    private static GalleryPage Page(string name, double seconds) => new(name, null, game =>
    {
        TreeWorld.Start(game);
        TreeWorld.PlayUntil(game, seconds);
    });
}
