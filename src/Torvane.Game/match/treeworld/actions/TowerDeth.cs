namespace Torvane;

/// <summary>A structure's fall, after which its tree rests here for good.</summary>
public sealed class TowerDeth : ActionTask
{
    protected override void OnStart()
    {
        Node.ShowBody(false);
        Node.Require<CircleCollider>().Enabled = false;
        Messenger.Broadcast(EventConfig.BuidHasByDestory, (camp)Runner.Vars().ThisCamp.Value);
        AllBuildDataMag.Instance.setMyTeamFrontTower();
    }

    protected override TreeStatus OnTick() => TreeStatus.Running;
}
