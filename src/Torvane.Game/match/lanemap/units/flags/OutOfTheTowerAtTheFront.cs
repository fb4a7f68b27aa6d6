namespace Torvane;

/// <summary>Whether a hero or minion has left its lane's outermost own structure behind.</summary>
public enum OutOfTheTowerAtTheFront { isNotOutTower, isOutTower }
