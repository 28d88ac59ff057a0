namespace Norrix.Platform.Notifications;

/// <summary>The system's scheduler of local notifications.</summary>
public interface INotificationScheduler
{
    /// <summary>The notification whose tap brought the player to the app.</summary>
    NotificationIntent? LastIntent { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>The scheduler gives the notification an id of its own.</summary>
    void Send(DeviceNotification notification, string channelId);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}

/// <summary>A kind of notification that the user could switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>What is shown, and when.</summary>
public sealed record DeviceNotification(string Title, string Text, DateTimeOffset FireTime, string SmallIcon, string LargeIcon);

/// <summary>A notification under the id that the scheduler gave it.</summary>
public sealed record NotificationIntent(int Id, DeviceNotification Notification);
