namespace Torvane.Harness;

/// <summary>The ways through scouting and the reveal.</summary>
public static class ScoutingSteps
{
    public static void OpenScouting(this Driver game) => game.TapInSideBar("Btn_Astrology");

    /// <summary>On the scouting page, sends a free slot out without a direction.</summary>
    public static void StartSearch(this Driver game, int slot = 1)
    {
        game.Tap($"Scout{slot}/chooseBtn");
        game.Tap($"Scout{slot}/searchBtn");
    }

    /// <summary>From the main screen to the first slot's chest, with one of the club's advert tickets.</summary>
    public static void FetchScoutingResult(this Driver game)
    {
        game.OpenScouting();
        game.StartSearch();
        game.Tap("finishBtn");
        game.Tap("resultBtn");
    }

    public static void OpenChest(this Driver game)
    {
        game.WaitUntil(() => game.CanTap("chestBtn"));
        game.Tap("chestBtn", settle: 1.2);
    }

    /// <summary>The cards on the table, from the left.</summary>
    public static List<cardObj> RevealCards(this Driver game) =>
        [.. game.Panel<UIGetAward>().cardTrans.GetAllInChildren<cardObj>().OrderBy(card => card.arg!.selectHeroIndex)];

    /// <summary>Turns a card and waits for its hero to stand on the stage.</summary>
    public static void TurnCard(this Driver game, int place)
    {
        game.Tap(game.RevealCards().Single(card => card.arg!.selectHeroIndex == place).btn);
        game.WaitUntil(() => game.CanTap("UIGetAward/maskBtn"));
    }
}
