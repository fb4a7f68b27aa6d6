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

/// <summary>Gives every component <c>this.WhileAlive.Listen(GameEventEnum.resUpdate, Refresh)</c>.</summary>
public static class ComponentSubscriptions
{
    extension(Component component)
    {
        /// <summary>Subscriptions that end when the component's node is destroyed.</summary>
        public Subscriptions WhileAlive => component.Node.GetOrAdd<SubscriptionKeeper>().WhileAlive;
    }
}
