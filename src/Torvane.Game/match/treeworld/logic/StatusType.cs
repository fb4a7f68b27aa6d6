namespace Torvane;

/// <summary>The states of a <see cref="BehaviorLogicBase"/>.</summary>
public enum StatusType { StartGa, Spawn, Idle, Walk, Attack, Death }
