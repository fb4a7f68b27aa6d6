namespace Torvane;

/// <summary>Where a hero stands in a training.</summary>
public enum TrainingState
{
    Untraning = 0,
    Training = 1,
    TrainComplete = 2,
}
