namespace Torvane;

/// <summary>The kind of a lane-map unit; <see cref="IsCreepTrue"/> is a jungle creep.</summary>
public enum IsCreeps { building, soldiers, hero, IsCreepTrue, dragon }
