namespace Torvane;

/// <summary>A training panel without behaviour of its own.</summary>
public sealed class UITrainingPanel : UIBase;
