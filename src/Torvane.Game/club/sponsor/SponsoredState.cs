namespace Torvane;

/// <summary>Whether the player took the sponsor's offer.</summary>
public enum SponsoredState
{
    Received,
    NotReceived,
}
