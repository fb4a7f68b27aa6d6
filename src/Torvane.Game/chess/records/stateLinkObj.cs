namespace Torvane;

/// <summary>The parts of the board that show in one phase.</summary>
public sealed class stateLinkObj : ICopiedWithComponent
{
    public heroFightState state;
    public Node[] obj = [];
}
