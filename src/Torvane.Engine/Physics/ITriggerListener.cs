namespace Torvane.Engine;

/// <summary>Hears when a collider of its own object begins or ends touching another, one of the two being a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
