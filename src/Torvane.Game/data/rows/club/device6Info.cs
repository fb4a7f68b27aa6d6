namespace Torvane;

/// <summary>A level of the seat's earphone.</summary>
public sealed class device6Info : DeviceInfo;
