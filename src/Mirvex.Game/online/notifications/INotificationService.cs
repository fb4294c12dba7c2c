namespace Mirvex;

/// <summary>A message that the system shows while the game is not in front.</summary>
public sealed record LocalNotification(string Title, string Body, DateTimeOffset DeliveryTime)
{
    public string Group { get; init; } = NotificationChannel.Default.Id;
    public string Icon { get; init; } = "app_icon";
}

/// <summary>How the system files and announces the game's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public static NotificationChannel Default => new("Vorlask", "Default Game Channel", "Generic notifications");

    public bool IsImportant { get; init; } = true;
    public bool ShowsBadge { get; init; } = true;
    public bool Vibrates { get; init; } = true;
    public bool ShowsOnLockScreen { get; init; } = true;
}

/// <summary>The system's scheduled notifications.</summary>
public interface INotificationService
{
    /// <summary>The notification through which the player last opened the game.</summary>
    LocalNotification? LastOpened { get; }

    void Register(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    /// <summary>Cancels those that are scheduled and dismisses those on display.</summary>
    void Clear();
}

/// <summary>Writes what would be scheduled to the log, and shows nothing.</summary>
public sealed class LoggedNotifications : INotificationService
{
    public LocalNotification? LastOpened => null;

    public void Register(NotificationChannel channel) { }

    public void Schedule(LocalNotification notification) =>
        Log.Info($"Notification at {notification.DeliveryTime:u}: {notification.Title} {notification.Body}");

    public void Clear() { }
}
