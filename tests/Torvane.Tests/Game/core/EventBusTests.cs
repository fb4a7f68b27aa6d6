/*
 * Checks the ways the game passes messages: the enum-keyed bus behind GEM, the string-keyed
 * Messenger, the DispathMethod commands and the NotificationCenter, along with the position,
 * destruction and trace helpers. Handlers mostly note their argument in Calls, and AssertCalls
 * compares the notes in order and then clears them, so each check covers only what was raised
 * since the last one.
 */
namespace Torvane.Tests.CoreTests;

public class EventBusTests : EngineTest
{
    private const GameEventEnum Key = GameEventEnum.resUpdate;

    private static EventController<GameEventEnum> Bus => GEM.instance;

    [Fact]
    public void HandlersRunInOrderAndARemovalTakesTheLastCopy()
    {
        // A is subscribed twice on purpose: the bus keeps duplicates and calls each copy.
        Array.ForEach<Action>([A, B, A], handler => Bus.AddEvent(Key, handler));
        Bus.OnEvent(Key);
        AssertCalls("a", "b", "a");

        Bus.RemoveEvent(Key, A);
        // Had the removal taken the first copy, B would now come before A.
        Bus.OnEvent(Key);
        AssertCalls("a", "b");

        Bus.RemoveEvent(Key, A);
        Bus.RemoveEvent(Key, B);
        // The key stays known to the bus after its last handler has gone, though no subscription
        // is left.
        Assert.True(Bus.CheckEvent(Key));
        Assert.Empty(Bus.Subscriptions);
    }

    [Fact]
    public void ChangesDuringARaiseCountFromTheNextAndSurvivePruning()
    {
        var dead = Place<Listener>();
        Bus.AddEvent(Key, SwapAForB);
        // The dead handler sits between the live ones, so pruning it happens in a list that the
        // first handler has also changed.
        Bus.AddEvent(Key, dead.Hear);
        Bus.AddEvent(Key, A);
        dead.Node.DestroyNow();

        Assert.Equal(["gateList[i].Target == null, eventName is resUpdate"], Game.TakeErrors(() => Bus.OnEvent(Key)));
        // A was removed and B added during this raise, yet A still runs and B does not. The next
        // raise calls B alone and, with the dead entry gone, not the destroyed listener.
        AssertCalls("a");
        Bus.OnEvent(Key);
        AssertCalls("b");

        void SwapAForB()
        {
            Bus.RemoveEvent(Key, SwapAForB);
            Bus.RemoveEvent(Key, A);
            Bus.AddEvent(Key, B);
        }
    }

    [Fact]
    public void AKeyKeepsOneSignatureAndOnlyRecordsReachGeneralHandlers()
    {
        Bus.AddEvent<object>(GameEventEnum.Guide, Calls.Add);
        Assert.Equal(["AddEvent == null, eventName is Guide"], Game.TakeErrors(() => Bus.AddEvent(GameEventEnum.Guide, A)));
        // The key already holds an Action<object>. C# variance lets that pass as an Action<string>
        // but not as an Action<int>, because int is a value type; the two attempts fail with
        // different exceptions.
        Assert.Throws<InvalidCastException>(() => Bus.AddEvent<int>(GameEventEnum.Guide, _ => A()));
        Assert.Throws<ArgumentException>(() => Bus.AddEvent<string>(GameEventEnum.Guide, _ => A()));

        Bus.OnEvent(GameEventEnum.Guide);
        // Neither a raise without data nor one with a plain int reaches the object handler, so the
        // guide raised next is the single call noted.
        Bus.OnEvent(GameEventEnum.Guide, 7);
        GameTools.NewGuide("OpenBox", 2);
        Assert.Equivalent(new { type = "OpenBox", symbol = ">", sendNum = 2 }, Assert.Single(Calls));
    }

    [Fact]
    public void TaskProgressIsAnIncrementOrATotal()
    {
        Bus.AddEvent<taskRedArg>(GameEventEnum.taskRed, arg => Calls.Add((arg.sendNum, arg.changeNum)));
        GameTools.transportTaskRedArg("比赛胜利", 3, isChangeNum: false);
        GameTools.transportTaskRedArg("比赛胜利", 3, isChangeNum: true);
        // The flag picks the field that carries the 3. The other field keeps its neutral value: -1
        // for changeNum, 0 for sendNum.
        AssertCalls((3, -1), (0, 3));
    }

    [Fact]
    public void TheMessengerRefusesOtherSignaturesAndForgetsEmptyNames()
    {
        MsgCallback<int> listener = value => Calls.Add(value);
        Messenger.AddListener("m", listener);
        Assert.Throws<Messenger.ListenerException>(() => Messenger.AddListener("m", A));
        Assert.Throws<Messenger.ListenerException>(() => Messenger.RemoveListener("m", A));
        Assert.Throws<Messenger.BroadcastException>(() => Messenger.Broadcast("m"));
        // The refused calls above left the listener in place, so 4 still arrives.
        Messenger.Broadcast("m", 4);
        Messenger.RemoveListener("m", listener);
        // With its last listener gone the name is forgotten: a broadcast only logs, while another
        // removal throws.
        Messenger.Broadcast("m", 5);

        AssertCalls(4);
        Assert.Contains("no listener found", Assert.Single(Logged));
        Assert.Throws<Messenger.ListenerException>(() => Messenger.RemoveListener("m", listener));
    }

    [Fact]
    public void CommandsRunOnceAHandlerNewStyleFirstUntilTheirGroupIsDropped()
    {
        DispathMethod.registerEvent("x", (_, old) => Calls.Add(old));
        DispathMethod.registerEvent("x", Calls.Add);
        // The same handler is registered for "x" a second time, now under a group, but still runs
        // once per dispatch. The one-argument handler also runs before the two-argument one,
        // although that was registered first.
        DispathMethod.registerEvent2("group", "x", Calls.Add);
        DispathMethod.registerEvent2("group", "y", _ => A());
        DispathMethod.dispathEvent("x", "new", oldList: "old");
        AssertCalls("new", "old");

        // Dropping the group takes the handler off "x" altogether, including its registration
        // without a group, and leaves the two-argument handler alone.
        DispathMethod.removeEvent2("group");
        DispathMethod.dispathEvent("x", "new", oldList: "old");
        DispathMethod.dispathEvent("y");
        AssertCalls("old");
    }

    [Fact]
    public void ACommandMapSurvivesFlattening()
    {
        var map = new Dictionary<object, object> { [" a "] = 1, [2] = new Dictionary<string, object> { ["b"] = "x" } };
        var read = DispathMethod.buildMap(DispathMethod.buildMapArray(map));
        // Flattening consumes its source. What is read back is text: the key " a " is trimmed, the
        // key 2 becomes "2" and the value 1 becomes "1", while the nested map stays a map.
        Assert.Empty(map);
        Assert.Equal("1", read["a"]);
        Assert.Equal(new Dictionary<string, object> { ["b"] = "x" }, read["2"]);
    }

    [Fact]
    public void ASonMovesWithItsFirstParentOnlyAndDragsItsFollowers()
    {
        var (son, tail) = (Place<PositionEventSon>(), Node.Create("tail"));
        Place<PositionFollow>(son.Node, follow => follow.m_sons.Add(tail));
        var (first, second) = (Place<PositionEventParent>(), Place<PositionEventParent>());
        first.FindPositionSon();
        // The first parent has already claimed the son, so this search must not take it over;
        // otherwise the son could end at 50 rather than at (1, 2, 0).
        second.FindPositionSon();
        (first.Node.Position, second.Node.Position) = (new Vector3(1, 2, 0), new Vector3(50, 0, 0));
        Game.Frames();
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(1, 2, 0)], [son.Node.Position, tail.Position]);
    }

    [Fact]
    public void ADestroyCommandReachesOnlyItsOwnNodes()
    {
        var doomed = Place<DestoryManager>(configure: manager => manager.m_Event = DestoryEvent.EntryGame);
        var spared = Place<DestoryManager>(configure: manager => manager.m_Event = DestoryEvent.EntryMain);
        DestoryManager.DispathEvent(DestoryEvent.EntryGame);
        Game.Frames();
        // The count of 1 shows that the destroyed manager also took its command handler away,
        // leaving that of the spared one.
        Assert.Equal((false, true, 1), (doomed.IsAlive(), spared.IsAlive(), DispathMethod.HandlerCount));
    }

    [Fact]
    public void TracesNeedTheDeveloperSwitchAndAreNeverErrors()
    {
        MyDebug.LogRed("hidden");
        // The first trace was dropped, not held back: turning the switch on does not bring it out
        // later.
        ConfigDev.i.isLog = true;
        MyDebug.LogRed("shown");
        MyDebug.LogError("plain");
        Assert.Equal(["<color=#DD0000>shown</color>", "plain"], Logged);
    }

    [Fact]
    public void ACleanUpSparesOnlyPermanentMessages()
    {
        Messenger.AddListener("kept", () => Calls.Add("kept"));
        Messenger.AddListener("dropped", () => Calls.Add("dropped"));
        Messenger.MarkAsPermanent("kept");
        Messenger.Cleanup();
        // Broadcasting the name that was cleaned up does not throw, so the loop goes on to the
        // kept one.
        Array.ForEach(["dropped", "kept"], Messenger.Broadcast);
        AssertCalls("kept");
    }

    [Fact]
    public void OneHandlerLeavesItsGroupOnlyUnderItsOwnName()
    {
        DispathMethod.MethodDelgate handler = Calls.Add;
        DispathMethod.registerEvent2("group", "command", handler);
        // The group and the handler match but the command name does not, so nothing is removed.
        DispathMethod.removeEvent3("group", "other", handler);
        Assert.True(DispathMethod.hasFun("command", handler));
        DispathMethod.removeEvent3("group", "command", handler);
        Assert.False(DispathMethod.hasFun("command", handler));
    }

    [Fact]
    public void ObserversHearTheirTypeUntilRemoved()
    {
        var center = NotificationCenter.GetInstance();
        // Held in a variable because removal needs the same delegate; a second, identical lambda
        // would not be equal to it.
        Action<Notification> observer = notification => Calls.Add(notification.msgData);
        center.AddObserver("a", observer);
        center.PostNotification("a", null, 1);
        center.PostNotification("b", null, 2);
        center.RemoveObserver("a", observer);
        center.PostNotification("a", null, 3);
        AssertCalls(1);
    }

    /// <summary>
    /// Passing A by name makes a new delegate each time, but delegates with the same target and
    /// method are equal, so a removal finds the earlier subscription.
    /// </summary>
    private void A() => Calls.Add("a");

    private void B() => Calls.Add("b");

    /// <summary>
    /// Being a Component gives the handler a node to destroy, which is how the bus comes to hold a
    /// dead target.
    /// </summary>
    private sealed class Listener : Component
    {
        public void Hear() => Assert.Fail($"{this} was called after its destruction");
    }
}
