namespace Torvane;

/// <summary>Gives every component <c>this.WhileAlive.Listen(GameEventEnum.resUpdate, Refresh)</c>.</summary>
public static class ComponentSubscriptions
{
    extension(Component component)
    {
        /// <summary>Subscriptions that end when the component's node is destroyed.</summary>
        public Subscriptions WhileAlive => component.Node.GetOrAdd<SubscriptionKeeper>().WhileAlive;
    }
}
