namespace Torvane.Engine;

/// <summary>An area that overlap queries find and triggers notice. Disabling it ends its contacts at once.</summary>
public abstract class Collider : Component
{
    /// <summary>Contacts are reported for pairs of which at least one is a trigger.</summary>
    public bool IsTrigger;

    /// <summary>The centre, in the node's own units.</summary>
    public Vector2 Offset;

    internal List<Collider> Contacts { get; } = [];

    /// <summary>Where the collider was at the start of the present step.</summary>
    internal Shape Stepped { get; set; }

    internal abstract Shape Measure();

    internal void Tell(Collider other, bool entered)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not ITriggerListener listener)
            {
                continue;
            }

            try
            {
                if (entered)
                {
                    listener.OnTriggerEnter(other);
                }
                else
                {
                    listener.OnTriggerExit(other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled() => Physics.Remove(this);
}
