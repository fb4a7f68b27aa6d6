namespace Torvane.DevTools;

/// <summary>One note or drum stroke: how long it rings, and its level at each moment since it began.</summary>
internal sealed record Voice(double Seconds, Func<double, double> Wave);
