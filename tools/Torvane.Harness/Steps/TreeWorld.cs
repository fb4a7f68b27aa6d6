namespace Torvane.Harness;

/// <summary>The tree lane world, which nothing in the game leads to.</summary>
public static class TreeWorld
{
    /// <summary>Short enough for units to notice each other, and long enough for minutes to pass quickly.</summary>
    private const double Step = 0.1;

    /// <summary>Loads the world into a driver without scenes. It starts by itself.</summary>
    public static AllBuildDataMag Start(Driver game)
    {
        game.LoadTables();
        var load = Scenes.LoadAlone(UIHelper.SceneAddress(TreeWorldStart.SceneName));
        game.WaitUntil(() => load.IsDone && GameTimeMag.Instance.SetGameStart);
        return AllBuildDataMag.Instance;
    }

    /// <summary>Plays on until the world's clock shows that many seconds.</summary>
    public static void PlayUntil(Driver game, double seconds) => game.Wait(seconds - GameTimeMag.Instance.TimeGet, Step);
}
