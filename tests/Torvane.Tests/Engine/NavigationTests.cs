/*
 * Runs path finding and path following in an engine that the driver steps, on a grid split by a
 * wall with one gap. Field initialisers run before the constructor's body, so the engine exists
 * before the grid is made. The wall is only a rule that the grid calls through IsWalkable, and a
 * change of gapIsOpen reaches paths once the grid is scanned again. The tests follow one moving
 * agent, ask for single paths through Ask, and count the bytes allocated during play.
 */
namespace Torvane.Tests.EngineTests;

public sealed class NavigationTests : IDisposable
{
    private readonly Driver game = Driver.Empty();
    private readonly NavGrid grid;
    private bool gapIsOpen = true;

    public NavigationTests() => grid = Node.Create("grid").Add(new NavGrid { IsWalkable = point => !IsWall(point) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAgentWalksRoundAWallAtItsSpeedAndFollowsItsTarget()
    {
        var (agent, target) = (At(-3, 0).Add(new PathAgent { MaxSpeed = 2, CanMove = false }), At(3, 0));
        agent.Target = target;
        game.Wait(0.5);
        Assert.Equal(new Vector3(-3, 0, 0), agent.Node.Position);
        // Straight across is 6. Round the wall's corners at x = ±0.39, y = 2.99 it is about 3.97 +
        // 0.78 + 3.97 = 8.72, so the lower bound rules out a path through the wall.
        Assert.InRange(agent.RemainingDistance, 8.5f, 9.5f);

        agent.CanMove = true;
        game.WaitUntil(timeout: 5, condition: () =>
        {
            Assert.False(IsWall(agent.Node.Position.XY()));
            Assert.InRange(agent.Velocity.Length(), 0, 2.01f);
            return agent.ReachedTarget;
        });

        // Inside the wall: the agent gets as near as it can.
        target.Position = new Vector3(0.3f, -2, 0);
        // The wall's side at x = 0.39 is 0.09 from this target, so the agent can end its path
        // beside it without reaching it.
        game.Wait(3);
        Assert.True(agent.ReachedEndOfPath && !agent.ReachedTarget);
        Assert.InRange(Vector3.Distance(agent.Node.Position, target.Position), 0.1f, 0.4f);
    }

    [Fact]
    public void APathComesLaterFromTheGridThatCoversItAsLastScanned()
    {
        var far = At(100, 0);
        far.LocalScale = new Vector3(0.01f);
        // Scaled by 0.01, the grid is 8 units wide with cells of 0.2, so it holds 97 and 103 but
        // not 50.
        far.Add(new NavGrid { Size = new Vector2(800), CellSize = 20 });
        Assert.Equal(2, Ask(new(97, 0), new(103, 0)).Waypoints.Count);
        Assert.True(Ask(new(50, 0), new(51, 0)).Failed);

        Assert.False(Ask(new(-3, 0), new(3, 0)).Failed);
        gapIsOpen = false;
        // The gap is closed by now, but the grid still answers from its last scan.
        Assert.False(Ask(new(-3, 0), new(3, 0)).Failed);
        NavGrid.RescanAll();
        Assert.True(Ask(new(-3, 0), new(3, 0)).Failed);
        Assert.Same(grid, NavGrid.At(Vector2.Zero));
    }

    [Fact]
    public void WalkingThinkingAndTouchingAllocateNothing()
    {
        var (left, right) = (At(-3, 0), At(3, 0));
        var agent = At(-3, 0).Add(new PathAgent { MaxSpeed = 6, Target = right });
        agent.Node.Add(new SolidBody { Outline = agent.Node.Add(new CircleCollider { IsTrigger = true }) });
        right.Add<CircleCollider>();
        agent.Node.Add(new TreeRunner
        {
            StartWhenEnabled = true,
            Asset = new TreeAsset("patrol", () => Trees.Forever(Trees.FirstOf(
                Trees.While(Trees.Check(() => agent.ReachedTarget), Trees.Do(() => agent.Target = agent.Target == left ? right : left)),
                Trees.Delay(0.2f)))),
        });
        // At speed 6 a crossing takes about 1.5 seconds, so a minute repeats walking, turning and
        // touching often enough for first-time allocations to happen before the count.
        game.Wait(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            MainLoop.Frame(Driver.FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Node At(float x, float y)
    {
        var node = Node.Create("node");
        node.Position = new Vector3(x, y, 0);
        return node;
    }

    private bool IsWall(Vector2 point) => MathF.Abs(point.X) < 0.39f && (point.Y < 2.99f || !gapIsOpen);

    private NavPath Ask(Vector2 from, Vector2 to)
    {
        NavPath? answer = null;
        Node.Create("seeker").Add<PathSeeker>().RequestPath(from, to, path => answer = path);
        // The answer must not come inside the request itself, only in a later frame.
        Assert.Null(answer);
        game.Frames();
        return answer!;
    }
}
