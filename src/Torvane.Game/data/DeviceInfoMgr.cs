namespace Torvane;

/// <summary>A holder for the device tables that keeps none of them: device rows are read through <c>Saver.GetDeviceInfo</c>.</summary>
public sealed class DeviceInfoMgr
{
    private static DeviceInfoMgr? inst;

    public readonly Dictionary<DeviceType, Dictionary<int, DeviceInfo>> deviceDataDic = [];

    public static DeviceInfoMgr Inst => inst ??= new DeviceInfoMgr();
}
