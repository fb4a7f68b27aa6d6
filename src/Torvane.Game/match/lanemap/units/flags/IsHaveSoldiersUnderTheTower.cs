namespace Torvane;

/// <summary>Whether enemy minions stand at a structure.</summary>
public enum IsHaveSoldiersUnderTheTower { NoHave, IsHave }
