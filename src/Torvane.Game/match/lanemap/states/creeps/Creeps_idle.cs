namespace Torvane;

/// <summary>A creep waits to be attacked; the river monster walks on.</summary>
public sealed class Creeps_idle(Creeps_Mag creeps_Mag) : IStatusGame
{
    public void OnEnter(AllAttribute character)
    {
        if (creeps_Mag.IsRiverMonster)
        {
            creeps_Mag.WalkRoute(creeps_Mag.switchRoad);
        }
    }
}
