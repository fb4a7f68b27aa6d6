namespace Torvane;

/// <summary>A level of the seat's host.</summary>
public sealed class device2Info : DeviceInfo;
