namespace Torvane;

/// <summary>The river monster walks back and forth between the first two points of its route.</summary>
public sealed class Creeps_Walk(Creeps_Mag monster) : Solider_Walk(monster)
{
    public override void OnPathComplete(NavPath found)
    {
        base.OnPathComplete(found);
        if (!found.Failed)
        {
            Walker.indexOfRoute = Walker.indexOfRoute == 0 ? 1 : 0;
        }
    }
}
