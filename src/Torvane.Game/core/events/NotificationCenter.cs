/*
 * Passes each notification synchronously to the callbacks registered under its type string, which
 * are kept as one combined delegate per type; a type without observers is ignored.
 */
namespace Torvane.GameFrameWork;

/// <summary>A registry of observers by message type.</summary>
public class NotificationCenter
{
    private static NotificationCenter? center;

    private readonly Dictionary<string, Action<Notification>> notificationDic = [];

    public static NotificationCenter GetInstance() => center ??= new NotificationCenter();

    public void AddObserver(string type, Action<Notification> callback) =>
        notificationDic[type] = notificationDic.GetValueOrDefault(type) + callback;

    public void RemoveObserver(string type, Action<Notification> callback)
    {
        // The entry is taken out first and written back only if callbacks remain, so the last
        // removal leaves no empty entry, and an unknown callback changes nothing.
        if (notificationDic.Remove(type, out var observers) && observers - callback is { } remaining)
        {
            notificationDic[type] = remaining;
        }
    }

    public void PostNotification(string? type, Component? sender, object? data = null)
    {
        if (!string.IsNullOrEmpty(type))
        {
            PostNotification(new Notification(type, sender, data));
        }
    }

    public void PostNotification(Notification notification) =>
        notificationDic.GetValueOrDefault(notification.msgTypeStr)?.Invoke(notification);
}
