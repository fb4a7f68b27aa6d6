namespace Torvane;

/// <summary>The data asset with the price of each training step.</summary>
public sealed class heroTrain : Sheet<heroTrainInfo>;
