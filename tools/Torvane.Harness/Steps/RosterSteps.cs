namespace Torvane.Harness;

/// <summary>The ways into the roster's screens.</summary>
public static class RosterSteps
{
    /// <summary>The cards of the hero list that are built, in reading order.</summary>
    public static List<bodyObj> Cards(this Driver game) =>
        [.. game.Panel<UIHero>().Node.GetAllInChildren<bodyCellData>()
            .OrderBy(cell => cell.DataIndex).Select(cell => cell.Node.Require<bodyObj>())];

    /// <summary>From the main screen, through the list, to the detail of the hero at a place of the list.</summary>
    public static UIHeroDes OpenHero(this Driver game, int place = 0)
    {
        game.Tap("Btn_Player");
        game.Tap(game.Cards()[place]);
        return game.Panel<UIHeroDes>();
    }

    /// <summary>Opens the detail of a turned scouting card, as the reveal does.</summary>
    public static cardArg OpenScoutedCard(this Driver game, int heroId, int signings = 1)
    {
        var search = Saver.searchData[0];
        search.hero = [Saver.initHero(Tables.Row<heroInfo>(heroId), null, 1), null, null];
        Saver.canSignContactCount = signings;
        var card = new cardArg { search = search };
        game.Open(ConfigName.UIHeroDesPanel, card);
        return card;
    }

    /// <summary>Puts a template that has no entrance on the screen.</summary>
    public static T Place<T>(this Driver game, string address)
        where T : Component
    {
        var placed = new AssetRef(address).Clone<T>(LayerControl.Mid);
        game.Wait(0.1);
        return placed;
    }
}
