/*
 * Numbers the materials as stock records and table rows do, so inserting a member shifts later
 * saved ids.
 */
namespace Torvane;

/// <summary>The ids of the counted goods.</summary>
public enum LocalMaterial
{
    coin = 1,
    C2,
    C3,
    C4,
    C5,
    C6,
    C7,
    C8,
    C9,
    C10,
    C11,
    C12,
    C13,
    C14,
    C15,
    C16,
    fightCoin,
    mingxing,
    discern,
    freeAdTimes,
    gem,
    equipmentEssence,
}
