namespace Torvane.Harness;

/// <summary>The game did not do what the script expected, or logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
