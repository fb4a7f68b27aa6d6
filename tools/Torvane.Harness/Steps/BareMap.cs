namespace Torvane.Harness;

/// <summary>The match map without the match panel, whose role this plays: handing over the heroes and reporting the nodes.</summary>
public static class BareMap
{
    /// <summary>Loads the map into a driver without scenes, and lets the heroes go.</summary>
    public static gameManager Start(Driver game)
    {
        var world = Load(game);
        HandOver(game);
        GEM.instance.OnEvent(GameEventEnum.BattleProgressRefresh, false);
        return world;
    }

    /// <summary>Loads the map, in place of any earlier one. Its trees wait for <see cref="HandOver"/>.</summary>
    public static gameManager Load(Driver game)
    {
        if (!ObjectPool.Instance.IsAlive())
        {
            game.LoadTables();
            Node.Create("Pool").Add<ObjectPool>().Node.Add<Spawner>();
        }

        var load = Scenes.LoadAlone(UIHelper.SceneAddress(SceneNames.Match));
        game.WaitUntil(() => load.IsDone);
        return gameManager.Instance;
    }

    public static void HandOver(Driver game)
    {
        var world = gameManager.Instance;
        EntityManager.Inst.Init();
        var heroes = EntityManager.Inst.AllHero();
        heroes.ForEach(hero => world.setData(hero, 1));
        world.linkArg = [.. heroes.Select((hero, i) => new headLinkArg { linkObj = hero, headStr = $"Hero/head/{1 + i * 3}.png" })];
        game.WaitUntil(() => !world.isGameOver);
    }

    /// <summary>A marker of the progress bar reaches a node.</summary>
    public static void Reach(BattleEventType node, bool ours) =>
        GEM.instance.OnEvent(GameEventEnum.ArrivalNodeEvent, new BattleEvent { eventType = node }, ours);
}
