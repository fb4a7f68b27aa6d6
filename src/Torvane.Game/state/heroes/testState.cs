namespace Torvane;

/// <summary>Where a hero stands in an attribute test.</summary>
public enum testState
{
    free,
    testIng,
    testEnd,
}
