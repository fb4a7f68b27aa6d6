namespace Torvane;

/// <summary>The side of a tree-driven unit, numbered like <see cref="camp"/>. Blue is the player's.</summary>
public enum Camp { blueCamp, redCamp, neutral }
