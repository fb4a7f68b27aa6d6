namespace Torvane;

/// <summary>The devices of one club seat.</summary>
public sealed class EquipmentInfo
{
    public Dictionary<DeviceType, ComputerDevice> devices = [];
}
