namespace Torvane.Tests.ShellTests;

/// <summary>A start that can read neither the save nor its copy says so, before the new club and its tutorial begin, and keeps both.</summary>
public sealed class SaveLostTests
{
    private static readonly string[] Files = ["save.db", "save.backup.db"];

    public static TheoryData<string> Damages => ["not a save", "too large"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ALostSaveIsToldBeforeTheNewClubBeginsAndItsFilesAreKept(string damage)
    {
        using var game = Driver.Start(Saves.Established);
        var data = game.Host.DataFolder;
        var errors = game.TakeErrors(() =>
        {
            game.Relaunch(meanwhile: () => Array.ForEach(Files, name => Spoil(Path.Combine(data, name), damage)));
            game.WaitUntil(() => game.IsOpen<UISaveLost>());
        });
        Assert.Contains(errors, error => error.Contains("a new club begins"));

        // Nothing of the new club has begun meanwhile.
        var notice = game.Panel<UISaveLost>();
        game.Wait(3);
        Assert.Equal((false, null, false), (game.IsInClub, Guides.Step, SaveStore.Has(NewSave.SeededKey)));
        Assert.Equal((data, "save.db.damaged-1\nsave.backup.db.damaged-1"), (notice.folderText.Value, notice.filesText.Value));
        Assert.Contains("都坏掉了", notice.lostText.Value);

        game.Tap(notice.startBtn);
        game.WaitUntil(() => Guides.Step is not null);
        Assert.True(SaveStore.Has(NewSave.SeededKey));
        Assert.All(Files, name => Assert.True(File.Exists(Path.Combine(data, name + ".damaged-1")), name));

        // The next start reads the new club, and says nothing.
        game.Relaunch();
        game.WaitUntil(() => game.IsInClub);
        Assert.Null(Storage.Loss);
        Assert.False(game.IsOpen<UISaveLost>());
        Assert.All(Files, name => Assert.True(File.Exists(Path.Combine(data, name + ".damaged-1")), name));
    }

    private static void Spoil(string path, string damage)
    {
        if (damage == "too large")
        {
            using var file = File.Open(path, FileMode.Open);
            file.SetLength((64L << 20) + 1);
        }
        else
        {
            File.WriteAllText(path, "这不是存档");
        }
    }
}
