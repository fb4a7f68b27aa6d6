namespace Torvane;

/// <summary>Whether a unit stands in a tower's range.</summary>
public enum WhetherUnderTheTower { IsInTower, NotInTower }
