namespace Torvane;

/// <summary>Marks a child that keeps its apparent size while its panel opens or closes.</summary>
public class IgnoreTransition : Component;
