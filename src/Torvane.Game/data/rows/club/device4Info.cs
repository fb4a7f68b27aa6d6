namespace Torvane;

/// <summary>A level of the seat's keyboard.</summary>
public sealed class device4Info : DeviceInfo;
