namespace Torvane;

/// <summary>Finds the nearest standing structure of the own lane. Without one it never ends.</summary>
public sealed class LookForTheNearestSafeSpot : ActionTask
{
    public TreeVariable<Node?> target = new();
    public SharedCamp sharedCamp = new();
    public SharedProfessional sharedProfessional = new();

    public override void Reset() => target.Value = null;

    protected override void OnStart() =>
        target.Value = AllBuildDataMag.Instance.GetNearEastSpot(Node.Position, sharedCamp.Value, sharedProfessional.Value);

    protected override TreeStatus OnTick() => target.Value is null ? TreeStatus.Running : TreeStatus.Success;
}
