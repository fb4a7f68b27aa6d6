/*
 * Exercises the developer aids inside a running game: the cheat panel, frame rate labels, log
 * file, on-screen consoles and forced clean. Tests reach them as a player would, by tapping
 * captions and pressing keys, and then compare game data, visible texts or file content. Two tests
 * open ready-made gallery pages, and the others start a driver and add what they need. Log output
 * is both input and result here, so the order of logging and opening matters.
 */
using Torvane.DevTools;

namespace Torvane.Tests.ServiceTests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void TheCheatPanelComesWithItsSwitchAndChangesTheGame()
    {
        using var game = Driver.Start(Saves.NewClub);
        Assert.False(game.Sees("开关"));
        SettingsFile.Write(SettingsFile.Location, new Settings { IsShowTest = true });
        // The settings file has been written while the game runs, and the panel appears after the
        // restart.
        game.Restart();
        var (coins, clock) = (Data.i.coin, LocalTime.Now);

        game.Tap("开关");
        game.Tap($"金币-800({coins})");
        // Found by the balance read before the first tap, so the caption must still show that
        // amount.
        game.Tap($"金币+800({coins})");
        game.Tap("当前关卡:0");
        game.Tap("增加5000巅峰币");
        game.Tap(game.Texts.First(text => text.StartsWith("时间+1(")));
        Assert.Equal((coins + 80000, 1, 5000), (Data.i.coin, GameHelper.Level, Data.i.fightCoin));
        // One hour in seconds, plus up to ten for the time the taps take.
        Assert.InRange(LocalTime.Now - clock, 3600, 3610);

        game.Press(Key.Escape);
        Assert.False(game.Sees("开关"));
    }

    [Fact]
    public void TheGallerySceneCarriesTheFrameRateLabelsAndTheLogFile()
    {
        using var game = GalleryPage.All.Single(page => page.Name == "Developer-tools").Open();
        // Frames of 0.04 s make 1 / 0.04 = 25 per second, the figure both labels must show.
        game.Wait(1.2, step: 0.04);
        Assert.Equal(2, game.FindAll("FPS: 25").Count);

        game.TakeErrors(() => Log.Error("broken"));
        Assert.Equal(Path.Combine(game.Host.DataFolder, "Log", "LogFile.txt"), ApplicationLog.FilePath);
        // Sharing for reading and writing lets this succeed even if a writer has the file open.
        using var reader = new StreamReader(new FileStream(ApplicationLog.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var file = reader.ReadToEnd();
        Assert.Matches(@"\[03_02 10:00:\d\d\]Log:  开发工具已就绪   \r?\n", file);
        Assert.Matches(@"\]Error:  broken    \n +at ", file);
        Assert.DoesNotContain("警告", file);

        // Each run starts the file afresh.
        ApplicationLog.Instacne.DestroyNow();
        // Read for its side effect: with the old instance destroyed, the access creates a new one.
        _ = ApplicationLog.Instacne;
        Log.Info("afresh");
        // Anchored at both ends, so an entry left from before would fail the match.
        Assert.Matches(@"^\[[^]]+\]Log:  afresh   \r?\n$", File.ReadAllText(ApplicationLog.FilePath));

        for (var i = 1; i < 60; i++)
        {
            UGUIConsole.Print($"line {i}");
        }

        Assert.StartsWith("\n10 : line 10\n", UGUIConsole.Instance!.m_UIlabel.Value);

        UGUIConsole.ChangeState();
        UGUIConsole.Print("unseen");
        UGUIConsole.ChangeState();
        UGUIConsole.Print("afresh");
        // Switching off and on again empties the text and restarts the numbering at 0, and what
        // was printed in between is lost.
        Assert.Equal("\n0 : afresh", UGUIConsole.Instance.m_UIlabel.Value);
    }

    [Fact]
    public void TheConsoleOpensCollapsesScrollsMovesAndClears()
    {
        using var game = Driver.Empty();
        // Added before anything is logged, so that the console is there to record the warnings.
        Node.Create("Tools").Add<ConsoleLog>();
        Array.ForEach(["a", "a", "b", "a"], Log.Warning);
        game.Press(Key.A);
        game.Tap("Collapse");
        // Collapsing merges equal neighbours only: a, a, b, a becomes a, b, a, and the last a
        // stays apart.
        Assert.Equal(["a", "b", "a"], game.Texts.Where(text => text.Length == 1));

        Enumerable.Range(0, 100).ToList().ForEach(i => Log.Info($"line {i}"));
        game.Scroll("b", notches: -100);
        Assert.True(game.Sees("line 99") && !game.Sees("b"));

        var title = game.Find("Console").ScreenRect.Center;
        game.Drag(title, title + new Vector2(200, 0));
        // The window may trail the 200 units of the drag by up to 50.
        Assert.InRange(game.Find("Console").ScreenRect.Center.X - title.X, 150, 201);

        game.Tap("Clear");
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("line"));
    }

    [Fact]
    public void AfterAForcedCleanTheFirstSceneStartsTheGameAgain()
    {
        using var game = GalleryPage.All.Single(page => page.Name == "Developer-clean").Open();
        Assert.Null(Scenes.FindFirst<Game>());

        // The bus reports each listener that it finds destroyed.
        var errors = game.TakeErrors(() =>
        {
            game.Tap("加载场景init");
            game.WaitForClub();
        });
        // Passes with no errors too; what it rules out is an error of another sort.
        Assert.All(errors, error => Assert.Contains("Target == null", error));
        Assert.True(game.CanTap("Btn_Start"));
    }
}
