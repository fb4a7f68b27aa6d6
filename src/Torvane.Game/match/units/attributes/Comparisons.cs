namespace Torvane;

/// <summary>What each <see cref="expression"/> means between two numbers.</summary>
public static class Comparisons
{
    /// <summary>Max and min rank a whole list, so they put no limit on a single value.</summary>
    public static bool Holds(this expression test, float value, float limit) => test switch
    {
        expression.big => value > limit,
        expression.equal => value == limit,
        expression.small => value < limit,
        expression.equalAndSmall => value <= limit,
        expression.equalAndBig => value >= limit,
        expression.max or expression.min => true,
        _ => false,
    };
}
