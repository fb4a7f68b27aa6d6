using System.ComponentModel;

namespace Torvane.Engine;

/// <summary>What can be changed without a rebuild: the entries of <see cref="SettingsFile"/>, with their defaults.</summary>
public sealed class Settings
{
    /// <summary>The settings in force, read from the data folder when the main loop starts.</summary>
    public static Settings Current { get; set; } = new();

    [Description("The tracking service, as host or host:port; a host name gets the project's name in front, an address does not.")]
    [Host]
    public string TrackingHost { get; set; } = "";

    [Description("The public time service, as host or host:port.")]
    [Host]
    public string TimeHost { get; set; } = "";

    [Description("Base address of the level-data server, such as http://example.org:8080/levelData")]
    [WebAddress]
    public string LevelDataUrl { get; set; } = "";

    [Description("Base address of the bundle server; when set, it replaces the one in the resource index.")]
    [WebAddress]
    public string BundleServerUrl { get; set; } = "";

    [Description("A club of this name plays in tester mode.")]
    public string TesterAccessCode { get; set; } = "Quibzelt";

    [Description("Application id of the crash reports.")]
    public string CrashReportAppId { get; set; } = "5c08d4e7a2";

    [Description("Application id of the analytics.")]
    public string AnalyticsAppId { get; set; } = "7F2A91C3E05B48D6A1C7F03E92B5D4A8";

    [Description("Distribution channel named in the analytics.")]
    public string AnalyticsChannel { get; set; } = "desktop";

    [Description("Unit code of the rewarded adverts.")]
    public string AdvertUnitCode { get; set; } = "100000001";

    [Description("Developer switch: the cheat panel.")]
    public bool IsShowTest { get; set; }

    [Description("Developer switch: the game's debug log.")]
    public bool IsLog { get; set; }

    [Description("Developer switch: debug lines and path graphs are drawn over the game.")]
    public bool ShowsDebugLines { get; set; }

    public bool HasAnyHost => TrackingHost != "" || TimeHost != "" || LevelDataUrl != "" || BundleServerUrl != "";

    /// <summary>The entry is empty, a host name or host:port.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    internal sealed class HostAttribute : Attribute;

    /// <summary>The entry is empty or an http or https address.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    internal sealed class WebAddressAttribute : Attribute;
}
