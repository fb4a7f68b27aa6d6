namespace Torvane;

/// <summary>The plan of a side. The clock only ever chooses the last two.</summary>
public enum AttackScenarios { conservative, balance, radical, PushTheTower, Ordinary, ToPushTheTower }
