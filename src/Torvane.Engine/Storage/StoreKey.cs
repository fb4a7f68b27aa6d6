namespace Torvane.Engine;

/// <summary>A key together with the store that it belongs to; the two stores may use the same names.</summary>
internal readonly record struct StoreKey(string Store, string Name);
