namespace Torvane;

/// <summary>Where the things in a reveal come from.</summary>
public enum getAwardSource
{
    shop,
    astrology,
}
