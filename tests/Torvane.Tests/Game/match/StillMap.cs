namespace Torvane.Tests.MatchTests;

/// <summary>The match map with every tree stopped, so that a test moves the units itself.</summary>
public abstract class StillMap : IDisposable
{
    private (Driver Game, gameManager World)? map;

    protected Driver Game => (map ??= Start()).Game;

    protected gameManager World => (map ??= Start()).World;

    protected entity Ours => World.myTeam[0];

    protected entity Theirs => World.enemyTeam[0];

    public void Dispose() => map?.Game.Dispose();

    protected static void Run(entity unit, TreeTask root)
    {
        unit.tree!.Asset = new TreeAsset("test", () => root);
        unit.tree.Run();
    }

    protected static entity Arm(entity unit, float atk)
    {
        unit.changeAttDic[attDes.atk] = atk;
        return unit;
    }

    // Not in the constructor: the test runner swaps the synchronization context after it, and would wait for the game's tasks.
    private static (Driver, gameManager) Start()
    {
        var game = Driver.Empty();
        var world = BareMap.Start(game);
        world.allEntity.ForEach(unit => unit.tree?.Stop());
        world.allEntity.ForEach(unit => unit.Halt());
        return (game, world);
    }
}
