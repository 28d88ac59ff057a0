/*
 * Hands notifications to the device's scheduler and reads back what is still pending through a
 * Java helper class. Times come in as local time, go to the scheduler as UTC and are turned back
 * into local time when read. LocalNotifications reads the permission before it schedules, and that
 * read is what registers the channel that the later sends name.
 */
using Norrix.Platform.Bridge;
using Norrix.Platform.Notifications;

namespace Norrix.Framework.Engagement.Notifications;

/// <summary>Android's scheduler, which needs no permission but a channel.</summary>
public sealed class AndroidLocalNotificationsPlatform : ILocalNotificationsPlatform
{
    public const string ChannelId = "game_channel0";
    public const string ChannelDescription = "Game notification";

    private const string HelperClassName = "com.norrix.NotificationHelper";
    private const int DefaultImportance = 3;

    private readonly INotificationScheduler m_Scheduler = Launch.Current.Service<INotificationScheduler>();

    /// <summary>
    /// Reading this has a side effect: it registers the channel. A caller that schedules without
    /// reading it first would send to a channel that this class has not yet registered.
    /// </summary>
    public bool HasNotificationPermission
    {
        get
        {
            m_Scheduler.RegisterChannel(new NotificationChannel(ChannelId, "Default Channel", ChannelDescription, DefaultImportance));
            return true;
        }
    }

    /// <summary>
    /// The result's ScheduledTime is DateTime.MinValue, not the time at which the notification was
    /// due. Without a last intent the result is null.
    /// </summary>
    public LocalNotificationData? GetLastReceivedNotification() => m_Scheduler.LastIntent is var (id, tapped)
        ? new LocalNotificationData(id, tapped.Title, tapped.Text, DateTime.MinValue, tapped.SmallIcon, tapped.LargeIcon)
        : null;

    public Task<bool> RequestNotificationPermissionAsync() => Task.FromResult(HasNotificationPermission);

    public void ScheduleNotification(LocalNotificationData notificationData)
    {
        var app = AppDeclinationManager.Instance.Android;
        var smallIcon = ResolveIcon(notificationData.SmallIcon, app.NotificationsIcons, Const.DefaultIconId);
        var largeIcon = ResolveIcon(notificationData.LargeIcon, app.LargeNotificationsIcons, Const.DefaultLargeIconId);
        // Built from bare ticks with a zero offset, because the constructor that takes a DateTime
        // throws when its kind is Local and the offset differs from the local one.
        var fireTime = new DateTimeOffset(Clock.ToUtc(notificationData.ScheduledTime).Ticks, TimeSpan.Zero);
        m_Scheduler.Send(new DeviceNotification(notificationData.Title, notificationData.Body, fireTime, smallIcon, largeIcon), ChannelId);
    }

    /// <summary>
    /// Past entries are dropped and the rest sorted by time, so the first element is the next to
    /// fire.
    /// </summary>
    public IReadOnlyList<LocalNotificationData> GetFutureScheduledNotifications() =>
    [
        .. Native.Bridge.CallStatic<INativeObject[]>(HelperClassName, "GetSavedNotificationIntents")
            .Select(Read)
            .Where(notification => notification.ScheduledTime > Clock.Now)
            .OrderBy(notification => notification.ScheduledTime),
    ];

    public void UnscheduleAll() => m_Scheduler.CancelAllScheduled();

    public void RemoveDeliveredNotifications() => m_Scheduler.CancelAllDisplayed();

    /// <summary>
    /// An icon is used only if the app's list holds its id. An empty id, a missing list or an
    /// unknown id gives the default.
    /// </summary>
    private static string ResolveIcon(string? id, NotificationTextures[]? icons, string defaultId) =>
        !string.IsNullOrEmpty(id) && icons?.Any(icon => icon.Id == id) == true ? id : defaultId;

    /// <summary>
    /// FireTime counts milliseconds from the Unix epoch in UTC: 86,400,000 is midnight UTC on 2
    /// January 1970, then shifted to local time. The icons are not read and stay null.
    /// </summary>
    private static LocalNotificationData Read(INativeObject intent) => new(
        intent.Get<int>("Id"),
        intent.Get<string>("Title"),
        intent.Get<string>("Body"),
        Clock.ToLocal(DateTime.UnixEpoch.AddMilliseconds(intent.Get<long>("FireTime"))));
}
