namespace Torvane;

/// <summary>A level of the seat's chair.</summary>
public sealed class device3Info : DeviceInfo;
