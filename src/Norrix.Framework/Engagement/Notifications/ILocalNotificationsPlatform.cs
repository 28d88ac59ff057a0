namespace Norrix.Framework.Engagement.Notifications;

/// <summary>What the notifications module needs of a platform.</summary>
public interface ILocalNotificationsPlatform
{
    bool HasNotificationPermission { get; }

    /// <summary>The notification whose tap opened the app.</summary>
    LocalNotificationData? GetLastReceivedNotification();

    Task<bool> RequestNotificationPermissionAsync();

    void ScheduleNotification(LocalNotificationData notificationData);

    IReadOnlyList<LocalNotificationData> GetFutureScheduledNotifications();

    void UnscheduleAll();

    void RemoveDeliveredNotifications();
}
