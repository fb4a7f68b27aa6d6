namespace Torvane;

/// <summary>Tuning values that are fixed in code.</summary>
public static class GameConst
{
    public const int testConsts = 1;

    /// <summary>The heroes of a line-up, one for each lane.</summary>
    public const int TeamSize = 5;

    /// <summary>The chance that a seat event comes up.</summary>
    public const float ScheduleEventRandom = 0.25f;

    /// <summary>The levels on one page of the stage map.</summary>
    public const int OnePageLevel = 40;

    /// <summary>The levels that make one stage.</summary>
    public const int SmallLevelOneStage = 4;

    /// <summary>The ceiling of an enemy team's summed fight value.</summary>
    public const int MaxCESumValue = 11000;
}
