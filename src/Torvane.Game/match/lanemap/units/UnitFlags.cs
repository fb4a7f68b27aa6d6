/*
 * Two-valued unit flags; an unset field holds the first member, so WhetherUnderTowerProtection
 * starts as IsTrue.
 */
namespace Torvane;

public enum IsHaveSoldiersUnderTheTower { NoHave, IsHave }

public enum IsHaveHeroUnderTheTower { NoHave, IsHave }

public enum WhetherUnderTowerProtection { IsTrue, IsNot }

public enum OutOfTheTowerAtTheFront { isNotOutTower, isOutTower }

public enum Presence { NoHave, IsHave }
