namespace Torvane.Tests.StateTests;

/// <summary>Steps shared by the tests that run the save model on the shipped tables.</summary>
internal static class SaveModelSteps
{
    public static UserFileData UserFile => UserFileData.GetInstance();

    public static reduceArg Coins(int count) => Saver.MaterialItem((int)LocalMaterial.coin, count);

    public static reduceArg Gems(int count) => Saver.MaterialItem((int)LocalMaterial.gem, count);

    public static heroArg NewHero(int id = 1) => Saver.initHero(Tables.Row<heroInfo>(id), null, 1);

    public static heroArg AddHero(int id = 1, int level = 1)
    {
        var hero = NewHero(id);
        hero.lv = level;
        Saver.heroData = [.. Saver.heroData, hero];
        return hero;
    }

    /// <summary>Counts the raises of an event that has no argument.</summary>
    public static Func<int> CountRaises(GameEventEnum key)
    {
        var count = 0;
        GEM.instance.AddEvent(key, () => count++);
        return () => count;
    }

    /// <summary>Lets the frame end, kills the game and starts it again.</summary>
    public static void Restart(Driver game, TimeSpan away = default)
    {
        game.Frames();
        SaveModel.Restart(game, away, kill: true);
    }
}
