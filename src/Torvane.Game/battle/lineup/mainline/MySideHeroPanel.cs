namespace Torvane;

/// <summary>Marks the player's side of the line-up.</summary>
public sealed class MySideHeroPanel : Component;
