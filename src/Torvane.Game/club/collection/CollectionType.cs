namespace Torvane;

/// <summary>The tabs of the collection book.</summary>
public enum CollectionType
{
    Hero = 0,
    CUP = 1,

    /// <summary>The peripherals.</summary>
    Devive = 2,
}
