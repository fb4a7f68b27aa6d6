namespace Torvane;

/// <summary>Finds the first living dragon, if there is one.</summary>
public sealed class GetDragon : UnitQuery
{
    protected override TreeStatus OnTick() => Give(Map.GetDragon());
}
