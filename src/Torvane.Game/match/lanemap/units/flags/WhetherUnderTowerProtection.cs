namespace Torvane;

/// <summary>Whether a hero touches a structure of its own camp.</summary>
public enum WhetherUnderTowerProtection { IsTrue, IsNot }
