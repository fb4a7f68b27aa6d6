namespace Torvane;

/// <summary>A hero's part in a training. A file of its own name would clash, but for case, with that of the cost row.</summary>
public sealed record HeroTrainInfo(heroArg hArg, TrainingState trainState, string trainName, DateTime startTime);
