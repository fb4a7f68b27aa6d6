namespace Torvane.Tests.ShellTests;

/// <summary>What the player is told while the game cannot save, wherever they are.</summary>
public sealed class SaveWarningTests
{
    public static TheoryData<string> Places => ["club", "match", "chess"];

    [Theory]
    [MemberData(nameof(Places))]
    public void WhileSavesFailANoticeSaysWhyAndAClosePutsTheChoiceAboveEverything(string place)
    {
        using var game = Driver.Start(Saves.Established);
        GoTo(game, place);
        var warning = Scenes.FindFirst<SaveWarning>()!;
        var effects = !Saver.musicEffect;
        var holder = game.HoldSaveOpen();
        var errors = game.TakeErrors(() =>
        {
            Saver.musicEffect = effects;
            game.Frames(2);
            Assert.True(warning.notice.ActiveInHierarchy);
            Assert.Equal(SaveWarning.Cause(SaveProblem.InUse), warning.noticeText.Value);

            Assert.False(MainLoop.RequestClose());
            game.Frames();
            Assert.True(warning.choice.ActiveInHierarchy);
            Assert.False(App.QuitRequested);

            // Through real hit-testing: a panel of the scene above the choice would take this tap.
            game.Tap(warning.keepPlayingBtn);
            Assert.False(warning.choice.ActiveInHierarchy);
            Assert.True(warning.notice.ActiveInHierarchy);
        });
        Assert.Contains(errors, error => error.StartsWith("Cannot save the game"));

        holder.Dispose();
        game.Wait(3);
        Assert.False(warning.notice.ActiveInHierarchy);
        Assert.True(MainLoop.RequestClose());
        game.Relaunch();
        Assert.Equal(effects, Saver.musicEffect);
    }

    [Fact]
    public void QuittingAnywayEndsTheGameAndAChoiceThatIsNotNeededIsNotOffered()
    {
        using var game = Driver.Start(Saves.Established);
        var warning = Scenes.FindFirst<SaveWarning>()!;
        Saver.musicEffect = !Saver.musicEffect;
        Assert.True(MainLoop.RequestClose());
        Assert.False(warning.choice.ActiveInHierarchy);

        game.HoldSaveOpen();
        game.TakeErrors(() =>
        {
            Saver.musicEffect = !Saver.musicEffect;
            Assert.False(MainLoop.RequestClose());
            game.Frames();
            game.Tap(warning.quitBtn);
        });
        Assert.True(App.QuitRequested);
    }

    private static void GoTo(Driver game, string place)
    {
        switch (place)
        {
            case "match":
                game.StartMatchOf(1000, 1000);
                break;
            case "chess":
                game.OpenChess();
                break;
        }
    }
}
