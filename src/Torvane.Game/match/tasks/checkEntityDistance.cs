namespace Torvane;

/// <summary>Tests the distance between two units, each picked by its own filters. It holds when there is no first unit.</summary>
public sealed class checkEntityDistance : gameConditional
{
    public satisfyDes[] desKind = [];
    public satisfyDes[] otherDesKind = [];
    public float distance;
    public expression expression;

    protected override TreeStatus OnTick()
    {
        var (count, first) = Pick(desKind);
        var (otherCount, other) = Pick(otherDesKind);
        if (count > 1 || otherCount > 1)
        {
            Log.Error("你选中了多个目标。。");
            return TreeStatus.Failure;
        }

        return SuccessIf(first is null || (other is not null && expression.Holds(Vector2.Distance(first.Place, other.Place), distance)));
    }

    private (int Count, entity? First) Pick(satisfyDes[] filters)
    {
        var units = Candidates(filters);
        return (units.Count, units.Count > 0 ? units[0] : null);
    }
}
