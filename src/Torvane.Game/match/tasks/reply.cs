namespace Torvane;

/// <summary>Heals the selected units in order, without an upper limit, and fails at the first tower.</summary>
public sealed class reply : gameAction
{
    public float replyValue;

    protected override TreeStatus OnTick()
    {
        foreach (var unit in en.selectEntity)
        {
            if (!unit.changeAttDic.ContainsKey(attDes.hp))
            {
                continue;
            }

            if (unit.Kind == entityName.tower)
            {
                return TreeStatus.Failure;
            }

            unit.hp += replyValue;
        }

        return TreeStatus.Success;
    }
}
