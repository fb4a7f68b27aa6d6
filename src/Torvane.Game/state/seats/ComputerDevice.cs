namespace Torvane;

/// <summary>One device of a seat; level 0 means not bought.</summary>
public sealed class ComputerDevice
{
    public int level;
}
