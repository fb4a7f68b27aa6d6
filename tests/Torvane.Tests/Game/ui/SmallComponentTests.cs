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
        ["EnableLoading"] = ((node, _) => node.Add(new EnableLoading { loadPrefb = new Node() }), (node, _) => node.Children.Count, 1),
        ["OnClickShield"] = ((node, _) => Node.Create("Shield", node).Add<OnClickShield>().Dur(1), (node, _) => node.Children.Count, 0),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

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

        Assert.Equal(expected, read(node, other), 0.005f);
    }

    [Fact]
    public void AHeldNodeReportsThePressAndTheRelease()
    {
        using var game = Driver.Empty();
        var node = Node.Create("Pad", Canvas.Create("Canvas").Instantiate());
        node.Size = new Vector2(200);
        node.Add(new Image { RaycastTarget = true });
        var (pad, heard) = (node.Add<OnPointerUpDown>(), new List<string>());
        pad.DownEvent.Add(() => heard.Add("down"));
        pad.UpEvent.Add(() => heard.Add("up"));
        game.Tap(node);

        Assert.Equal(["down", "up"], heard);
    }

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

    private sealed class Recycled : MyBehaviourLoop<Recycled>
    {
        public static List<Recycled> Spares => m_recycleItem;
    }
}
