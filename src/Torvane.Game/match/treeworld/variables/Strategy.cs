namespace Torvane;

/// <summary>How boldly a tree-driven hero plays.</summary>
public enum Strategy { Conservative, Balance, Radical, PushTheTower }
