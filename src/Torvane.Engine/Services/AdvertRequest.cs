namespace Torvane.Engine;

/// <summary>What an advert provider is told about the rewarded video that it should fetch.</summary>
public sealed record AdvertRequest(
    string UnitCode,
    int ImageWidth,
    int ImageHeight,
    string RewardName,
    int RewardAmount,
    string UserId,
    string MediaExtra,
    bool IsExpress,
    AdvertVideoOption VideoOption);

/// <summary>How a provider prefers to play its videos.</summary>
public sealed record AdvertVideoOption(bool IsMuted);
