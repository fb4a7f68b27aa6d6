namespace Torvane;

/// <summary>The axes on which a <see cref="GravitySystem"/> may not overshoot its point.</summary>
public enum GravitySystemLimitType
{
    Free = 0,
    LimitY = 1,
    LimitX = 2,
    LimitXY = 3,
}
