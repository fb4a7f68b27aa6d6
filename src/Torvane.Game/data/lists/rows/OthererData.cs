namespace Torvane;

/// <summary>The values of a defence tower.</summary>
public sealed class OthererData
{
    public int DefensiveTowersBloodNum;
    public int DefensiveTowersAttack;
    public int DefensiveTowersEconomic;
}
