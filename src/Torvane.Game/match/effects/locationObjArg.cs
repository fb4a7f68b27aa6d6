namespace Torvane;

/// <summary>A marker over a unit.</summary>
public sealed class locationObjArg : OtherItemArgs
{
    public entity targetEntity = null!;

    /// <summary>Runs when the marker's animation has ended.</summary>
    public Action? action;
}
