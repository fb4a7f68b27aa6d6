namespace Torvane;

/// <summary>The side of a lane-map unit. Blue is the player's.</summary>
public enum camp { blueCamp, redCamp, neutral }
