/*
 * Lists gallery pages for the task panel, its awards, the target button with its mascot, and the
 * sign-in calendar. What a page shows depends on its save as much as on its taps: Busy has task
 * progress recorded in advance, and SignedUpTo sets how many days are already signed. The scripts
 * then go through OpenTab, SignIn or OpenBox, where OpenBox continues from SignIn.
 */
namespace Torvane.DevTools;

/// <summary>Tasks and the sign-in.</summary>
internal sealed class TaskPages : IGallerySection
{
    /// <summary>
    /// Progress is reported by task name while the save is prepared, so the rows are already filled
    /// when a script opens the panel. The last call alone passes isChangeNum.
    /// </summary>
    private static StartingSave Busy => Saves.Established.And(_ =>
    {
        GameTools.transportTaskRedArg("升级选手", 64);
        GameTools.transportTaskRedArg("比赛胜利", 38);
        GameTools.transportTaskRedArg("团战获胜");
        GameTools.transportTaskRedArg("主线任务", 10, isChangeNum: true);
    });

    public IEnumerable<GalleryPage> Pages =>
    [
        new("UITask", Busy, game => game.Tap("Btn_Task")),
        // A daily task claimed, which moves into the claimed rows, with what it paid.
        new("UITask-claimed", Busy, game =>
        {
            game.Tap("Btn_Task");
            game.Tap("领取", settle: 0.6);
        }),
        new("UITask-achievements", Busy, game => OpenTab(game, "Tab_achieve")),
        new("UITask-main", Saves.Rookie.And(_ => GameHelper.Level = 4), game => OpenTab(game, "Tab_mainTask")),
        new("UISecondAward", Busy, game =>
        {
            OpenTab(game, "Tab_mainTask");
            game.Tap("clickBtn", settle: 2);
        }),
        new("UISecondAward-lights", Saves.Rookie, game =>
        {
            // Opens the award panel directly with sign-in data, so no task has to be claimed
            // first.
            game.Open(ConfigName.UISecondAward, Saves.Sign(1));
            game.Wait(0.3);
        }),
        new("UITarget", Saves.NewClub, game => game.Tap("achieveBtn")),
        new("UITarget-claimed", Busy, game =>
        {
            game.Tap("mascotBtn");
            game.Tap("clickBtn", settle: 0.2);
        }),
        new("UITarget-mascot", Saves.NewClub, game => game.Wait(6)),
        new("UITarget-mascotWaving", Busy, game => game.Wait(4)),
        new("UISignIn", SignedUpTo(3), game =>
        {
            OpenBox(game);
            game.Tap("blankBtn");
        }),
        new("UISignIn-dayToCome", SignedUpTo(3), game =>
        {
            OpenBox(game);
            game.Tap("blankBtn");
            // The card is found by the day written on it, not by position; First throws if no card
            // bears that text. With three days signed, the sixth is still to come.
            game.Tap(Scenes.FindAll<signinCardObj>().First(card => card.dayDestxt.Value == "第六天").cardBtn, settle: 0.4);
        }),
        new("UISignIn-today", SignedUpTo(2), game =>
        {
            // Waits 0.5 s where SignIn waits 2.5 s, so the page catches the panel at an earlier
            // moment than the box pages do.
            game.TapInSideBar("Btn_Sign");
            game.Wait(0.5);
        }),
        new("UISignIn-box", SignedUpTo(0), SignIn),
        new("UISignIn-goods", SignedUpTo(2), OpenBox),
        new("UISignIn-hero", SignedUpTo(6), OpenBox),
        new("UISignIn-income", SignedUpTo(3), OpenBox),
    ];

    /// <summary>
    /// The count decides which day comes next: SignedUpTo(2) leaves the third day to be signed,
    /// SignedUpTo(6) the seventh.
    /// </summary>
    private static StartingSave SignedUpTo(int day) => Saves.Rookie.And(_ => Saver.signCount = day);

    private static void OpenTab(Driver game, string tab)
    {
        game.Wait(1);
        game.Tap("Btn_Task");
        game.Tap(tab);
    }

    private static void SignIn(Driver game)
    {
        game.TapInSideBar("Btn_Sign");
        game.Wait(2.5);
    }

    private static void OpenBox(Driver game)
    {
        // SignIn's wait comes first because awardBtn is tapped on what the panel shows by then.
        SignIn(game);
        game.Tap("awardBtn", settle: 1.5);
    }
}
