/*
 * Lists gallery pages for the rewarded advert and for the developer tools. Each entry pairs a page
 * name and a starting save with a script that brings the game to the state to be shown. Two of the
 * pages share CarryTools, which builds a canvas holding the tools; the console page then presses a
 * key on top of that.
 */
namespace Torvane.DevTools;

/// <summary>The advert, and the developer tools, which no scene of the game carries.</summary>
internal sealed class ServicePages : IGallerySection
{
    private const int OverTheGame = 50;

    public IEnumerable<GalleryPage> Pages =>
    [
        new("AdvertCard", Saves.NewClub, game =>
        {
            // The advert is asked for only once it reports ready; the empty callback means that
            // the page does nothing with the reward.
            game.WaitUntil(RewardVideo.Instance.CheckIsReady);
            RewardVideo.Instance.ShowExpressRewardAd(() => { }, "10000");
            game.Wait(2.2);
        }),
        new("Developer-cheats", Saves.NewClub, game =>
        {
            Game.Instance.Node.Add<DevAssistantGUI>();
            game.Tap("开关");
        }),
        new("Developer-tools", Saves.NewClub, CarryTools),
        new("Developer-console", Saves.NewClub, game =>
        {
            // The tools must be in place before the key press, since the console that it opens is
            // added by CarryTools.
            CarryTools(game);
            game.Press(Key.A);
        }),
        new("Developer-clean", Saves.NewClub, game =>
        {
            Node.Create(ForceClean.Survivor).Add<ForceClean>().Node.KeepAcrossScenes();
            game.Frames(3);
        }),
    ];

    /// <summary>The key A opens the console, and the log file is Log/LogFile.txt in the data folder.</summary>
    private static void CarryTools(Driver game)
    {
        var tools = Canvas.Create("DeveloperTools", OverTheGame).Instantiate();
        tools.KeepAcrossScenes();
        tools.Add<ApplicationLog>();
        tools.Add<FpsShow>();
        tools.Add<ShowFPS>();
        tools.Add<CameraLog>().GetStr(" 按 <color=#3FDCFF>A</color> 开控制台");
        tools.Add(new ConsoleLog { restrictLogCount = true });

        var label = Node.Create("Printed", tools).Add(new Text { Outline = Color.Black, Alignment = Vector2.Zero });
        label.Node.Size = Screen.Size * 0.6f;
        // The console receives its label before the two lines below are written, so that they have
        // somewhere to appear.
        tools.Add(new UGUIConsole { m_UIlabel = label });
        UGUIConsole.Print("开发工具已就绪");
        Log.Warning("警告只进控制台，不进日志文件");
        game.Wait(0.6);
    }
}
