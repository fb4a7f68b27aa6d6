/*
 * Plays the components that move, scale, turn, shake or fade a node, and checks where the node
 * stands partway and at the end. Each test adds a component to the shared node, lets game time
 * pass in frames or seconds, and reads the node. Many end values are compared exactly, because a
 * component has to land on its target whatever the frame step, and several tests also check that
 * it removes itself.
 */
namespace Torvane.Tests.UiTests;

public sealed class MotionComponentTests : IDisposable
{
    private readonly Driver game = Driver.Empty();
    private readonly Node node = Node.Create("Box");

    /// <summary>
    /// Field initialisers run before this body, so the game is already up when the scheduler's node
    /// is created.
    /// </summary>
    public MotionComponentTests() => Node.Create("Scheduler").Add<DelayFunction>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAddedMoveLandsExactlyAndLeavesButOneOfNoTimeStays()
    {
        // At 10 a second, 16 frames of 0.3 s make 4.8 s and -48. The next frame would reach -51,
        // so the move has to be cut to -50.
        node.Add<AddMove>().OnPlay(WardType.Up, -50, 10);
        game.Frames(16, 0.3);
        Assert.Equal(-48, node.LocalPosition.Y, 0.001f);
        game.Frames(1, 0.3);
        Assert.Equal(-50, node.LocalPosition.Y, 0.001f);
        Assert.Empty(node.Components);

        // With 0 as the last argument the component is still there after a second, so a caller
        // cannot count on it to remove itself.
        AddMove.Play(node, WardType.Left, 5, 0);
        game.Wait(1);
        Assert.Single(node.Components);
    }

    [Fact]
    public void DelayedChangesWaitRunAndRemoveThemselves()
    {
        AddLocalScale.Play(node, 1, 9, time: 0, delay: 0);
        AddLocalScale.Play(node, 2, 4, time: 1, delay: 1);
        node.Add<AddLocalRotate>().OnPlay(Vector3.Zero, new Vector3(0, 0, 90), 1, 1);
        game.Wait(0.9);
        // The change of no time is gone without leaving 9 behind. The two still waiting are
        // counted, and neither has applied its start value early, or the scale would be 2.
        Assert.Equal((1, 2), (node.LocalScale.X, node.Components.Count));
        game.Wait(0.6);
        // At 1.5 s the scale is half a second into its one second from 2 to 4, hence 3.
        Assert.Equal(3, node.LocalScale.X, 0.1f);
        game.Wait(0.6);
        Assert.Equal((4, 90, 0), (node.LocalScale.X, node.LocalAngle, node.Components.Count));
    }

    [Fact]
    public void AReversedProgressOfNoDurationCountsDownForASecond()
    {
        var values = new List<float>();
        // A duration of -3 is taken as one second, so steps of 0.25 give four values down to 0 and
        // then the end callback's -1. The other four frames must add nothing.
        node.Add<AddTimeProgress>().OnPlay(-3, values.Add, () => values.Add(-1), reverse: true);
        game.Frames(8, 0.25);
        Assert.Equal([0.75f, 0.5f, 0.25f, 0, -1], values);
    }

    [Fact]
    public void ACurveMoveShowsItsNodeGoesStraightWithoutACurveAndHidesIt()
    {
        node.SetActive(false);
        node.Add<CurveMove>().OnPlay(Vector3.Zero, new Vector3(10, 0, 0), null, duration: 1, hideTime: 2);
        game.Wait(0.5);
        Assert.Equal(5, node.Position.X, 0.2f);
        Assert.True(node.ActiveSelf);
        game.Wait(2);
        // The node is hidden 2.5 s after the start, so hideTime runs from the start and not from
        // the end of the move, which would make it 3 s.
        Assert.Equal((10, false), (node.Position.X, node.ActiveSelf));
    }

    [Fact]
    public void AShakeAddsToOtherMovementAndLeavesNothingBehind()
    {
        node.Add<CurveTranslation>().OnPlayX(new Curve((0, 0), (0.5, 20), (1, 0)), 1);
        game.Wait(0.5);
        Assert.Equal(20, node.LocalPosition.X, 1f);
        // The shake must add only its change since the last frame; if it set the position
        // outright, this 100 would be lost.
        node.LocalPosition += new Vector3(100, 0, 0);
        game.Wait(1);
        Assert.Equal(100, node.LocalPosition.X, 0.001f);
        Assert.Equal(0, node.LocalPosition.Y);
    }

    [Fact]
    public void ATransitionKeepsMarkedChildrenAtTheirSizeAlsoWhenItIsInterrupted()
    {
        var backdrop = Node.Create("Backdrop", node);
        backdrop.Add<IgnoreTransition>();
        // With game time stopped, the transition can only advance on unscaled time.
        Time.Scale = 0;
        node.Add<AniTransition>();
        game.Wait(0.1);
        Assert.Equal(0.85f, node.LocalScale.X, 0.001f);
        Assert.Equal(1, backdrop.WorldScale.X, 0.001f);
        // Switching the node off halfway must not leave the child with its counter-scale of about
        // 1.18 (1 / 0.85), nor let a second run build on it.
        node.SetActive(false);
        node.SetActive(true);
        game.Wait(0.3);
        Assert.Equal((1, 1), (node.LocalScale.X, backdrop.LocalScale.X));
        Assert.Equal(1, node.Require<CanvasGroup>().Alpha, 0.001f);
    }

    [Fact]
    public void AFallLimitedInYNeverCrossesItsPointsLineAndEndsOnThePoint()
    {
        node.Position = new Vector3(0, 100, 0);
        var gravity = node.Add(new GravitySystem { m_gravityPoint = Node.Create("Point"), m_g = 900 });
        // A fall past the line ends the wait too, and then fails the exact comparison below.
        game.WaitUntil(() => gravity.m_gravityPoint is null || node.Position.Y < 0);
        Assert.Equal(Vector3.Zero, node.Position);
    }

    [Fact]
    public void ADraggedImageKeepsItsGripOnThePointer()
    {
        var canvas = Canvas.Create("Canvas").Instantiate();
        node.SetParent(canvas, keepWorld: false);
        node.Size = new Vector2(200);
        node.Add(new Image { RaycastTarget = true });
        node.Add(new MyDrag { canvas = canvas });
        // The pointer grips 30 to the right of the centre and moves by (300, 100). A node that
        // jumped to centre itself on the pointer would end at 330.
        game.Drag(Screen.Rect.Center + new Vector2(30, 0), Screen.Rect.Center + new Vector2(330, 100));
        Assert.Equal(0, Vector2.Distance(new Vector2(300, 100), node.AnchoredPosition), 0.01f);
    }
}
