/*
 * Checks the notice and the quit choice that SaveWarning shows while writes to the save fail. The
 * tests provoke real failures, by holding the save open or by putting a folder where the save or
 * its copy belongs, then change a setting so that there is something to write. Expected errors are
 * gathered by TakeErrors while the failure lasts. Removing the obstacle must bring saving back
 * without another change by the player, and closing the game is granted or refused accordingly.
 */
namespace Torvane.Tests.ShellTests;

/// <summary>What the player is told while the game cannot save, wherever they are.</summary>
public sealed class SaveWarningTests
{
    /// <summary>
    /// Each name is handled by GoTo. A new one needs a case there too, or its test would run in the
    /// club unnoticed.
    /// </summary>
    public static TheoryData<string> Places => ["club", "match", "chess"];

    [Theory]
    [MemberData(nameof(Places))]
    public void WhileSavesFailANoticeSaysWhyAndAClosePutsTheChoiceAboveEverything(string place)
    {
        using var game = Driver.Start(Saves.Established);
        GoTo(game, place);
        var warning = Scenes.FindFirst<SaveWarning>()!;
        // The opposite of the present value, so that setting it is a real change to write, and so
        // that the last check can tell whether it reached the save.
        var effects = !Saver.musicEffect;
        // From here on the save is in use by another holder, so writes fail with SaveProblem.InUse
        // until it is disposed.
        var holder = game.HoldSaveOpen();
        var errors = game.TakeErrors(() =>
        {
            Saver.musicEffect = effects;
            game.Frames(2);
            Assert.True(warning.notice.ActiveInHierarchy);
            Assert.Equal(SaveWarning.Cause(SaveProblem.InUse), warning.noticeText.Value);

            // The close is refused because a change is still unsaved, and the choice comes up in
            // its place by the next frame.
            Assert.False(MainLoop.RequestClose());
            game.Frames();
            Assert.True(warning.choice.ActiveInHierarchy);
            Assert.False(App.QuitRequested);

            // Through real hit-testing: a panel of the scene above the choice would take this tap.
            game.Tap(warning.keepPlayingBtn);
            // Playing on closes only the choice. The notice stays, since saving still fails.
            Assert.False(warning.choice.ActiveInHierarchy);
            Assert.True(warning.notice.ActiveInHierarchy);
        });
        Assert.Contains(errors, error => error.StartsWith("Cannot save the game"));

        holder.Dispose();
        // Nothing is changed after the release: the write that failed has to be tried again by
        // itself within these seconds. The notice then turns to the good news and goes away later.
        game.Wait(3);
        Assert.Equal((SaveWarning.SavedHeading, SaveWarning.SavedText), (warning.noticeHeading.Value, warning.noticeText.Value));
        Assert.True(warning.notice.ActiveInHierarchy);
        game.Wait(8);
        Assert.False(warning.notice.ActiveInHierarchy);
        Assert.True(MainLoop.RequestClose());
        // The new start reads the setting back from the save, which proves that the retried write
        // really arrived.
        game.Relaunch();
        Assert.Equal(effects, Saver.musicEffect);
    }

    /// <summary>Saves that work again while the choice is open: it says that nothing is lost now, and quitting is no loss.</summary>
    [Fact]
    public void AChoiceStillOpenWhenSavesWorkAgainSaysThatTheProgressIsSaved()
    {
        using var game = Driver.Start(Saves.Established);
        var warning = Scenes.FindFirst<SaveWarning>()!;
        var holder = game.HoldSaveOpen();
        var errors = game.TakeErrors(() =>
        {
            Saver.musicEffect = !Saver.musicEffect;
            // The request has to come while the change is unsaved, as that is what opens the
            // choice. The holder is released only afterwards, with the choice still on screen.
            Assert.False(MainLoop.RequestClose());
            game.Frames();
            Assert.Equal(
                (SaveWarning.ChoiceHeading, $"{SaveWarning.Cause(SaveProblem.InUse)}。现在退出，最近的进度将会丢失。", "仍然退出"),
                (warning.choiceHeading.Value, warning.choiceText.Value, warning.quitText.Value));
            Assert.True(warning.choiceHint.ActiveInHierarchy);

            holder.Dispose();
            game.Wait(3);
        });
        // Nobody has chosen to quit so far, so no error may speak of it.
        Assert.DoesNotContain(errors, error => error.Contains("quit"));

        Assert.True(warning.choice.ActiveInHierarchy);
        // The same open choice changes its heading, its text and its button, from quitting anyway
        // to plain quitting, and its hint goes.
        Assert.Equal(
            (SaveWarning.SavedHeading, SaveWarning.ChoiceSavedText, "退出游戏"), (warning.choiceHeading.Value, warning.choiceText.Value, warning.quitText.Value));
        Assert.False(warning.choiceHint.ActiveInHierarchy);
        Assert.Equal(SaveWarning.SavedHeading, warning.noticeHeading.Value);
        game.Tap(warning.quitBtn);
        Assert.True(App.QuitRequested);
        // Nothing was waiting to be written at the quit, so the player loses nothing by it.
        Assert.False(Storage.IsBehind);
    }

    [Fact]
    public void QuittingAnywayEndsTheGameAndAChoiceThatIsNotNeededIsNotOffered()
    {
        using var game = Driver.Start(Saves.Established);
        var warning = Scenes.FindFirst<SaveWarning>()!;
        // A change alone does not bring up the choice: while the save can be written, the close is
        // granted at once.
        Saver.musicEffect = !Saver.musicEffect;
        Assert.True(MainLoop.RequestClose());
        Assert.False(warning.choice.ActiveInHierarchy);

        // The holder is kept to the end, so saving still fails when the quit button is tapped and
        // the quit has to go through regardless.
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

    /// <summary>SQLite says only that it cannot open the file: the notice says what stands in its place, and what to do.</summary>
    [Fact]
    public void AFolderInPlaceOfTheSaveIsNamedInTheNotice()
    {
        using var game = Driver.Start(Saves.Established);
        var warning = Scenes.FindFirst<SaveWarning>()!;
        var save = Path.Combine(game.Host.DataFolder, "save.db");
        var holder = game.HoldSaveOpen();
        game.TakeErrors(() =>
        {
            Saver.musicEffect = !Saver.musicEffect;
            // The change must fail first, while the save is held, so that a write is still waiting
            // when the folder takes the file's place.
            game.Frames(2);
            holder.Dispose();
            // The database goes together with its -wal and -shm companions, and only after the
            // holder has let go, as an open file may not be deletable.
            Array.ForEach(["", "-wal", "-shm"], suffix => File.Delete(save + suffix));
            Directory.CreateDirectory(save);
            game.Wait(3);
        });

        Assert.Equal(SaveWarning.LastingHeading, warning.noticeHeading.Value);
        Assert.Equal("save.db 不是文件，请把它移出存档文件夹", warning.noticeText.Value);
        Directory.Delete(save);
        // With the folder gone, the waiting write can create the save again, and the notice
        // reports it without any action by the player.
        game.Wait(3);
        Assert.Equal(SaveWarning.SavedHeading, warning.noticeHeading.Value);
    }

    /// <summary>The save itself is kept, so the notice goes again after a while, and does not come back at the next failure.</summary>
    [Fact]
    public void ACopyThatCannotBeRenewedIsToldOnceForAWhile()
    {
        using var game = Driver.Start(Saves.Established);
        var copy = Path.Combine(game.Host.DataFolder, "save.backup.db");
        // The copy is replaced between two runs, so the new start meets the folder when it tries
        // to renew the copy.
        game.TakeErrors(() => game.Relaunch(meanwhile: () =>
        {
            File.Delete(copy);
            Directory.CreateDirectory(copy);
        }));
        game.Frames();
        var warning = Scenes.FindFirst<SaveWarning>()!;
        Assert.True(warning.notice.ActiveInHierarchy);
        Assert.Equal(
            (SaveWarning.CopyHeading, "save.backup.db 不是文件，请把它移出存档文件夹"), (warning.noticeHeading.Value, warning.noticeText.Value));

        game.WaitForClub();
        game.Wait(12);
        Assert.False(warning.notice.ActiveInHierarchy);
        // Closing and opening the storage again, with the folder still in the way, brings on a
        // second failure within the same run, and the notice must stay hidden.
        Storage.Close();
        game.TakeErrors(() =>
        {
            Storage.Open(game.Host.DataFolder);
            Storage.Started();
        });
        game.Wait(1);
        Assert.False(warning.notice.ActiveInHierarchy);
    }

    /// <summary>
    /// Brings the game to the place under test. "club" has no case because the start already ends
    /// there.
    /// </summary>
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
