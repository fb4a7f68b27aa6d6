/*
 * Runs small behavior trees and compares the log their tasks write with the expected order of
 * starts, ends and interruptions. Runner puts a tree on a new node without starting it, so a test
 * first calls Run and then advances the game with Frames or Wait. Note logs once and lets the tree
 * go on, while Busy keeps running until its parent ends it, which makes interruptions visible.
 * Both write to the one list of the test instance.
 */
using static Torvane.Engine.Trees;

namespace Torvane.Tests.EngineTests;

public sealed class BehaviorTreeTests : IDisposable
{
    private readonly Driver game = Driver.Empty();
    private readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATreeWaitsToBeRunAndEndsWithItsRoot()
    {
        // The failed check moves FirstOf on to "a", whose success ends it before "skipped". The
        // delay then holds back both "b" notes until 0.5 s.
        var runner = Runner(() => InOrder(FirstOf(Check(() => false), Note("a"), Note("skipped")), Delay(0.5f), Repeat(2, Note("b"))));
        game.Frames(3);
        Assert.Empty(log);

        runner.Run();
        game.Wait(0.4);
        Assert.Equal(["a"], log);
        game.Wait(0.3);
        Assert.Equal(["a", "b", "b"], log);
        Assert.False(runner.IsPlaying);
    }

    /// <summary>
    /// The sequences differ in when they look at their guard again. While starts flee on danger and
    /// drops it when danger ends, When interrupts patrol but then leaves flee running, and InOrder
    /// does not interrupt patrol at all.
    /// </summary>
    [Theory]
    [InlineData("While", false, "patrol+ patrol- flee+ flee- patrol+")]
    [InlineData("While", true, "patrol+ patrol- flee+ flee- patrol+")]
    [InlineData("When", false, "patrol+ patrol- flee+")]
    [InlineData("InOrder", false, "patrol+")]
    public void AGuardInterruptsAsItsSequenceSays(string word, bool grouped, string expected)
    {
        var danger = false;
        Func<TreeTask[], TreeTask> sequence = word switch { "While" => While, "When" => When, _ => InOrder };
        var flee = sequence([Not(Check(() => !danger)), new Busy("flee", log)]);
        // The grouped form puts the guarded sequence one selector deeper, behind a branch that
        // fails, so the interruption has to work through nesting as well.
        Runner(() => Forever(FirstOf(grouped ? FirstOf(While(Check(() => false)), flee) : flee, new Busy("patrol", log)))).Run();

        foreach (var now in (bool[])[false, true, false])
        {
            danger = now;
            game.Frames(2);
        }

        Assert.Equal(expected, string.Join(' ', log));
    }

    [Fact]
    public void APausedTreeTellsItsTasksAndDoesNotAge()
    {
        var runner = Runner(() => InOrder(Race(new Busy("work", log), Delay(1)), Note("done")));
        runner.Run();
        game.Wait(0.6);
        runner.Pause();
        game.Wait(5);
        runner.Run();
        // The delay has now counted 0.6 + 0.3 = 0.9 s of its 1 s, as the 5 s of pause are left
        // out. The next 0.2 s completes it, and the race then ends Busy.
        game.Wait(0.3);
        Assert.Equal(["work+", "paused", "resumed"], log);
        game.Wait(0.2);
        Assert.Equal(["work-", "done"], log[3..]);
    }

    [Fact]
    public void ATaskMayReplaceOrDeactivateItsOwnTree()
    {
        var second = new TreeAsset("second", () => InOrder(Note("second"), Do(node => node.SetActive(false)), Note("too late")));
        // Swap runs inside a task of the tree it replaces. The old tree must end its Busy task and
        // skip its remaining note before the second tree logs anything.
        var runner = Runner(() => Race(new Busy("first", log), InOrder(Do(Swap), Note("too late"))));
        runner.Run();
        game.Frames(3);
        Assert.Equal(["first+", "first-", "second"], log);
        Assert.False(runner.IsPlaying);

        void Swap(Node node)
        {
            node.Require<TreeRunner>().Asset = second;
            node.Require<TreeRunner>().Run();
        }
    }

    [Fact]
    public void EachCopyHasItsOwnVariablesAndReachesThoseOfOthers()
    {
        var template = new Node("unit");
        template.Add<TreeRunner>().Asset = new TreeAsset("duel", variables =>
        {
            variables.Declare("health", 100);
            var foe = variables.Declare<Node?>("foe");
            return InOrder(OnOther<int>(foe, "health", health => health.Value -= 30), Set(TreeVariables.Global.Declare<int>("hits"), 1));
        });
        var (a, b) = (template.Instantiate().Require<TreeRunner>(), template.Instantiate().Require<TreeRunner>());
        // Only a gets a foe, so b's health falls from 100 to 70 and a's stays at 100. Both copies
        // declare "hits" in the same global set.
        a.Variables.Set("foe", b.Node);
        a.Run();
        b.Run();
        game.Frames();

        Assert.Equal((100, 70, 1), (a.Variables.Get<int>("health"), b.Variables.Get<int>("health"), TreeVariables.Global.Get<int>("hits")));
        Assert.Throws<InvalidOperationException>(() => a.Variables.Get<float>("health"));
    }

    [Fact]
    public void TriggerContactsReachTasksThatAreNotRunning()
    {
        // Idle holds the sequence at its first task, so Busy has no start in the log and still
        // receives the contact.
        var runner = Runner(() => InOrder(Idle(), new Busy("later", log)));
        runner.Node.Add<CircleCollider>().IsTrigger = true;
        runner.Run();
        Node.Create("visitor").Add<CircleCollider>();
        game.Wait(0.1);
        Assert.Equal(["met visitor"], log);
    }

    /// <summary>
    /// The tree is only attached here; nothing plays until the caller uses Run.
    /// </summary>
    private static TreeRunner Runner(Func<TreeTask> root) =>
        Node.Create("unit").Add(new TreeRunner { Asset = new TreeAsset("test", root) });

    private TreeTask Note(string text) => Do(() => log.Add(text));

    /// <summary>
    /// Does not finish by itself, so a "-" in the log shows that something around it ended it.
    /// </summary>
    private sealed class Busy(string name, List<string> log) : ActionTask
    {
        protected override void OnStart() => log.Add($"{name}+");

        protected override TreeStatus OnTick() => TreeStatus.Running;

        protected override void OnEnd() => log.Add($"{name}-");

        protected internal override void OnPause(bool paused) => log.Add(paused ? "paused" : "resumed");

        protected internal override void OnTriggerEnter(Collider other) => log.Add($"met {other.Node.Name}");
    }
}
