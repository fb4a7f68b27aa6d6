namespace Torvane;

/// <summary>A hero of the player's side.</summary>
public sealed class Player_Mag : Hero_Mag
{
    public bool IsStart;

    protected override string CampTitle => "<color=#348be8>蓝方</color>";
}
