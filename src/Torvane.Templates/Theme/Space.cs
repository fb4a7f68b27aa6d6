namespace Torvane.Templates;

/// <summary>Gaps and fixed measures, in canvas pixels.</summary>
public static class Space
{
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 24;
    public const float Large = 40;

    /// <summary>The height of the strip with the club's level and money, which pages leave in view.</summary>
    public const float TopBar = 130;

    /// <summary>The width inside a page.</summary>
    public const float PageContent = 976;

    /// <summary>The width inside a dialog.</summary>
    public const float DialogContent = 840;
}
