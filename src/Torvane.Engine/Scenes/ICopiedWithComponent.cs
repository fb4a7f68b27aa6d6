namespace Torvane.Engine;

/// <summary>Marks plain data that every copy of a component gets its own copy of. Other objects, such as assets, are shared.</summary>
public interface ICopiedWithComponent;
