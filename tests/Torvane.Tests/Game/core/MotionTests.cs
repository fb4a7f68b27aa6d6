/*
 * Tests the geometry and motion helpers: points along a path, segment crossings, angles,
 * distances, travel times and a timed character move. The path, segment and travel checks compare
 * results with literal points and numbers, and need no frame to pass. The timed move runs on the
 * game clock, so Game.Wait comes before its position is read.
 */
using static Torvane.CommonFunction;

namespace Torvane.Tests.CoreTests;

public class MotionTests : EngineTest
{
    /// <summary>
    /// Two legs of 10 give a length of 20, so a share of 0.25 lies 5 units along.
    /// </summary>
    private static readonly Vector3[] Corner = [new(0, 0, 0), new(10, 0, 0), new(10, 10, 0)];

    [Fact]
    public void PointsAlongAPath()
    {
        // A share above 1 gives the zero vector, whereas a distance beyond the end, below, stops
        // at the last corner.
        Assert.Equal([new(5, 0, 0), Vector3.Zero], new[] { 0.25f, 1.5f }.Select(share => GetVector3ByPercent(Corner, share)));
        Assert.Equal([new(10, 5, 0), Corner[2]], new[] { 15f, 50f }.Select(distance => GetVector3ByDis(Corner, distance)));
        Assert.Equal(0.1f, GetProgress(Corner, new Vector3(2, 0, 0)), 4);
        Assert.Equal(Corner[..2], GetRangeVector3(Corner, 0.6f, 0.4f));
        Assert.Equal(3, new MyBezier(Corner[0], Corner[1], Corner[2], 2.5f).vertexs.Count);
    }

    /// <summary>
    /// The fixed segment runs from (0,0) to (2,2). The rows are a plain crossing, a shared end
    /// point, which touches but does not cross, a piece further along the same line, a parallel
    /// beside it, and a segment that would meet the line at (3,3), past its end.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0, true, true)]
    [InlineData(2, 2, 3, 0, true, false)]
    [InlineData(3, 3, 4, 4, false, false)]
    [InlineData(-1, 0, 0, 1, false, false)]
    [InlineData(0, 6, 6, 0, false, false)]
    public void SegmentsAgainstTheDiagonal(float x1, float y1, float x2, float y2, bool touches, bool crosses)
    {
        Assert.Equal(touches, IsCrossingLine(Vector2.Zero, new(2, 2), new(x1, y1), new(x2, y2)));
        Assert.Equal(crosses, TryGetIntersectPoint(Vector3.Zero, new(2, 2, 0), new(x1, y1, 0), new(x2, y2, 0)));
    }

    [Fact]
    public void AnglesDistancesAndKinematics()
    {
        Assert.Equal((360f, 90f, 20f), (XYToAngle(Vector2.UnitY), XYToAngle(Vector2.UnitX), DiffValue(10, 350)));
        // The second point projects before the segment's start, so its distance is to the start
        // itself: the root of 16 + 9 is 5.
        Assert.Equal((3d, 5d), (pointToLine(Vector2.Zero, new(10, 0), new(5, 3)), pointToLine(Vector2.Zero, new(10, 0), new(-4, 3))));
        // From rest at acceleration 2 the top speed 4 is reached after 2 s and 4 units; the other
        // 6 units take 1.5 s, hence 3.5. One unit is covered in 1 s, before the top speed.
        Assert.Equal((3.5f, 1f), (GetTimeByDisSpeed2(10, 0, 2, 4), GetTimeByDisSpeed2(1, 0, 2, 4)));
        Assert.Equal(10, DistanceBySpeedAccTime(3.5f, 0, 2, 4));

        var (arrow, target) = (Node.Create("arrow"), Node.Create("target"));
        target.Position = new Vector3(-3, 0, 0);
        UILookAtTarget(arrow, target);
        // The target lies on the arrow's own up axis after the turn, 3 units away.
        Assert.Equal(3, Tools.GetRelativePosition(arrow, target.Position).Y, 3);
        Assert.Equal(new Vector3(240, 960, 0), Pos3DToScreenPosition(target));
    }

    /// <summary>
    /// In 0.21 s the 10 units are cut into ten steps of 1, and the additional step ends at 11. In
    /// 0.001 s a single step covers the whole way.
    /// </summary>
    [Theory]
    [InlineData(0.001f, 10)]
    [InlineData(0.21f, 11)]
    public void ATimedMoveRunsOneStepMoreThanItCounts(float seconds, float endsAt)
    {
        var walker = Place<CharacterController>();
        CharaterTweenMove.Begin(walker, new Vector3(10, 0, 0), seconds);
        Game.Wait(1);
        Assert.Equal(endsAt, walker.Node.Position.X, 3);
    }
}
