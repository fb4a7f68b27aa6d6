namespace Torvane;

/// <summary>The states of a lane-map unit.</summary>
public enum Status { StartGa, Spawn, Idle, Walk, Attack, Death }
