/*
 * Shows the scouting page with its scouts at work, and the reveal of the heroes they bring back.
 * The first pages open scouting themselves and start a search or sign a hero. The reveal pages go
 * through Result, which fetches a scouting result and opens the chest before the page's own script
 * turns cards or closes panels.
 */
namespace Torvane.DevTools;

/// <summary>Scouting and its reveal.</summary>
internal sealed class ScoutingPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("mainScene_UIAstrology", Saves.Rookie, game => game.OpenScouting()),
        new("mainScene_UIAstrology-busy", Saves.Established, SendEveryoneOut),

        // A search that ends while the page is open, with the word that the scout is back.
        new("mainScene_UIAstrology-back", Saves.Rookie, game =>
        {
            game.OpenScouting();
            game.StartSearch();
            // The timeout comes from the table's search time plus one, so it outlasts the search
            // if that time is changed: a value of 10 would allow 11.
            game.WaitUntil(game.IsOpen<UIFlyTip>, timeout: Tables.Int("astrologyTime") + 1);
            game.Wait(0.5);
        }),
        // The last signing of a result, with the word that the other scouted heroes have left, clear of the slots' titles.
        new("mainScene_UIAstrology-signed", Saves.Rookie, game =>
        {
            game.OpenScouting();
            game.OpenScoutedCard(heroId: 4);
            game.Tap("signBtn", settle: 0.8);
        }),
        new("UIGetAward", Saves.Rookie, game =>
        {
            game.FetchScoutingResult();
            game.Wait(2);
        }),
        Result("UIGetAward-cards", _ => { }),
        Result("UIGetAward-turning", game => game.Tap(game.RevealCards()[0].btn, settle: 0.85)),
        Result("UIGetAward-hero", game =>
        {
            game.TurnCard(1);
            game.Wait(1);
        }),
        Result("UIGetAward-turned", game =>
        {
            game.TurnCard(1);
            game.Tap("UIGetAward/maskBtn");
            game.Tap("UIHeroDes/closeBtn");
        }),
        Result("UIGetAward-legend", game =>
        {
            // Swaps in the heroes after the chest is open and before a card is turned. Only the
            // middle place is filled, matching TurnCard(1) below. Find gives the first owned hero
            // whose star is 1, or null if there is none.
            Saver.searchData[0].hero = [null, Saver.heroData.Find(hero => Saver.GetHeroDesData(hero).star == 1), null];
            game.TurnCard(1);
            game.Wait(1);
        }),
        Result("UIHeroDes-scouted", game =>
        {
            game.TurnCard(1);
            game.Tap("UIGetAward/maskBtn");
        }),
    ];

    /// <summary>
    /// Leaves the scouts in different states for one picture: the first has its search finished,
    /// the second has its options chosen but isn't sent, and the third is out searching.
    /// </summary>
    private static void SendEveryoneOut(Driver game)
    {
        game.OpenScouting();
        // Both unlocks are tapped before the gem dialog is confirmed, and they must come before
        // the loop below, which works with these two scouts.
        game.Tap("Scout2/unlockBtn");
        game.Tap("Scout3/unlockBtn");
        game.Tap("UIGemSure/sureBtn");
        game.StartSearch(1);
        game.Tap("Scout1/finishBtn", settle: 2.5);
        foreach (var target in (string[])["chooseBtn", "Option01", "Option12"])
        {
            game.Tap($"Scout2/{target}");
            game.Tap($"Scout3/{target}");
        }

        game.Tap("Scout3/searchBtn", settle: 1.4);
    }

    /// <summary>
    /// The script runs with the chest open and the cards not yet turned, so the cards page needs no
    /// steps of its own.
    /// </summary>
    private static GalleryPage Result(string name, Action<Driver> then) => new(name, Saves.Established, game =>
    {
        game.FetchScoutingResult();
        game.OpenChest();
        then(game);
    });
}
