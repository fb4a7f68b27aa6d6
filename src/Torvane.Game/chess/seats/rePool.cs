namespace Torvane;

/// <summary>Draws new offers, if the seat can pay for them.</summary>
public sealed class rePool : MyAction
{
    protected override void Act(UIHeroFight match, int seat) => match.TryRedraw(seat);
}
