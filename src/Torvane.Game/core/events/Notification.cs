namespace Torvane.GameFrameWork;

/// <summary>A message of the <see cref="NotificationCenter"/>.</summary>
public record Notification(string msgTypeStr, Component? msgSender, object? msgData = null);
