namespace Torvane;

/// <summary>The tabs of match information.</summary>
public enum battleSelectInfo { exportRank, matchInfo, heroInfo }
