using Norrix.Platform.Bridge;
using Norrix.Platform.Notifications;
using Norrix.VirtualDevice.Bridge;

namespace Norrix.VirtualDevice.Notifications;

/// <summary>Keeps pending notifications in a file and shows each as a banner. Nothing fires while the game is closed.</summary>
public sealed class NotificationScheduler : StandIn, INotificationScheduler
{
    public const string StandInName = "notifications";

    private readonly State m_State;
    private NotificationBanner? m_Banner;
    private bool m_IsBannerFromLaunch;
    private bool m_HasChanged;

    public NotificationScheduler(VirtualPhone phone) : base(phone, StandInName)
    {
        m_State = LoadState<State>(state => state.Pending?.TrueForAll(intent => intent?.Notification is { Title: not null, Text: not null }) == true);
        phone.Bridge.Register("com.norrix.NotificationHelper")
            .Answers("GetSavedNotificationIntents", _ => Pending.Select(Describe).ToArray());
        phone.Stage.Add(new Alarm(this));

        // Taken now, since the game cancels everything as it starts.
        if (TakeLatestDue() is { } missed) Later(() => Show(missed, isFromLaunch: true));
    }

    public NotificationIntent? LastIntent { get; private set; }

    public IReadOnlyList<NotificationIntent> Pending => m_State.Pending;

    public void RegisterChannel(NotificationChannel channel) => Record("channel", channel);

    public void Send(DeviceNotification notification, string channelId)
    {
        Record("schedule", new { channelId, notification });
        if (IsFailing) return;
        m_State.Pending.Add(new NotificationIntent(++m_State.LastId, notification));
        m_HasChanged = true;
    }

    public void CancelAllScheduled()
    {
        Record("cancel scheduled");
        m_HasChanged |= Pending.Count > 0;
        m_State.Pending.Clear();
    }

    /// <summary>The banner from the launch stays, or the game's own start would sweep it away unseen.</summary>
    public void CancelAllDisplayed()
    {
        Record("cancel displayed");
        if (!m_IsBannerFromLaunch) m_Banner?.Dismiss();
    }

    private static INativeObject Describe(NotificationIntent intent) => new NativeObject(nameof(NotificationIntent))
        .Answers("Id", _ => intent.Id)
        .Answers("FireTime", _ => intent.Notification.FireTime.ToUnixTimeMilliseconds())
        .Answers("Title", _ => intent.Notification.Title)
        .Answers("Body", _ => intent.Notification.Text);

    private static bool IsDue(NotificationIntent intent) => intent.Notification.FireTime.UtcDateTime <= Clock.UtcNow;

    /// <summary>There is room for one banner, so the earlier ones that are due with it lapse.</summary>
    private NotificationIntent? TakeLatestDue()
    {
        if (!m_State.Pending.Exists(IsDue)) return null;
        var due = Pending.Where(IsDue).ToHashSet();
        m_State.Pending.RemoveAll(due.Contains);
        m_HasChanged = true;
        return due.MaxBy(intent => intent.Notification.FireTime);
    }

    private void Show(NotificationIntent intent, bool isFromLaunch)
    {
        Record("shown", intent);
        m_Banner?.Dismiss();
        m_IsBannerFromLaunch = isFromLaunch;
        m_Banner = Phone.Stage.Add(new NotificationBanner(intent.Notification, () =>
        {
            Record("opened", intent);
            LastIntent = intent;
        }));
    }

    /// <summary>Notifications come by the dozen, so the file is written once for all of a frame's.</summary>
    private void SaveChanges()
    {
        if (m_HasChanged) SaveState(m_State);
        m_HasChanged = false;
    }

    private sealed class State
    {
        public int LastId;
        public List<NotificationIntent> Pending = [];
    }

    private sealed class Alarm(NotificationScheduler scheduler) : Component
    {
        protected override void OnFrame()
        {
            if (scheduler.TakeLatestDue() is { } due) scheduler.Later(() => scheduler.Show(due, isFromLaunch: false));
            scheduler.SaveChanges();
        }

        protected override void OnCheckpoint() => scheduler.SaveChanges();

        protected override void OnQuit() => scheduler.SaveChanges();
    }
}
