namespace Torvane;

/// <summary>A piece of hero equipment that the club owns; every duplicate won raises its level.</summary>
public sealed class EquipmentData
{
    public int id;
    public int level;

    /// <summary>The wearer, or 0 for nobody.</summary>
    public long equipHeroOneIndex;
}
