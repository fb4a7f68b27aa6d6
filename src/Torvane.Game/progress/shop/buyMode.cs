namespace Torvane;

/// <summary>What a goods' button offers.</summary>
public enum buyMode
{
    adMode,

    /// <summary>For a currency, or free.</summary>
    resMode,

    /// <summary>Cooling down, or sold out for today.</summary>
    cd,
}
