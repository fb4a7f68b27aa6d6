namespace Torvane;

/// <summary>Whether heroes stand at a structure.</summary>
public enum IsHaveHeroUnderTheTower { NoHave, IsHave }
