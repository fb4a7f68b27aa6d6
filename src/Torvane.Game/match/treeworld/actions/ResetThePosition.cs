namespace Torvane;

/// <summary>Puts a unit back at its side's spawn point, with full blood. A neutral unit stays where it is.</summary>
public sealed class ResetThePosition : ActionTask
{
    public SharedCamp sharedCamp = new();
    public TreeVariable<float> BloodNum = new(), BaseBloodNum = new();

    protected override void OnStart()
    {
        if (sharedCamp.Value != Camp.neutral)
        {
            Node.Position = AllBuildDataMag.Instance.HomeOf(sharedCamp.Value).Position;
        }
    }

    protected override TreeStatus OnTick()
    {
        BloodNum.Value = BaseBloodNum.Value;
        return TreeStatus.Success;
    }
}
