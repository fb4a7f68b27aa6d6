namespace Torvane;

/// <summary>
/// Says on which clock a member's moments are counted, as <see cref="SaveKeys.Moments"/> declares it for the place where the member is
/// saved. The build holds every reading of the member to that clock: one reckoned against another clock, or given milliseconds, fails it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MomentAttribute(MomentClock clock) : Attribute
{
    public MomentClock Clock { get; } = clock;
}
