/*
 * Turns the movement calls of a tree action into settings on the unit's PathAgent, which is
 * fetched on wake. Starting the task copies the speeds to the agent and saves its rotation flag;
 * ending the task or completing the tree puts that flag back. Subclasses supply the tick and call
 * SetDestination to set the agent going.
 */
namespace Torvane;

/// <summary>A tree action that moves its unit with the unit's <see cref="PathAgent"/>.</summary>
public abstract class AStartPathMovement : AStartMovement
{
    private const float DefaultAngularSpeed = 1000;

    public TreeVariable<float> speed = 1;
    public TreeVariable<float> angularSpeed = DefaultAngularSpeed;

    /// <summary>A path with no more than this left counts as none.</summary>
    public TreeVariable<float> arriveDistance = 0.2f;
    public TreeVariable<bool> stopOnTaskEnd = true;
    public TreeVariable<bool> updateRotation = true;

    private PathAgent agent = null!;
    private bool startUpdateRotation;

    /// <summary>
    /// Lifts the halt that Stop leaves on the agent, and returns true even for a null destination.
    /// </summary>
    public override bool SetDestination(Node? destination)
    {
        agent.Target = destination;
        agent.SearchPath();
        agent.CanMove = true;
        return true;
    }

    public override void UpdateRotation(bool update) => agent.Rotates = update;

    public override bool HasPath() => agent.HasPath && agent.RemainingDistance > arriveDistance.Value;

    public override Vector3 Velocity() => agent.Velocity.WithZ();

    /// <summary>
    /// The agent alone decides this; arriveDistance only affects HasPath.
    /// </summary>
    public override bool HasArrived() => agent.ReachedTarget;

    public override void Stop()
    {
        UpdateRotation(startUpdateRotation);
        if (agent.HasPath)
        {
            agent.CanMove = false;
        }
    }

    public override void Reset() => (speed, angularSpeed, arriveDistance, stopOnTaskEnd) = (1, DefaultAngularSpeed, 1, true);

    protected override void OnWake() => agent = Node.Require<PathAgent>();

    /// <summary>
    /// Speeds are read once here, so a variable changed mid-run reaches the agent at the next
    /// start.
    /// </summary>
    protected override void OnStart() =>
        (agent.MaxSpeed, agent.TurnSpeed, startUpdateRotation) = (speed.Value, angularSpeed.Value, agent.Rotates);

    protected override void OnEnd()
    {
        if (stopOnTaskEnd.Value)
        {
            Stop();
        }
        else
        {
            UpdateRotation(startUpdateRotation);
        }
    }

    protected override void OnTreeComplete() => Stop();
}
