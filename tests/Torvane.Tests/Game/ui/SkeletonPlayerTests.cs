/*
 * Plays short clips on skeleton players built in memory and checks what follows when a clip ends
 * or reaches a keyed event: whether the node stays shown, which game event goes out, and whether
 * the node returns to its pool. The constructor subscribes handlers that write into one shared
 * list, so a test reads that list to learn what was raised and in which order. Time passes only as
 * a test asks the driver to wait, and the clips last one second.
 */
namespace Torvane.Tests.UiTests;

public sealed class SkeletonPlayerTests : IDisposable
{
    /// <summary>
    /// Each becomes a plain one-second clip in the rig. "reveal" is added apart from these because
    /// it carries keyed events.
    /// </summary>
    private static readonly string[] Names = ["daiji", "1", "coin", "OrderWin", "War_1", "bouns2", "lvUpAn", "jinjiAn", "ATK1"];

    private readonly Driver game = Driver.Empty(new HeadlessHost { Content = AddHitEffect });
    private readonly List<string> heard = [];

    public SkeletonPlayerTests()
    {
        GEM.instance.AddEvent(GameEventEnum.OrderResult, () => heard.Add("order"));
        GEM.instance.AddEvent(GameEventEnum.ReInitHeroUI, () => heard.Add("hero"));
        GEM.instance.AddEvent<string>(GameEventEnum.WarSpineEnd, heard.Add);
        GEM.instance.AddEvent<object>(GameEventEnum.UIGetAwardShowBody, data => heard.Add($"body {data}"));
        GEM.instance.AddEvent<object>(GameEventEnum.SignInSureClick, data => heard.Add($"sign {data}"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last column is the joined list of raised events, so an event raised twice in one round
    /// would read "order order" and fail.
    /// </summary>
    [Theory]
    [InlineData("coin", false, "")]
    [InlineData("OrderWin", true, "order")]
    [InlineData("War_1", false, "War_1")]
    [InlineData("bouns2", true, "")]
    [InlineData("lvUpAn", true, "")]
    [InlineData("jinjiAn", true, "")]
    public void AOneShotEndsByItsNameAndCanBePlayedAgain(string name, bool staysShown, string raised)
    {
        var player = Player<animalTools>().Instantiate().Require<animalTools>();
        // The second round shows that a finished player, even one whose node was hidden at the
        // end, can be shown and played again.
        for (int round = 0; round < 2; round++)
        {
            heard.Clear();
            player.showPlay(name, false);
            // Asking again for the same clip in the same loop mode must not add a second ending.
            player.showPlay(name, false);
            Assert.True(player.Node.ActiveSelf);
            game.Wait(3);
            Assert.Equal((staysShown, raised), (player.Node.ActiveSelf, string.Join(' ', heard)));
        }
    }

    /// <summary>
    /// At 0.5 seconds the clip is asked for again. "daiji" in the same mode keeps its time of 0.5,
    /// a change from looping to not looping starts it at 0, and "1" starts at 0 even when nothing
    /// changed.
    /// </summary>
    [Theory]
    [InlineData("daiji", true, 0.5f)]
    [InlineData("daiji", false, 0)]
    [InlineData("1", true, 0)]
    public void ARepeatedRequestRestartsOnlyInAnotherLoopModeOrForClipOne(string name, bool secondLoops, float expectedTime)
    {
        var player = Player<animalTools>().Instantiate().Require<animalTools>();
        player.showPlay(name, true);
        game.Wait(0.5);
        player.showPlay(name, secondLoops);
        Assert.Equal(expectedTime, player.animal.Current()!.Time, 0.001f);
    }

    /// <summary>
    /// The looping clip passes its keys about three times in three seconds, yet each entry may
    /// appear once. It has three keyed events but only two entries result, so "other" is ignored.
    /// The second player gets different data, "bonus", so anything it raised would show in the
    /// list.
    /// </summary>
    [Fact]
    public void KnownEventsCarryTheDataDuringTheFirstPassOnly()
    {
        Player<animalTool2>().Instantiate().Require<animalTool2>().showPlay("reveal", true, "card");
        var silent = Player<doubleBonusAnimal>().Instantiate().Require<doubleBonusAnimal>();
        silent.showPlay("reveal", false, "bonus");
        game.Wait(3);
        Assert.Equal(["body card", "sign card"], heard);
        Assert.True(silent.Node.ActiveSelf);
    }

    [Fact]
    public void APromotionWithAHeroOpensTheHerosDetail()
    {
        // The panel needs a node tagged as its layer and a template at its address; both are put
        // in place before the clip ends.
        Node.Create("Layer").Tag = nameof(UILayer.Tag_Default);
        var detail = new Node("Detail");
        detail.Add(new Detail { uiLayer = UILayer.Tag_Default });
        Assets.Catalogue.Replace(UIManager.PanelAddress("UIHeroDes"), detail);
        Player<animalTools>().Instantiate().Require<animalTools>().showPlay("jinjiAn", false, "star");
        game.Wait(1.5);
        Assert.Equal(["hero"], heard);
        Assert.Equal(["star"], Scenes.FindFirst<Detail>()!.Shown);
    }

    /// <summary>
    /// The second spawn comes while the first effect still plays, so it has to be another node.
    /// That one never plays and stays out, which leaves the first as the one to be handed out again
    /// after its one-second clip.
    /// </summary>
    [Fact]
    public void AHitGoesBackToItsPool()
    {
        Node.Create("Pool").Add<ObjectPool>();
        var first = Spawn();
        first.Require<animalTools>().showPlay("ATK1", false);
        Assert.NotSame(first, Spawn());
        game.Wait(1.1);
        Assert.Same(first, Spawn());

        Node Spawn()
        {
            var spawning = ObjectPool.Instance.Spawn("Test/Hit.prefab", null);
            // Frames are run until the task completes, so reading its result does not block the
            // thread that drives the game.
            game.WaitUntil(() => spawning.IsCompleted);
            return spawning.Result;
        }
    }

    /// <summary>
    /// The bone at (10, 20) under a scale of (2, 3) gives (20, 60). An unknown bone gives zero
    /// instead of failing.
    /// </summary>
    [Fact]
    public void ABonePointFollowsTheSkeletonsScale()
    {
        var player = Player<animalTools>().Instantiate().Require<animalTools>();
        player.Node.LocalScale = new Vector3(2, 3, 1);
        Assert.Equal((new Vector3(20, 60, 0), Vector3.Zero), (player.getBonePoint("tip"), player.getBonePoint("none")));
    }

    private static void AddHitEffect(Catalogue catalogue) => catalogue.Template("Test/Hit.prefab", Player<animalTools>);

    private static Node Player<T>()
        where T : SkeletonPlayer, new()
    {
        var node = new Node("Player");
        var rig = new Rig().Bone("tip", x: 10, y: 20).Clips(Names.Select(name => new Clip(name, 1)))
            .Clips(new Clip("reveal", 1).Event(0.2f, "chuxian").Event(0.3f, "other").Event(0.4f, "open"));
        // The skeleton is assigned in the initializer, so the player already holds it when it
        // joins the node.
        node.Add(new T { animal = node.AddSkeleton(rig) });
        return node;
    }

    private sealed class Detail : UIBase
    {
        public object[] Shown { get; private set; } = [];

        protected override void OnShow(object[] args) => Shown = args;
    }
}
