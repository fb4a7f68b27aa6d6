namespace Torvane.Engine;

/// <summary>A leaf that does something, possibly over many ticks.</summary>
public abstract class ActionTask : TreeTask;
