namespace Torvane;

/// <summary>A piece of equipment as a screen shows it, or as the equipment box yields it.</summary>
public sealed class EquipmentArgs
{
    public int id;
    public int level;

    /// <summary>Runs when the piece is tapped, with its id and its widget.</summary>
    public Action<int, EquipmentObj>? callback;

    /// <summary>The box drew a piece that was already at its highest level.</summary>
    public bool isMax;
    public equipmentInfo equipmentInfo = null!;
}
