/*
 * Attaches small behaviours to bare nodes, lets simulated time pass and reads back the property
 * each should have changed. Most go through one table, where an entry names how to attach the
 * behaviour, how to read the outcome and the number expected. One theory runs every entry against
 * the same pair of nodes. Behaviours that need input, groups, several nodes or static state have
 * tests of their own below it.
 */
namespace Torvane.Tests.UiTests;

/// <summary>The components that templates can carry to follow, fit or recycle their node.</summary>
public sealed class SmallComponentTests
{
    /// <summary>How to add each to a node, aimed at another, and what that should have changed after two seconds.</summary>
    private static readonly Dictionary<string, (Action<Node, Node> Add, Func<Node, Node, float> Read, float Expected)> Cases = new()
    {
        ["LockPosition"] = ((node, other) => node.Add(new LockPosition { m_target = other }), (node, _) => node.LocalPosition.Y, 4),
        ["LockScale"] = ((node, other) => node.Add(new LockScale { m_target = other }), (node, _) => node.LocalScale.X, 0.5f),
        ["InverseRotate"] = ((node, other) => node.Add(new InverseRotate { m_target = other }), (node, _) => node.LocalAngle, -30),
        ["MoveTarget"] = ((node, other) => node.Add<MoveTarget>().OnPlay(other), (node, _) => node.Position.Y, 4.02f),
        ["MoveLoop"] = ((node, _) => node.Add(new MoveLoop { m_Speed = 60 }), (node, _) => node.LocalPosition.X, -20),
        ["MoveWard"] = ((node, _) => node.Add(new MoveWard { m_ward = WardType.Left, m_speed = 90 }), (node, _) => node.Position.X, -100),
        ["UGUISize"] = (
            (node, other) => node.Add(new UGUISize { m_rectTransform = other, m_xy = new(5) }),
            (node, other) => other.Size.X - node.Size.X,
            5),
        ["CanvasFullScreen"] = ((node, _) => node.Add<CanvasFullScreen>(), (node, _) => node.Size.Y, 1920),
        ["CanvasWidth"] = (
            (node, _) => node.Add<CanvasScaler>().Node.Add<CanvasWidth>(),
            (node, _) => node.Require<CanvasScaler>().ReferenceResolution.X,
            639),
        ["CurveCabvasGroupAlpha"] = (
            (node, _) => node.Add<CurveCabvasGroupAlpha>().Play(new Curve((0, 1), (1, 0.25)), 1),
            (node, _) => node.Require<CanvasGroup>().Alpha,
            0.25f),
        ["CurveTranslation"] = (
            (node, _) => node.Add<CurveTranslation>().OnPlay(new Curve((0, 0), (1, 3)), new Curve((0, 0), (1, 5)), 1),
            (node, _) => node.LocalPosition.X + node.LocalPosition.Y,
            8),
        ["LookatCamera"] = (FaceCamera, (node, _) => node.Require<LookatCamera>().Tmp.Y, 270),
        ["UIBackgroundAdjustor"] = (
            (node, _) => node.Add<UIBackgroundAdjustor>(),
            (node, _) => node.Require<UIBackgroundAdjustor>().device_height,
            1920),
        ["PositionFollowLock"] = (
            (node, other) => other.Add(new PositionFollowLock { m_Items = [node] }).Zero(),
            (node, _) => node.Position.Y,
            4),
        ["OtherItem"] = ((_, other) => other.Add<OtherItem>().Init(new OtherItemArgs()), (_, other) => other.LocalPosition.Length(), 0),
        ["TweenPosition"] = (
            (node, _) => TweenPosition.Begin(node, new Vector3(8, 0, 0), 4, null),
            (node, _) => MathF.Round(node.Position.X),
            4),
        ["TweenTransformPosition"] = ((node, other) => TweenTransformPosition.Begin(node, other, 1), (node, _) => node.Position.Y, 4),
        ["TweenAlpha"] = ((node, _) => TweenAlpha.Begin(node, 0.25f, 1), (node, _) => node.Require<CanvasGroup>().Alpha, 0.25f),
        ["TweenFloat"] = (
            (node, _) => TweenFloat.Begin(node, 2, 6, 4, value => node.LocalAngle = value, null),
            (node, _) => MathF.Round(node.LocalAngle),
            4),
        ["EnableLoading"] = ((node, _) => node.Add(new EnableLoading { loadPrefb = new Node() }), (node, _) => node.Children.Count, 1),
        ["OnClickShield"] = ((node, _) => Node.Create("Shield", node).Add<OnClickShield>().Dur(1), (node, _) => node.Children.Count, 0),
    };

    /// <summary>
    /// Only the key travels as test data; the delegates are looked up again inside the test. A new
    /// entry in the table therefore becomes a new case without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Expected numbers follow from the second node's position (3, 4, 0), scale 2 and angle 30.
    /// LockPosition ends at Y 4, LockScale at 1 / 2 = 0.5 and InverseRotate at -30. The tweens that
    /// last four seconds are read halfway: 0 to 8 gives 4, and 2 to 6 gives 4 as well. Changing the
    /// node's values or the wait means recalculating the table.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EachDrivesItsProperty(string name)
    {
        using var game = Driver.Empty();
        Node.Create("Scheduler").Add<DelayFunction>();
        var (node, other) = (Node.Create("Box"), Node.Create("Other"));
        (other.LocalPosition, other.LocalScale, other.LocalAngle) = (new Vector3(3, 4, 0), new Vector3(2), 30);
        var (add, read, expected) = Cases[name];
        add(node, other);
        game.Wait(2);

        // The tolerance is tight, so the two tweens read in mid-run round their value first; an
        // unrounded 4.02 would miss 4 by more than 0.005.
        Assert.Equal(expected, read(node, other), 0.005f);
    }

    [Fact]
    public void AHeldNodeReportsThePressAndTheRelease()
    {
        using var game = Driver.Empty();
        // The tap goes to a place on the screen, so the pad sits on a canvas and gets a size and
        // an image that accepts raycasts.
        var node = Node.Create("Pad", Canvas.Create("Canvas").Instantiate());
        node.Size = new Vector2(200);
        node.Add(new Image { RaycastTarget = true });
        var (pad, heard) = (node.Add<OnPointerUpDown>(), new List<string>());
        pad.DownEvent.Add(() => heard.Add("down"));
        pad.UpEvent.Add(() => heard.Add("up"));
        game.Tap(node);

        Assert.Equal(["down", "up"], heard);
    }

    /// <summary>
    /// The first item joins group 1 twice but may land among the spares once, since a duplicate
    /// there could be handed out to two users. The second item, in group 2, has to stay active.
    /// </summary>
    [Fact]
    public void RecyclingAGroupPutsAwayEachOfItsItemsOnceAndNoOthers()
    {
        using var game = Driver.Empty();
        var (first, second) = (Node.Create("First").Add<Recycled>(), Node.Create("Second").Add<Recycled>());
        Recycled.AddGroupItem(first, 1);
        Recycled.AddGroupItem(first, 1);
        Recycled.AddGroupItem(second, 2);
        Recycled.PoolRecycle(1);

        Assert.Equal([first], Recycled.Spares);
        Assert.Equal((false, true), (first.Node.ActiveSelf, second.Node.ActiveSelf));
    }

    /// <summary>
    /// The arrow stands at the same height as the marker's expected place, Y 1360, and to its left,
    /// X 0 against 840. Pointing at it therefore means pointing straight right, which is an up
    /// vector with X 1.
    /// </summary>
    [Fact]
    public void AMarkerStaysOverItsTargetWithAnArrowAtItAndRevealsItsObjectsInTurn()
    {
        using var game = Driver.Empty();
        var (target, marker, arrow) = (Node.Create("Target"), Node.Create("Marker"), Node.Create("Arrow"));
        (target.Position, arrow.Position) = (new Vector3(3, 4, 0), new Vector3(0, 1360, 0));
        // New nodes start active and the test hides none of them. The last one being inactive
        // later shows that the component hides the objects before it reveals them one by one.
        List<Node> objects = [.. Enumerable.Range(0, 4).Select(i => Node.Create($"Object{i}"))];
        var follow = Node.Create("Follow")
            .Add(new Follow3DTarget { m_target = target, m_imageTarget = marker, m_image = arrow, m_objectLists = objects });
        follow.OnButton();
        // Long enough for the first object to appear and too short for the fourth.
        game.Wait(0.8);

        Assert.Equal(new Vector3(840, 1360, 0), marker.LocalPosition);
        Assert.Equal(1, arrow.Up.X, 0.001f);
        Assert.Equal((true, false), (objects[0].ActiveSelf, objects[3].ActiveSelf));
    }

    /// <summary>
    /// The roots are held in static members, so they must be cleared when the canvas goes, or later
    /// code would reach destroyed nodes.
    /// </summary>
    [Fact]
    public void TheOlderCanvasFindsItsRootsWhileItLives()
    {
        using var game = Driver.Empty();
        var root = Node.Create("Root");
        // The children are found by these exact names, odd spelling included, and exist before the
        // component is added because the result is read without a frame in between.
        var (top, bottom) = (Node.Create("TopCentent", root), Node.Create("BottomCentent", root));
        root.Add<UICanvas>();
        Assert.Equal((root, top, bottom), (UICanvas.transf, UICanvas.topCentent, UICanvas.buttomCentent));

        root.DestroyNow();
        Assert.Null(UICanvas.topCentent);
    }

    /// <summary>
    /// The camera is added and tagged as the main one before the behaviour that looks for it.
    /// </summary>
    private static void FaceCamera(Node node, Node holder)
    {
        holder.Add<Camera>().Node.Tag = Camera.MainTag;
        node.Add<LookatCamera>();
    }

    private sealed class Recycled : MyBehaviourLoop<Recycled>
    {
        /// <summary>
        /// The inherited list is static, so it is read through the type and not through one item.
        /// </summary>
        public static List<Recycled> Spares => m_recycleItem;
    }
}
