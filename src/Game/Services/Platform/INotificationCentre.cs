namespace Homeground.Game.Services.Platform;

/// <summary>Holds notifications until their time comes, whether or not the game is running.</summary>
public interface INotificationCentre
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, and answers with its id.</summary>
    int Send(Notification notification, string channelId);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);

    /// <summary>Clears those whose time has come.</summary>
    void CancelAllDisplayed();
}

/// <summary>A kind of notification.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for the player at some local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime);

/// <summary>What has become of a notification that was sent.</summary>
public enum NotificationStatus
{
    Unavailable,
    Unknown,
    Scheduled,
    Delivered,
}
