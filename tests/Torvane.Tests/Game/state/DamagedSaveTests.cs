using Torvane.Tests.EngineTests;

namespace Torvane.Tests.StateTests;

/// <summary>The whole game, started on a data folder whose files a crash or a bad copy has spoiled.</summary>
public sealed class DamagedSaveTests
{
    private static readonly string[] Files = ["save.db", "userdata.dat"];

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.Missing)]
    public void TheClubComesBackFromTheGoodCopiesWhenBothFilesAreDamaged(Damage damage)
    {
        using var game = Driver.Start(Saves.Established);
        var club = Club();
        game.Restart();
        var paths = Files.Select(name => Path.Combine(game.Host.DataFolder, name)).ToList();

        var errors = game.TakeErrors(() =>
        {
            game.Relaunch(kill: true, meanwhile: () => paths.ForEach(path => damage.ApplyTo(path)));
            game.WaitForClub();
        });

        Assert.Equal(club, Club());
        Assert.Contains(errors, error => error.Contains("last good copy"));
        Assert.All(paths, path => Assert.Equal(damage != Damage.Missing, File.Exists(path + ".damaged-1")));
    }

    /// <summary>What time in the club does not change: its level, stage, name, diamonds and heroes.</summary>
    private static string Club() => string.Join(
        " ",
        [Saver.PlayerExp, GameHelper.Level, UserFileData.GetInstance().GetStringForKey("GamePlayerName"), Data.i.gem, .. Saver.heroData.Select(hero => hero.oneIndex)]);
}
