/*
 * Sets the movement contract that tree actions call from their ticks, leaving the means of moving
 * to subclasses.
 */
namespace Torvane;

/// <summary>A tree action that moves its unit.</summary>
public abstract class AStartMovement : ActionTask
{
    public abstract bool SetDestination(Node? destination);

    public abstract void UpdateRotation(bool update);

    public abstract bool HasPath();

    public abstract Vector3 Velocity();

    public abstract bool HasArrived();

    public abstract void Stop();
}
