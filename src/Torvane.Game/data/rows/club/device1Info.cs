namespace Torvane;

/// <summary>A level of the seat's display.</summary>
public sealed class device1Info : DeviceInfo;
