namespace Torvane;

/// <summary>Finds the weakest enemy hero, if it has left its tower. The answer replaces the fields: read it from the task.</summary>
public sealed class GetMinBloodenemy : SideQuery
{
    public TreeVariable<Node?> sharedTransformOne = new();

    protected override TreeStatus OnTick()
    {
        sharedTransformOne = new(Map.GetOtherTeamMiBlood(sharedCamp.Value));
        if (sharedTransformOne.Value?.Vars().OutOfTheTowerAtTheFront.Value != true)
        {
            return TreeStatus.Failure;
        }

        sharedTransform = sharedTransformOne;
        return TreeStatus.Success;
    }
}
