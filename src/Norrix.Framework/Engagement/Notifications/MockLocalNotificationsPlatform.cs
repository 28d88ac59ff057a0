/*
 * Keeps scheduled notifications in a list in memory and sends nothing. LocalNotifications uses it
 * in the editor, where permission counts as granted.
 */
namespace Norrix.Framework.Engagement.Notifications;

/// <summary>Only lists what is scheduled, for runs without a device.</summary>
public sealed class MockLocalNotificationsPlatform : ILocalNotificationsPlatform
{
    private readonly List<LocalNotificationData> m_Scheduled = [];

    public bool HasNotificationPermission => true;

    public LocalNotificationData? GetLastReceivedNotification() => null;

    public Task<bool> RequestNotificationPermissionAsync() => Task.FromResult(true);

    public void ScheduleNotification(LocalNotificationData notificationData) => m_Scheduled.Add(notificationData);

    /// <summary>
    /// The live list in the order of adding, with past notifications still in it.
    /// </summary>
    public IReadOnlyList<LocalNotificationData> GetFutureScheduledNotifications() => m_Scheduled;

    public void UnscheduleAll() => m_Scheduled.Clear();

    public void RemoveDeliveredNotifications() { }
}
