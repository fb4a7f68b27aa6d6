namespace Torvane;

/// <summary>A delayed call whose due time moves on whenever it is asked for again.</summary>
internal sealed class InfiniteDelayFunction(DelayFunction.VoidDelegate call, Node? owner) : OwnedCall(owner)
{
    public readonly DelayFunction.VoidDelegate fun = call;
    public double InvokeTime;
}
