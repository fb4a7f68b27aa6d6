namespace Torvane;

/// <summary>The kind of a <see cref="PublicAttribute"/>, numbered like <see cref="IsCreeps"/>.</summary>
public enum IScreeps { building, soldiers, hero, IsCreepTrue, dragon }
