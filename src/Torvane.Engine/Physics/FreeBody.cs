namespace Torvane.Engine;

/// <summary>A mass that drifts with the impulses it is given. It collides with nothing.</summary>
public sealed class FreeBody : Component
{
    public float Mass = 1;

    /// <summary>World units a second.</summary>
    public Vector3 Velocity;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnFixedStep() => Node.Position += Velocity * Time.Delta;
}
