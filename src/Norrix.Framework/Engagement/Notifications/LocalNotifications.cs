/*
 * Queues the game's own notifications and, once per launch, sends them to the device together with
 * the rotating messages. Initialize must come first, since it chooses the platform and sets the
 * title and messages. The first loss of focus after that counts an opening by notification and
 * starts the scheduling pass, which cancels what the device has and plans anew. SavedData carries
 * the hour counts, the sent list and the position in the rotation from one launch to the next.
 */
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Engagement.Notifications;

/// <summary>Puts the game's reminders and the app's rotating messages on the device, when the app first loses focus.</summary>
public sealed partial class LocalNotifications : PersistentSingletonComponent<LocalNotifications>, IModuleStatus
{
    /// <summary>
    /// The pass sorts by time and sends the earliest ones. With 39 rotating messages and 30 queued
    /// ones the plan has 69, and the latest five are not sent.
    /// </summary>
    public const int MaxNotificationsToSchedule = 64;
    public const string DataSaveId = "local_notifications_data";

    /// <summary>
    /// A pass reads this queue without emptying it, so a second pass in the same launch sends the
    /// same notifications again.
    /// </summary>
    private readonly List<LocalNotificationData> m_CustomNotifications = [];
    private string m_Title = "";
    private LocalizedNotificationDefinition[] m_Definitions = [];
    private ILocalNotificationsPlatform? m_Platform;
    private Lazy<LocalNotificationData?>? m_ReceivedNotification;
    /// <summary>
    /// Set at the first loss of focus that finds the module ready, and not reset. It also tells
    /// RescheduleIfAlreadyScheduled that there is a pass to repeat.
    /// </summary>
    private bool m_WereNotificationsScheduled;

    public ModuleStatus Status { get; set; }

    public bool HasPermission => Platform.HasNotificationPermission;

    /// <summary>
    /// Loaded at the first read, which may also migrate the old record.
    /// </summary>
    public Data SavedData { get => field ??= Load(); private set; }

    private ILocalNotificationsPlatform Platform => m_Platform ?? throw new ModuleNotInitializedException(this);

    /// <summary>
    /// Both arguments are checked before anything is changed, so a call that throws leaves the
    /// module as it was. A repeated call empties the queue.
    /// </summary>
    public void Initialize(string? title, LocalizedNotificationDefinition[]? notifications)
    {
        if (string.IsNullOrEmpty(title)) throw new ArgumentException("Title can't be null or empty!");
        m_Definitions = notifications ?? throw new ArgumentException("Notifications definitions can't be null", nameof(notifications));
        m_Title = title;
        Status = ModuleStatus.Initializing;
        m_CustomNotifications.Clear();
        m_Platform = ApplicationInfo.IsEditor ? new MockLocalNotificationsPlatform() : new AndroidLocalNotificationsPlatform();
        // Not awaited: the module becomes ready while the player may still be deciding. The
        // scheduling pass therefore checks the permission again for itself.
        EnsurePermissionAsync().FireAndForget();
        RemoveDeliveredNotifications();
        Status = ModuleStatus.Ready;
    }

    public void SetStatus(ModuleStatus status) => Status = status;

    /// <summary>Only queues the notification: the device gets it with the next scheduling pass.</summary>
    public void ScheduleNotification(int requestId, string text, TimeSpan inTime, string? smallIcon, string? largeIcon) =>
        m_CustomNotifications.Add(new LocalNotificationData(requestId, m_Title, text, Clock.Now + inTime, smallIcon, largeIcon));

    /// <summary>
    /// The range excludes its end: first id 100 with count 3 removes 100, 101 and 102. What the
    /// device already has stays until the next pass.
    /// </summary>
    public void UnqueueNotifications(int firstRequestId, int count) =>
        m_CustomNotifications.RemoveAll(queued => queued.Id >= firstRequestId && queued.Id < firstRequestId + count);

    /// <summary>Cancels what the device has. The queue stays as it is.</summary>
    public void ClearScheduledNotifications()
    {
        // The record is the only memory of which message fired last; without this the next pass would begin at the first again.
        UpdateMessageTarget();
        Platform.UnscheduleAll();
        SavedData.ScheduledNotifications.Clear();
        Save();
    }

    /// <summary>
    /// The fresh record must be in place before the device is cleared. Clearing first looks for
    /// fired messages in the record, and the old list could move the rotation away from its start
    /// of -1.
    /// </summary>
    public void ClearData()
    {
        DataCache.RemoveData(DataSaveId);
        SavedData = new Data();
        ClearScheduledNotifications();
    }

    /// <summary>
    /// Goes straight to the platform, past both the queue and the record, so the next pass cancels
    /// it if it is still pending.
    /// </summary>
    public void SendTestNotification(float inSeconds) =>
        Platform.ScheduleNotification(new LocalNotificationData(0, m_Title, "Test notification", Clock.Now.AddSeconds(inSeconds)));

    /// <summary>The notification that opened the app. The platform is asked only once.</summary>
    public LocalNotificationData? GetReceivedNotification() => (m_ReceivedNotification ??= new(Platform.GetLastReceivedNotification)).Value;

    public IReadOnlyList<LocalNotificationData> GetScheduledNotifications() => Platform.GetFutureScheduledNotifications();

    public string GetScheduledString() =>
        string.Concat(GetScheduledNotifications()
            .Select((it, index) => $"\n\n{it.Body}\nDate: {it.ScheduledTime}\nPosition: {index + 1}\nId: {it.Id}"));

    public string GetNextNotification() => GetScheduledNotifications() is [var next, ..] ? $"{next.ScheduledTime}\n{next.Body}" : "";

    public int GetCountOfOpenAppByNotification() => SavedData.CountOfOpenAppByNotification;

    /// <summary>
    /// Does nothing before Initialize, whereas the members that go through Platform throw.
    /// </summary>
    public void RemoveDeliveredNotifications() => m_Platform?.RemoveDeliveredNotifications();

    protected override void OnFocus(bool focused)
    {
        // Acts on losing focus, not on gaining it, and only when ready, because the platform does
        // not exist before Initialize.
        if (focused || Status != ModuleStatus.Ready || m_WereNotificationsScheduled) return;
        m_WereNotificationsScheduled = true;
        CountOpeningByNotification();
        ScheduleNotifications();
    }

    /// <summary>
    /// The old key wins as long as it exists. Migrate removes it, so later launches read the new
    /// key, and a missing or unsound record there gives an empty one.
    /// </summary>
    private static Data Load() => DataCache.HasData(InvalidDataFixer.OldDataSaveId)
        ? InvalidDataFixer.Migrate()
        : DataCache.ReadData<Data>(DataSaveId, data => data.IsSound()).Or(new Data());

    private void Save() => DataCache.SaveData(DataSaveId, SavedData);

    /// <summary>
    /// The received notification stays the same for the whole launch, so this must run only once;
    /// the flag in OnFocus sees to that.
    /// </summary>
    private void CountOpeningByNotification()
    {
        if (GetReceivedNotification() is null) return;
        SavedData.CountOfOpenAppByNotification++;
        Save();
        Analytics.AppOpenedByNotification(SavedData.CountOfOpenAppByNotification);
    }

    private async Task EnsurePermissionAsync()
    {
        // On Android this read also registers the channel, so it matters even though the answer
        // there is always true.
        var isGranted = HasPermission;
        Logger.Log($"Call ensure notification permission, granted: {isGranted}");
        if (!isGranted) Logger.LogFormat("Requested notification permission, given: {0}", await Platform.RequestNotificationPermissionAsync());
    }
}
