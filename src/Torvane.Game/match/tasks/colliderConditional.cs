namespace Torvane;

/// <summary>Holds when any unit is in range, and selects those in range: all of them, or the ones already selected.</summary>
public sealed class colliderConditional : gameConditional
{
    private readonly List<entity> inRange = [];

    protected override TreeStatus OnTick()
    {
        if (en.nearEntity.Count == 0)
        {
            return TreeStatus.Failure;
        }

        if (!useSelected)
        {
            en.selectEntity = en.nearEntity;
            return TreeStatus.Success;
        }

        inRange.Clear();
        foreach (var unit in en.selectEntity)
        {
            if (en.nearEntity.Contains(unit))
            {
                inRange.Add(unit);
            }
        }

        Select(inRange);
        return TreeStatus.Success;
    }
}
