namespace Torvane.Engine;

/// <summary>Marks a class whose static fields only cache costly, unchanging results. They outlive a simulated restart.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessCacheAttribute : Attribute;
