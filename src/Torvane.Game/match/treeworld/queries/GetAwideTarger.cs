namespace Torvane;

/// <summary>Finds the first living creep of the own jungle, if there is one.</summary>
public sealed class GetAwideTarger : SideQuery
{
    protected override TreeStatus OnTick() => Give(Map.GetAwild(sharedCamp.Value));
}
