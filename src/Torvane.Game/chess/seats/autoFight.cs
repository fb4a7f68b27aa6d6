namespace Torvane;

/// <summary>Fights the seat's fight, and takes the loss if it is lost. A tree must run it once a round.</summary>
public sealed class autoFight : MyAction
{
    protected override void Act(UIHeroFight match, int seat)
    {
        var result = match.startFight(seat);
        if (result.lostHpId == seat)
        {
            heroAI.Seat.hp -= result.lostHp;
        }
    }
}
