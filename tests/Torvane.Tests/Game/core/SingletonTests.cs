/*
 * Checks that the singleton base classes hand out one shared instance, both those that find a
 * component placed in a scene and those that create their object on first use. The nested private
 * classes are minimal subclasses, one for each base class under test. Their hooks write to the
 * log, so a test can read in Logged which hooks ran and in what order.
 */
namespace Torvane.Tests.CoreTests;

public class SingletonTests : EngineTest
{
    [Fact]
    public void ASceneSingletonIsLookedUpAgainOnceDestroyedOrForgotten()
    {
        Assert.Null(Found.Instance);
        var (first, second, third) = (Place<Found>(), Place<Found>(), Place<Found>());
        // With three instances in the scene, the lookup gives the one placed last.
        Assert.Same(third, Found.Instance);

        third.Node.DestroyNow();
        // Destroying the held instance forces a new lookup. Two candidates remain, and the lookup
        // logs exactly one error while still answering with the first.
        Assert.StartsWith("[Singleton]", Assert.Single(Game.TakeErrors(() => Assert.Same(first, Found.Instance))));

        first.Node.SetActive(false);
        // Assigning an instance on an inactive node does not make it stick: the next read gives
        // second, the one left on an active node.
        Found.Instance = first;
        Assert.Same(second, Found.Instance);
    }

    [Fact]
    public void CreatedSingletonsAreMadeOnceOutliveTheirSceneAndAreCleanedUpTogether()
    {
        Assets.Catalogue.Scene("first", () => []);
        Assets.Catalogue.Scene("second", () => []);
        Scenes.LoadFirst("first");
        var made = Made.Instance;
        Scenes.LoadAlone("second");
        Game.Frames(2);
        Assert.Same(made, Made.Instance);
        Assert.Equal("Made", made.Node.Name);
        Assert.Same(Plain.Instance, Plain.Instance);

        InstanceManager.Instance.CleanUpAllInstanceData();
        // One call on the manager reaches both kinds, in the order in which their instances were
        // first used.
        Assert.Equal(["made", "plain"], Logged);
    }

    [Fact]
    public void TheRarerKindsKeepOneInstanceToo()
    {
        var first = Place<First>();
        Assert.Equal(["Get a second instance of this classFirst"], Game.TakeErrors(() => Place<First>()));
        Assert.Same(first, First.Instance);

        Assert.Same(Initialised.instance, Initialised.GetInstance());
        // Both ways of access were used above, yet Init ran once.
        Assert.Single(Logged, "init");
        Assert.Same(Hidden.GetInstance(), Hidden.GetInstance());
        // The frame singleton requires a non-public constructor. Open has just the implicit public
        // one, so it is refused, while Hidden declares a private one.
        Assert.Equal("Non-public ctor() not found!", Assert.Throws<InvalidOperationException>(Open.GetInstance).Message);
    }

    private sealed class First : Torvane.MonoSingleton<First>;

    private sealed class Initialised : Utils.MonoSingleton<Initialised>
    {
        public override void Init() => Log.Info("init");
    }

    private sealed class Open : GameProject.FrameSingleton<Open>;

    private sealed class Hidden : GameProject.FrameSingleton<Hidden>
    {
        private Hidden()
        {
        }
    }

    private sealed class Found : Singleton<Found>;

    private sealed class Made : BaseMonoInstance<Made>
    {
        public override void CleanUpData() => Log.Info("made");
    }

    private sealed class Plain : BaseInstance<Plain>
    {
        public override void CleanUpData() => Log.Info("plain");
    }
}
