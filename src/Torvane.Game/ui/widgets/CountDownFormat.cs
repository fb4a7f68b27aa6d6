namespace Torvane;

/// <summary>The units that a countdown text shows.</summary>
public enum CountDownFormat
{
    M_S,
    H_M_S,
    D_H_M_S,
}
