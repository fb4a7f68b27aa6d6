namespace Torvane;

/// <summary>Whose hero a <see cref="HeroEntity"/> is.</summary>
public enum HeroType { none, MySide, Enemy }
