/*
 * Tests how a CreateBlock event becomes an instance of a prefab. Raise sends the request through
 * GEM, and the Spawner, which shares its node with the ObjectPool, loads the address and places an
 * instance under the requested parent. StartSpawnerAndShelf has to run before the first request,
 * and AddTemplate before a load can succeed. Coin logs its hooks, so the log shows the order of
 * spawning, initialising and giving back.
 */
namespace Torvane.Tests.CoreTests;

public class ObjectPoolTests : EngineTest
{
    private const string Address = "Test/Coin.prefab";

    [Fact]
    public void AnInstanceIsPlacedInitialisedAndReusedOnlyOnceGivenBack()
    {
        var shelf = StartSpawnerAndShelf();
        AddTemplate();
        // The name wins over createObj, and without a parent the instance goes below the pool's
        // own node.
        Raise(new() { name = Address, createObj = new("ignored"), Args = new OtherItemArgs() });
        Game.Frames(2);
        var coin = Assert.Single(ObjectPool.Instance.Node.Children);
        ObjectPool.Instance.Unspawn(coin);
        // Giving back twice logs one "unspawn"; were it stored twice, two requests could receive
        // the same coin.
        ObjectPool.Instance.Unspawn(coin);
        Assert.False(coin.ActiveSelf);

        // The reused coin is placed at once, without a frame, and arguments of another type skip
        // Init.
        Raise(new() { name = Address, parent = shelf, Args = "not item arguments" });
        Assert.Equal((shelf, Vector3.Zero), (coin.Parent, coin.LocalPosition));
        Assert.Equal(["spawn", "init", "unspawn", "spawn"], Logged);

        shelf.SetActive(false);
        Raise(new() { name = Address, parent = shelf });
        // The coin is destroyed while in use, so the request after it must make a fresh one. Both
        // remaining children are active themselves although the shelf is not.
        coin.DestroyNow();
        Raise(new() { name = Address, parent = shelf });
        Assert.Equal([true, true], shelf.Children.Select(child => child.ActiveSelf));
    }

    [Fact]
    public void AFailedLoadFailsAllWhoWaitAndTheNextRequestRetries()
    {
        var shelf = StartSpawnerAndShelf();
        createArgs request = new() { createObj = new(Address), parent = shelf };
        var errors = Game.TakeErrors(RequestTwice);
        // The second request arrives while the first load is pending, and each of them reports the
        // failure.
        Assert.Equal(2, errors.Count(error => error.Contains("Cannot spawn")));

        // The failure is not remembered: the same request succeeds once the template exists.
        AddTemplate();
        RequestTwice();
        Assert.Equal(2, shelf.Children.Count);

        void RequestTwice()
        {
            Raise(request);
            Raise(request);
            Game.Wait(0.3);
        }
    }

    [Fact]
    public void ARequestWhoseParentDiesDuringTheLoadLeavesNothingBehind()
    {
        var shelf = StartSpawnerAndShelf();
        AddTemplate();
        Raise(new() { name = Address, parent = shelf });
        // The parent dies after the request and before a frame has let the load finish.
        shelf.DestroyNow();
        Game.Frames(2);
        Assert.Empty(Scenes.FindAll<Coin>());
    }

    private static void Raise(createArgs request) => GEM.instance.OnEvent(GameEventEnum.CreateBlock, request);

    private static void AddTemplate() => Assets.Catalogue.Replace(Address, new Node("Coin").Add<Coin>().Node);

    private Node StartSpawnerAndShelf()
    {
        Place<ObjectPool>().Node.Add<Spawner>();
        Game.Frames();
        var shelf = Node.Create("shelf");
        // Away from the origin, a local position of zero proves that the coin was placed relative
        // to the shelf.
        shelf.Position = new Vector3(5, 5, 0);
        return shelf;
    }

    private sealed class Coin : OtherItem
    {
        public override void OnSpawn() => Log.Info("spawn");

        public override void OnUnspawn() => Log.Info("unspawn");

        public override void Init(object args) => Log.Info("init");
    }
}
