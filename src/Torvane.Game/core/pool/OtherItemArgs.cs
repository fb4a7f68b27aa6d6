namespace Torvane;

/// <summary>The base of the arguments that the <see cref="Spawner"/> hands to an <see cref="OtherItem"/>.</summary>
public class OtherItemArgs;
