namespace Torvane.Engine;

/// <summary>Where a shown advert came from, and its price for a thousand showings.</summary>
public sealed record AdvertDetails(string Network, string Ecpm, string NetworkUnitId);
