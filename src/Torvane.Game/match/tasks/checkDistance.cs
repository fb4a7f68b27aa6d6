namespace Torvane;

/// <summary>Holds when every candidate passes the distance test, also when there is none.</summary>
public sealed class checkDistance : gameConditional
{
    public satisfyDes[] desKind = [];
    public float distance;
    public expression expression;

    protected override TreeStatus OnTick()
    {
        foreach (var unit in Candidates(desKind))
        {
            if (!expression.Holds(Vector2.Distance(en.Place, unit.Place), distance))
            {
                return TreeStatus.Failure;
            }
        }

        return TreeStatus.Success;
    }
}
