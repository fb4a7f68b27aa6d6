namespace Torvane;

/// <summary>Sent with the message that the tip of a finished search has opened.</summary>
public sealed record flyTipArg;
