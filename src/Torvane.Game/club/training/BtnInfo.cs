namespace Torvane;

/// <summary>A training count and the button that offers it.</summary>
public sealed record BtnInfo(int trainNum, Button btn);
