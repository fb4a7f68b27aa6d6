namespace Torvane.Engine;

/// <summary>Walks a node over level ground, onto which it falls when it is above it.</summary>
public sealed class CharacterController : Component
{
    private const float Gravity = 9.81f;

    /// <summary>The world y of the ground.</summary>
    public float GroundHeight;

    private float fallSpeed;

    /// <summary>Moves for one frame or fixed step. The velocity's y is ignored: gravity alone decides it.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        fallSpeed = Node.Position.Y > GroundHeight ? fallSpeed + Gravity * Time.Delta : 0;
        var next = Node.Position + (velocity with { Y = -fallSpeed }) * Time.Delta;
        Node.Position = next with { Y = MathF.Max(next.Y, GroundHeight) };
    }
}
