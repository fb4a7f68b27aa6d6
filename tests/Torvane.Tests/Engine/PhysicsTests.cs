/*
 * Checks overlap queries, trigger events and the pushing apart of solid bodies, with colliders
 * placed in an engine that the driver steps. Circle builds the round ones, and Listener writes
 * down enters and exits by node name, so a test can compare a whole sequence as text.
 */
namespace Torvane.Tests.EngineTests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Driver game = Driver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.9f, 0.4f, 0, "box")]
    [InlineData(1.1f, 0.6f, 0.1f, "")]
    [InlineData(1.1f, 0.6f, 0.2f, "box")]
    [InlineData(2.1f, 0, 0, "circle")]
    [InlineData(1.5f, 0, 0.6f, "box circle")]
    public void QueriesFollowPlaceAndScale(float x, float y, float radius, string expected)
    {
        // Size times scale gives a box of 2 by 1 about the origin. Its corner (1, 0.5) is 0.14
        // from (1.1, 0.6), so a radius of 0.1 misses it and 0.2 finds it.
        var box = Node.Create("box");
        (box.Size, box.LocalScale) = (new Vector2(200, 100), new Vector3(0.01f));
        box.Add<BoxCollider>();
        Circle("circle", 3).Node.LocalScale = new Vector3(2);
        // The query at 1.5 with radius 0.6 covers this circle's centre, so it would be found there
        // if it were enabled.
        Circle("disabled", 1).Enabled = false;

        Assert.Equal(expected, string.Join(' ', Physics.OverlapCircle(new Vector2(x, y), radius).Select(found => found.Node.Name)));
    }

    [Fact]
    public void AContactEndsOnceWhetherByLeavingHidingDisablingOrDestruction()
    {
        var trigger = Circle("trigger", 0);
        trigger.IsTrigger = true;
        var heard = trigger.Node.Add<Listener>().Heard;
        var (leaves, hides, off, dies) = (Circle("leaves", 0.5f), Circle("hides", 0.5f), Circle("off", 0.5f), Circle("dies", 0.5f));
        var heardByOther = hides.Node.Add<Listener>().Heard;
        game.Wait(0.1);

        leaves.Node.Position = new Vector3(5, 0, 0);
        hides.Node.SetActive(false);
        off.Enabled = false;
        dies.Node.DestroyNow();
        game.Wait(0.1);

        // The circle that moves away is changed first, yet its exit is expected last, after those
        // of the hidden, disabled and destroyed ones.
        Assert.Equal("+leaves +hides +off +dies -hides -off -dies -leaves", string.Join(' ', heard));
        Assert.Equal(["+trigger", "-trigger"], heardByOther);
    }

    [Fact]
    public void BodiesOnOneSpotEaseApartAndAFixedOneStays()
    {
        var bodies = Enumerable.Range(0, 3).Select(_ => Circle("body", 0)).ToList();
        bodies.ForEach(outline => outline.Node.Add(new SolidBody { Outline = outline, IsFixed = outline == bodies[0] }));
        game.Wait(3);

        Assert.Equal(Vector3.Zero, bodies[0].Node.Position);
        // Pairs each body with the next and the last with the first, which for three bodies covers
        // 0-1, 1-2 and 2-0.
        Assert.All(bodies.Zip([.. bodies[1..], bodies[0]]), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Node.Position, pair.Second.Node.Position), 0.95f, 2.1f));
    }

    private static CircleCollider Circle(string name, float x)
    {
        var node = Node.Create(name);
        node.Position = new Vector3(x, 0, 0);
        return node.Add<CircleCollider>();
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"+{other.Node.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"-{other.Node.Name}");
    }
}
