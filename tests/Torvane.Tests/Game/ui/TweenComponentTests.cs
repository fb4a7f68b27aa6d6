/*
 * Runs tweens on a single node and checks where they stand after a given time, how often they call
 * back and what stopping, rushing or replacing one does. Callbacks count into one shared field.
 * xUnit builds a new instance for each case, so the count, the node and the driver start fresh.
 */
namespace Torvane.Tests.UiTests;

public sealed class TweenComponentTests : IDisposable
{
    /// <summary>
    /// Field initializers run in order, so the driver exists before the node is created.
    /// </summary>
    private readonly Driver game = Driver.Empty();
    private readonly Node node = Node.Create("Box");
    private int finishes;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 3.28 seconds, with runs of one second, Loop has finished three and stands near 0.28 in
    /// the fourth. PingPong is on its second way back, near 1 - 0.28 = 0.72, and has not called
    /// back. A loop in real time ends after a single run, like Once.
    /// </summary>
    [Theory]
    [InlineData(TweenLoopType.Once, false, 1, false, 1)]
    [InlineData(TweenLoopType.Loop, false, 3, true, 0.25f)]
    [InlineData(TweenLoopType.Loop, true, 1, false, 1)]
    [InlineData(TweenLoopType.PingPong, false, 0, true, 0.75f)]
    public void EachLoopTypeEndsItsRunsInItsOwnWay(TweenLoopType loop, bool realTime, int callbacks, bool playing, float value)
    {
        // Starts outside the range 0 to 1, so the check right after Begin proves that the first
        // value is applied at once, before a frame passes.
        float shown = -1;
        TweenFloat.Begin(node, 0, 1, 1, "Line", loop, now => shown = now, () => finishes++, realTime);
        Assert.Equal(0, shown);
        game.Wait(3.28);
        Assert.Equal((callbacks, playing), (finishes, BaseTween.IsPlaying(node)));
        Assert.Equal(value, shown, 0.05f);
    }

    [Fact]
    public void EveryStandardCurveIsShippedAndAMissingOneIsAStraightLine()
    {
        foreach (var type in Enum.GetValues<TweenType>())
        {
            TweenAlpha.Begin(node, 0, 1, 1, type, null);
            Assert.Equal(1, node.Require<TweenAlpha>().mTweenData!.GetValueByProgress(1));
        }

        // An unknown curve name must not fail: half the time gives half the alpha. All the earlier
        // starts on this node must also have shared one CanvasGroup.
        TweenAlpha.Begin(node, 0, 1, 1, "Unknown");
        game.Wait(0.5);
        Assert.Equal(0.5f, Assert.Single(node.GetAll<CanvasGroup>()).Alpha, 0.03f);
    }

    [Fact]
    public void StoppingIsSilentAndAQuickPlayEndsOnce()
    {
        TweenPosition.Begin(node, new Vector3(100, 0, 0), 1, () => finishes++);
        TweenPosition.Stop(node);
        // After a stop there is nothing left to rush to its end, so the node stays at 0 and no
        // callback comes. Stopping a kind of tween that was never started does nothing either.
        TweenPosition.QuickPlayAllAnim(node);
        TweenScale.Stop(node);
        game.Wait(2);
        Assert.Equal((0, 0), (finishes, node.LocalPosition.X));

        TweenPosition.Begin(node, new Vector3(100, 0, 0), 1, () => finishes++);
        TweenPosition.QuickPlayAllAnim(node);
        game.Wait(2);
        Assert.Equal((1, 100), (finishes, node.LocalPosition.X));
    }

    /// <summary>
    /// The first tween has grown from 1 to about 2 when the second begins without a start value.
    /// Half of the way from 2 to 0 is 1. The replaced tween's callback never runs, and its
    /// component is reused.
    /// </summary>
    [Fact]
    public void ANewStartTakesOverFromWhereTheRunningOneStood()
    {
        TweenScale.Begin(node, Vector3.One, new Vector3(3), 1, "Line", callback: () => finishes++);
        game.Wait(0.51);
        TweenScale.Begin(node, Vector3.Zero, 1);
        game.Wait(0.5);
        Assert.Equal(1, node.LocalScale.X, 0.05f);

        TweenScale.QuickPlayAllAnim(node);
        Assert.Equal((Vector3.Zero, 0), (node.LocalScale, finishes));
        Assert.Single(node.GetAll<TweenScale>());
    }

    /// <summary>
    /// Turning to 270 is the same as turning to -90, so halfway is -45. The chase from (2, 0) to
    /// (0, 2) keeps its distance of 2 from the origin, so halfway is 2 × cos 45° = 1.414 on both
    /// axes, where a straight path would give (1, 1).
    /// </summary>
    [Fact]
    public void RotationTakesTheShortWayAndAChaseSwingsAboutTheOrigin()
    {
        var goal = Node.Create("Goal");
        goal.Position = new Vector3(0, 2, 0);
        TweenRotation.Begin(node, new Vector3(0, 0, 270), 1);
        TweenTransformPosition.Begin(node, new Vector3(2, 0, 0), goal, 1, TweenType.Line);
        game.Wait(0.51);
        Assert.Equal(-45, node.LocalAngle, 0.1f);
        Assert.Equal(0, Vector3.Distance(new Vector3(1.414f, 1.414f, 0), node.Position), 0.01f);
    }
}
