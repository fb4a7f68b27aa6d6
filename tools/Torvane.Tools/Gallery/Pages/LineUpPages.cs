namespace Torvane.DevTools;

/// <summary>The road to a match and back: the stage map, the line-ups, the bracket and the result screens.</summary>
internal sealed class LineUpPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("UILeveCtrl", Saves.Established, game => game.Tap("Btn_Start")),
        new("UILeveCtrl-first", Saves.Rookie, game => game.Tap("Btn_Start")),
        new("UILeveCtrl-champion", Saves.Established, game =>
        {
            (GameHelper.Level, Saver.IsShowUIGoCombat, Saver.IsVictor) = (20, true, true);
            game.Tap("Btn_Start", settle: 3.2);
        }),
        new("UIGoOutToBattle", Saves.Established, FillLineUp),
        new("UIGoOutToBattle-chooser", Saves.Established, game =>
        {
            game.OpenLineUp();
            game.Tap("SlotMid", settle: 1.1);
        }),
        new("UIGoOutToBattle-counters", Saves.Rookie, game =>
        {
            game.OpenLineUp();
            game.Tap("restrainBtn");
        }),
        new("UIReadyGame", Saves.Established, game =>
        {
            FillLineUp(game);
            Saver.UnlockEquipment(1);
            Saver.SignSchedule(1, HeroInfoMgr.Inst.FindMaxCEValueHero(HeroPos.Mid)!);
            game.Tap("startGameBtn");
        }),
        new("UIWin", Saves.Established, game => ShowResult(game, ConfigName.UIWin, 5.5)),
        new("UIWin-opening", Saves.Established, game => ShowResult(game, ConfigName.UIWin, 1.3)),
        new("UILose", Saves.Established, game => ShowResult(game, ConfigName.UILose, 2)),
    ];

    private static void FillLineUp(Driver game)
    {
        game.OpenLineUp();
        game.Tap("oneKeyBtn");
    }

    private static void ShowResult(Driver game, string panel, double seconds)
    {
        FillLineUp(game);
        game.Tap("startGameBtn");
        game.WaitUntil(() => Scenes.Named(SceneNames.Match) is not null);
        game.Wait(1);
        UIManager.GetInstance().CloseUIForms(ConfigName.loadScene_UILoading);
        game.Open(panel, new List<bool> { true });
        game.Wait(seconds);
    }
}
