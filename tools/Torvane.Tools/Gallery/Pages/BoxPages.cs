/*
 * Lists the gallery's mystery-box pages, each a name, a starting save and a script that drives the
 * game to the state shown. Pages that need special saved data add it to the save with And, before
 * the script plays. The opening, award and offer pages share one route: OpenHighBox pays for a
 * box, and ReachOffer goes on from there by dismissing the reveal.
 */
namespace Torvane.DevTools;

/// <summary>The hero boxes and the equipment box.</summary>
internal sealed class BoxPages : IGallerySection
{
    private const int IronOrangeBox = 4;

    /// <summary>
    /// The tier pages run from 2 to TierCount inclusive, as Range takes a start and a count: with
    /// five tiers it gives 2, 3, 4 and 5. Tier 3 gets a MysteryBoxBuyNum of 6.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        new("UIMysteryBoxes", Saves.Rookie, game => game.Tap("Btn_Scout")),
        new("UIMysteryBoxes-bestTier", Saves.Champion, game => game.Tap("Btn_Scout", settle: 0.5)),
        .. Enumerable.Range(2, UIMysteryBoxes.TierCount - 1).Select(tier => new GalleryPage(
            $"UIMysteryBoxes-tier{tier}",
            Saves.Champion.And(_ => Saver.MysteryBoxBuyNum = tier * 2),
            game => game.VisitBoxes((MysteryBoxType)tier))),
        new("UIMysteryBoxes-locked", Saves.Rookie, game => game.VisitBoxes(MysteryBoxType.Gold)),
        new("UIMysteryBoxes-opening", Saves.Established, game => OpenHighBox(game, seconds: 0.5)),
        new("UIMysteryBoxAward-buildUp", Saves.Established, game => OpenHighBox(game, seconds: 1.4)),
        new("UIMysteryBoxAward", Saves.Established, game => OpenHighBox(game, seconds: 3.4)),
        new("UIMysteryBoxRise", Saves.Rookie.And(_ => Saves.Give(LocalMaterial.gem, 500)), ReachOffer),
        new("UIMysteryBoxRise-duplicate", Saves.Champion, ReachOffer),
        new("UIFreeMysteryBoxUpgradeAward", Saves.Rookie.And(_ => OutgrowEarnedBoxes()), game => game.Tap("Btn_Scout", settle: 1)),
    ];

    /// <summary>
    /// The wait after the paying tap picks the stage shown: 0.5 for the opening, 1.4 for the
    /// build-up, 3.4 for the award.
    /// </summary>
    private static void OpenHighBox(Driver game, double seconds)
    {
        game.VisitBoxes(MysteryBoxType.BlackIron, IronOrangeBox);
        game.TapPayingGems("Page1/Slot0", seconds);
    }

    private static void ReachOffer(Driver game)
    {
        OpenHighBox(game, seconds: 1);
        game.DismissBoxReveal();
    }

    private static void OutgrowEarnedBoxes()
    {
        // Comes before the assignment, so that the id and the buy count stand at 1 and 9 whatever
        // this call leaves in them.
        Saver.CalMysteryBoxes();
        (Saver.CurFreeMysteryBoxInfoID, Saver.MysteryBoxBuyNum) = (1, 9);
        Saves.SetClubLevel(4);
    }
}
