namespace Torvane;

/// <summary>A level of the seat's mouse.</summary>
public sealed class device5Info : DeviceInfo;
