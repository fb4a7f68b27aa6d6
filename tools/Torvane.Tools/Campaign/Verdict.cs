namespace Torvane.DevTools;
/// <summary>One goal of the game's pace, and what a campaign measured for it.</summary>
public sealed record Verdict(Outcome Outcome, string Goal, string Measured)
{
    public override string ToString() => $"{Outcome,-8}{Goal}: {Measured}";
}
