namespace Torvane.Engine;

/// <summary>Usage events, kept in a size-bounded local file. Nothing is sent anywhere.</summary>
public static class Analytics
{
    public static string FilePath => Path.Combine(App.DataFolder, "Reports", "analytics.log");

    public static string DeviceId => Machine.DeviceId;

    /// <summary>What a tester quotes to have this device's events told apart.</summary>
    public static string TestDeviceInfo => $"{{\"device_id\":\"{DeviceId}\",\"model\":\"{Machine.Model}\"}}";

    public static void Start(string appId, string channel) => Event("start", ("appId", appId), ("channel", channel));

    /// <summary><paramref name="profileType"/> 0 is an anonymous player.</summary>
    public static void SetProfile(string account, int profileType, int level, string gameServer) =>
        Event("profile", ("account", account), ("type", $"{profileType}"), ("level", $"{level}"), ("server", gameServer));

    public static void Event(string name, params (string Key, string Value)[] attributes) =>
        BoundedLog.Append(FilePath, name + string.Concat(attributes.Select(pair => $"\t{pair.Key}={pair.Value}")).ReplaceLineEndings(" "));
}
