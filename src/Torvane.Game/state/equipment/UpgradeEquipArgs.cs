namespace Torvane;

/// <summary>The essence that it takes to raise a peripheral to a level, and the picture of that essence.</summary>
public sealed record UpgradeEquipArgs(int level, int comsumerHasCount, string? pic);
