namespace Torvane;

/// <summary>Swaps the unit in <see cref="professionalsharedTransform"/> for the leading minion of that unit's side and lane.</summary>
public sealed class DetermineTheFront : ConditionTask
{
    public TreeVariable<Node?> professionalsharedTransform = new();

    /// <summary>Stands in for the minions of a role without a lane.</summary>
    public TreeVariable<List<Node>> sharedTransformList = new([]);

    private Professional professional;
    private Camp camp;

    protected override void OnStart()
    {
        var unit = professionalsharedTransform.Value?.Vars();
        (professional, camp) = (unit?.TheProfessional.Value ?? default, unit?.TheCamp.Value ?? default);
    }

    protected override TreeStatus OnTick()
    {
        if ((professional.IsLane() ? LaneGlobals.LineOut(camp, professional) : sharedTransformList.Value) is not [var first, ..])
        {
            return TreeStatus.Failure;
        }

        professionalsharedTransform.Value = first;
        return TreeStatus.Success;
    }
}
