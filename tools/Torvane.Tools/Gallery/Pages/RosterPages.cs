/*
 * Shows the roster, a hero's detail panel with its dialogs, and the collection book. Book and
 * Detail build the pages that need just a tab or a button tapped after the panel opens, while
 * Promote carries a rise through to its confirmation. The save often makes the difference: the
 * same button gives another page when the hero has no copy to use.
 */
namespace Torvane.DevTools;

/// <summary>The roster and the panels of a hero.</summary>
internal sealed class RosterPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("mainScene_UIHero", Saves.Established, game => game.Tap("Btn_Player")),
        new("mainScene_UIHero-batch", Saves.Twins, game =>
        {
            game.Tap("Btn_Player");
            game.Tap("batchCancalContractBtn");
            game.Tap(game.Cards()[1]);
        }),
        new("UIHeroDes", Saves.Champion, game =>
        {
            const int Piece = 19;
            game.Tap("Btn_Player");
            // The piece is added to the owned equipment before it is put on, and both come before
            // the card is tapped, so the detail panel opens with it worn. This counts on the first
            // card being that of heroData[0].
            Saver.EquipmentDic[Piece] = new EquipmentData { level = 4 };
            Saver.HeroPutOnEquip(Saver.heroData[0].oneIndex, 1, Piece);
            game.Tap(game.Cards()[0]);
        }),
        new("UIHeroDes-gearLocked", Saves.Rookie, game => game.OpenHero()),
        new("UIHeroDes-levelUp", Saves.Twins, game => game.Tap(game.OpenHero().lvUpBtn, settle: 0.25)),

        // Taps in quick succession: each gain rises on a lane of its own.
        new("UIHeroDes-levelUps", Saves.Twins, game =>
        {
            // The panel is kept, so that the three taps follow each other without opening the hero
            // again. The short settles let the gains overlap.
            var detail = game.OpenHero();
            game.Tap(detail.lvUpBtn, settle: 0.1);
            game.Tap(detail.lvUpBtn, settle: 0.1);
            game.Tap(detail.lvUpBtn, settle: 0.25);
        }),
        new("UISignContract", Saves.Rookie, game =>
        {
            game.OpenScoutedCard(heroId: 4, signings: 2);
            game.Tap("signBtn");
        }),
        Detail("UIFire", Saves.Twins, "fireBtn"),
        Detail("UIRise", Saves.Twins, "riseBtn"),
        Detail("UIRise-noCopy", Saves.Rookie, "riseBtn"),
        new("UIRise-promoting", Saves.Twins, game => Promote(game, seconds: 0.7)),
        new("UIUpgradeHero", Saves.Twins, game => Promote(game, seconds: 2.7)),
        Book("UICollection", "TabHero"),
        Book("UICollection-peripherals", "TabDevive"),

        // The gems of a peripheral's award rise over the card that was tapped.
        new("UICollection-claimed", Saves.Established, game =>
        {
            game.Tap("Btn_Tactics");
            game.Tap("TabDevive");
            // Picks the entry with the lowest DataIndex, as the order of FindAll need not be the
            // order on the page. It taps the point at the entry's centre and stops after 0.6,
            // while the gems are still rising.
            game.TapAt(Scenes.FindAll<deviceItemObj>().MinBy(entry => entry.Node.Require<ScrollCell>().DataIndex)!.Node.ScreenRect.Center, 0.6);
        }),
        Book("UICollection-trophies", "TabCUP"),
    ];

    private static GalleryPage Book(string name, string tab) => new(name, Saves.Established, game =>
    {
        game.Tap("Btn_Tactics");
        game.Tap(tab);
    });

    /// <summary>
    /// The save is a parameter because riseBtn is shown twice, with the twins and with a rookie.
    /// </summary>
    private static GalleryPage Detail(string name, StartingSave save, string button) => new(name, save, game =>
    {
        game.OpenHero();
        game.Tap(button);
    });

    /// <summary>
    /// Only the last tap takes the given time: 0.7 catches the promotion under way, 2.7 the panel
    /// that follows it.
    /// </summary>
    private static void Promote(Driver game, double seconds)
    {
        game.OpenHero();
        game.Tap("riseBtn");
        game.Tap("UIRise/sureBtn", seconds);
    }
}
