namespace Torvane;

/// <summary>Ends the subscriptions of its node's components when the node is destroyed.</summary>
internal sealed class SubscriptionKeeper : Component
{
    internal Subscriptions WhileAlive { get; } = new();

    internal Subscriptions WhileShown { get; } = new();

    protected override void OnDestroyed()
    {
        WhileAlive.Clear();
        WhileShown.Clear();
    }
}
