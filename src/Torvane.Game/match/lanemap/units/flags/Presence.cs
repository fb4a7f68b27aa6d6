namespace Torvane;

/// <summary>Whether a unit has a kind of contact, or a recent hit.</summary>
public enum Presence { NoHave, IsHave }
