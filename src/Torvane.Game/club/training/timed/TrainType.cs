namespace Torvane;

/// <summary>Where a timed training task stands.</summary>
public enum TrainType
{
    idle = 0,
    training = 1,
    finish = 2,
}
