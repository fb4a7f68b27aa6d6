/*
 * Pins down when the engine calls components, loads scenes and assets, runs timers and awaits, and
 * reports failures. Probe turns each callback into a text, and the tests compare the collected
 * list with an exact order. Nodes from Probed get their first callbacks only once they join the
 * running game, through a live parent or an activated scene. The game advances with Frames, Wait
 * or Suspend, so assertions between these calls see the state within a single frame.
 */
using System.Collections;

namespace Torvane.Tests.EngineTests;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneCreatesEverythingBeforeItStartsAnythingAndOnlyAfterActivation()
    {
        var host = new HeadlessHost { Content = content => content.Scene("Test/two.scene", () => [Probed("a"), Probed("b")]) };
        using var game = Driver.Empty(host);
        var load = Scenes.Load("Test/two.scene", activate: false);
        Assert.False(load.IsDone);
        // Frames enough for the load to finish, while its nodes stay silent until Activate.
        game.Frames(2);
        Assert.Empty(calls);

        load.Result!.Activate();
        game.Frames();
        // Creation and enabling go node by node, but the first start waits until both nodes have
        // been created. Each later phase also covers both nodes before the next one begins.
        string[] order = ["a created", "a enabled", "b created", "b enabled", "a started", "b started", "a frame", "b frame"];
        Assert.Equal([.. order, "a late frame", "b late frame"], calls);
    }

    [Fact]
    public void APauseAndTheQuitReachEveryComponent()
    {
        var game = Driver.Empty();
        Probed("app").SetParent(Node.Create("root"));
        game.Frames();
        game.Suspend(TimeSpan.FromMinutes(1));
        // Disposed by hand and not with using, because the quit callbacks come from here and are
        // checked below.
        game.Dispose();
        string[] heard = ["paused", "resumed", "focus gained", "frame", "late frame", "quit", "disabled", "destroyed"];
        // Skips the five calls of the first frame: created, enabled, started, frame and late
        // frame.
        Assert.Equal(heard.Select(call => $"app {call}"), calls.Skip(5));
    }

    [Fact]
    public void AnAssetArrivesAFrameAfterItsRequestUnderTheAddressAsSpelled()
    {
        // Two addresses differ only in the case of their extension, so a lookup that ignores case
        // would mix them up.
        string[] addresses = ["测试/点击.mp3", "测试/金币.png", "测试/金币.PNG"];
        var host = new HeadlessHost
        {
            Content = content => Array.ForEach(addresses, address => content.Asset(address, () => new Marker(address))),
        };
        using var game = Driver.Empty(host);
        var load = Assets.Load<Marker>(addresses[0]).Then(done => calls.Add(done.Result!.Address));
        Assert.Equal((false, null), (load.IsDone, load.Result));
        Assert.Empty(calls);
        // Resources answers at once, without a frame, but only to the full address with its
        // extension.
        Assert.Equal(addresses[1..], addresses[1..].Select(address => Resources.Load<Marker>(address)!.Address));
        Assert.Null(Resources.Load<Marker>("测试/点击"));

        game.Frames();
        // The load is done, so the callback runs inside this call; no frame follows before the
        // check.
        load.Then(_ => calls.Add("done already"));
        Assert.Equal([addresses[0], "done already"], calls);
    }

    [Fact]
    public void DeactivatingReachesDescendantsAtOnceAndEndsTheirRoutines()
    {
        using var game = Driver.Empty();
        var parent = Node.Create("parent");
        var child = Probed("child");
        child.SetParent(parent);
        Assert.Equal(["child created", "child enabled"], calls);
        // Runs the routine up to its first yield at once, which is why "first step" is logged
        // before the node is disabled.
        child.Require<Probe>().StartRoutine(Steps());
        parent.SetActive(false);
        // Activating again does not revive the routine, although the wait below is ten times its
        // pause. The start had not happened yet, so it follows after the second enabling.
        parent.SetActive(true);
        game.Wait(1);
        Assert.Equal(["child created", "child enabled", "first step", "child disabled", "child enabled", "child started"], calls.Take(6));
        Assert.DoesNotContain("second step", calls);

        IEnumerator Steps()
        {
            calls.Add("first step");
            yield return Wait.Seconds(0.1f);
            calls.Add("second step");
        }
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesFieldsReadable()
    {
        using var game = Driver.Empty();
        var node = Probed("doomed");
        node.SetParent(Node.Create("parent"));
        var probe = node.Require<Probe>();
        node.Parent!.Destroy();
        // Destroy only marks the nodes: the child still gets its frame and late frame, and is then
        // disabled and destroyed.
        Assert.True(probe.IsAlive());
        game.Frames();
        Assert.False(probe.IsAlive() || node.IsAlive());
        Assert.Equal(["doomed frame", "doomed late frame", "doomed disabled", "doomed destroyed"], calls.TakeLast(4));
        // The object itself remains for those who still hold it, so its fields can be read after
        // IsAlive has turned false.
        Assert.NotNull(probe.Report);
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatLiesOutside()
    {
        using var game = Driver.Empty();
        var (outside, template, part) = (Node.Create("outside"), new Node("template"), new Node("part"));
        part.SetParent(template);
        var links = template.Add(new Links { Inner = part, Outer = outside, Buttons = [part.Add<Button>()] });
        // The listener is a method of the template's own component, so the copy's button has to
        // call the copy's Count instead.
        links.Buttons[0].Clicked.Add(links.Count);

        var copy = template.Instantiate().Require<Links>();
        copy.Buttons[0].Clicked.Raise();

        Assert.Same(copy.Node.Children[0], copy.Inner);
        // Read in OnCreated, so the references must already point into the copy when that callback
        // runs.
        Assert.Same(copy.Inner, copy.InnerWhenCreated);
        Assert.Same(outside, copy.Outer);
        // Only the copy's button was raised; a listener still bound to the template would give 1
        // and 0.
        Assert.Equal((0, 1), (links.Clicks, copy.Clicks));
    }

    [Fact]
    public void ReparentingChangesSceneAndSurvivesAParentOfScaleZeroAndTimersOutliveTheScene()
    {
        using var game = Driver.Empty(new HeadlessHost
        {
            Content = content => Array.ForEach(["one", "two"], name => content.Scene($"Test/{name}.scene", () => [new Node(name)])),
        });
        var (one, two) = (Scenes.Load("Test/one.scene"), Scenes.Load("Test/two.scene"));
        game.Frames();
        var (mover, shrunk) = (Node.Create("mover"), two.Result!.Roots[0]);
        mover.LocalPosition = new Vector3(3, 4, 0);
        shrunk.LocalScale = Vector3.Zero;
        // No local position could keep the world position under a parent of scale zero, and
        // dividing by that scale would give no finite number. Once the parent is back at scale
        // one, the node must stand at 3, 4 again.
        mover.SetParent(shrunk);
        shrunk.LocalScale = Vector3.One;
        Tween.After(0.1f, () => calls.Add("timer"));
        // The mover now belongs to the second scene through its parent and must survive this, as
        // must the timer, which has no owner.
        Scenes.Unload(one.Result!);
        game.Wait(0.2);

        Assert.Equal(["timer"], calls);
        Assert.Same(two.Result, Scenes.Active);
        Assert.True(mover.IsAlive());
        Assert.Equal((new Vector3(3, 4, 0), Vector3.One), (mover.Position, mover.WorldScale));
    }

    [Fact]
    public void FailuresAreLoggedAndTheLoopGoesOn()
    {
        using var game = Driver.Empty();
        var errors = game.TakeErrors(() =>
        {
            // Throws in OnStarted only; the other callbacks of this probe pass.
            Node.Create("bad")
                .Add(new Probe { Report = call => _ = call == "started" ? throw new InvalidOperationException("callback") : 0 });
            FailLater().Forget();
            Node.Create("stepper").Add<StepCounter>().StartRoutine(FailInRoutine());
            Assets.Load<Sprite>("no/such.png");
            // Added last, so its three frames show that the failures before it did not stop the
            // loop.
            Probed("good").SetParent(Node.Create("parent"));
            game.Frames(3);
        });

        Assert.Equal(4, errors.Count);
        Assert.All(["callback", "task", "routine", "no/such.png"], word => Assert.Contains(errors, error => error.Contains(word)));
        Assert.Equal(3, calls.Count(call => call == "good frame"));
        // Gives null without logging, since an error outside TakeErrors would fail the test.
        Assert.Null(Resources.Load<Sprite>("no/such.png"));

        static async Task FailLater()
        {
            await Wait.NextFrame;
            throw new InvalidOperationException("task");
        }

        static IEnumerator FailInRoutine()
        {
            yield return null;
            throw new InvalidOperationException("routine");
        }
    }

    /// <summary>
    /// An error that no TakeErrors collects becomes a DriverException. The second game runs no
    /// frame, so there only the disposal at the end of the using scope can throw it.
    /// </summary>
    [Fact]
    public void AnUnexpectedErrorFailsTheTestThatRaisedIt()
    {
        var inFrame = Assert.Throws<DriverException>(() =>
        {
            using var game = Driver.Empty();
            Tween.After(0, () => Log.Error("in a frame"));
            game.Frames();
        });
        var atTheEnd = Assert.Throws<DriverException>(() =>
        {
            using var game = Driver.Empty();
            Log.Error("at the end");
        });

        Assert.Contains("in a frame", inFrame.Message);
        Assert.Contains("at the end", atTheEnd.Message);
    }

    [Fact]
    public void AnAwaitComesBackToTheMainLoop()
    {
        using var game = Driver.Empty();
        var mainThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        ResumeAfterWork().Forget();
        game.WaitInRealTime(() => resumedOn is not null);
        Assert.Equal(mainThread, resumedOn);

        async Task ResumeAfterWork()
        {
            // The work ends on a pool thread, and the loop has to bring the rest of the method
            // back to its own.
            await Task.Run(() => Thread.Sleep(10));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void ScaleZeroStopsGameTimeButNotRealTimeWhichAlsoCountsThroughAPause()
    {
        using var game = Driver.Empty();
        var counter = Node.Create("counter").Add<StepCounter>();
        // Each call runs up to its await, so all three waits count from this moment, before the
        // scale changes.
        Note(Wait.Seconds(0.5f), "game");
        Note(Wait.RealSeconds(0.5f), "real");
        Note(Wait.RealSeconds(600), "long");
        Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(["real"], calls);
        // At scale zero a second still has its 60 frames but not one fixed step.
        Assert.Equal((0, 60), (counter.Steps, counter.Frames));

        Time.Scale = 1;
        // The pause adds 600 s of real time, which completes "long", but no half second of game
        // time, so "game" still waits.
        game.Suspend(TimeSpan.FromMinutes(10));
        Assert.Equal(["real", "long"], calls);
        game.Wait(1);
        Assert.Equal("game", calls[^1]);
        // A second of play and a handful of steps more: the ten minutes of pause are not made up
        // for in fixed steps.
        Assert.InRange(counter.Steps, 65, 67);

        async void Note(Wait wait, string what)
        {
            await wait;
            calls.Add(what);
        }
    }

    /// <summary>
    /// Report is set before the node joins the game, so the probe can already tell of its creation.
    /// </summary>
    private Node Probed(string name) => new Node(name).Add(new Probe { Report = call => calls.Add($"{name} {call}") }).Node;

    /// <summary>
    /// Report has no default that could be called, so it must be set before the first callback.
    /// </summary>
    private sealed class Probe : Component
    {
        public Action<string> Report = null!;

        protected override void OnCreated() => Report("created");

        protected override void OnEnabled() => Report("enabled");

        protected override void OnStarted() => Report("started");

        protected override void OnFrame() => Report("frame");

        protected override void OnLateFrame() => Report("late frame");

        protected override void OnDisabled() => Report("disabled");

        protected override void OnDestroyed() => Report("destroyed");

        protected override void OnPaused() => Report("paused");

        protected override void OnResumed() => Report("resumed");

        protected override void OnFocusGained() => Report("focus gained");

        protected override void OnQuit() => Report("quit");
    }

    private sealed record Marker(string Address);

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        public int Frames { get; private set; }

        protected override void OnFixedStep() => Steps++;

        protected override void OnFrame() => Frames++;
    }

    /// <summary>
    /// Holds one reference inside the template, one outside and a list, the kinds that a copy has
    /// to treat differently.
    /// </summary>
    private sealed class Links : Component
    {
        public Node Inner = null!;
        public Node Outer = null!;
        public List<Button> Buttons = [];

        public Node? InnerWhenCreated { get; private set; }

        public int Clicks { get; private set; }

        public void Count() => Clicks++;

        protected override void OnCreated() => InnerWhenCreated = Inner;
    }
}
