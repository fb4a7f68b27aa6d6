namespace Torvane;

/// <summary>How much of one material the player holds.</summary>
public sealed class materialArg
{
    public int id;
    public int count;
}
