namespace Torvane;

/// <summary>A minion picks the next point of its lane's route.</summary>
public sealed class Solider_Idle(Soldiers_Mag soldiers_Mag) : IStatusGame
{
    private const int UpperRoute = 0;
    private const int MiddleRoute = 1;
    private const int LowerRoute = 2;

    public void OnEnter(AllAttribute character) => soldiers_Mag.WalkRoute(character.professional_ switch
    {
        Professional.TheMiddle => MiddleRoute,
        Professional.UnderTheRoad => LowerRoute,
        _ => UpperRoute,
    });
}
