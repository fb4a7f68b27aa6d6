namespace Torvane;

/// <summary>A hero of the opponent's side.</summary>
public sealed class Enemy_Mag : Hero_Mag
{
    protected override string CampTitle => "<color=#ec4f4f>红方</color>";

    /// <summary>Goes after its opposite number.</summary>
    public void LineOutofTheTower(AllAttribute unit)
    {
        if (unit.thisCamp != thisCamp && unit.professional_ == professional_)
        {
            WalkTo(unit);
        }
    }
}
