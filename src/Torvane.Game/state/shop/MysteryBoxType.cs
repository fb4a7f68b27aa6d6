namespace Torvane;

/// <summary>The tiers of hero boxes; a priced tier's value is the ID of its rankNameInfo row.</summary>
public enum MysteryBoxType
{
    Free,
    BlackIron,
    Brass,
    Silver,
    Gold,
    Platinum,
    Diamond,
    GreatMaster,
    Master,
    King,
}
