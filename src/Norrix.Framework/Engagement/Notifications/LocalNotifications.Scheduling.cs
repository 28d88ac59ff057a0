using Norrix.Framework.Core.Timing;

namespace Norrix.Framework.Engagement.Notifications;

// The pass that hands everything to the device.
public sealed partial class LocalNotifications
{
    /// <summary>An hour becomes the player's own once it was counted more often than this.</summary>
    private const int HabitThreshold = 5;

    /// <summary>In how many days each rotating message comes: every other day, from tomorrow on.</summary>
    private static readonly int[] s_DaysRange = [.. Enumerable.Range(0, 39).Select(i => 2 * i + 1)];

    private static readonly int[] s_HoursRange = [13, 19, 20];

    private int? m_PreferredHour;

    public static int CustomNotificationStartId => s_DaysRange.Length;

    private bool MaySchedule => HasPermission || ApplicationInfo.IsEditor;

    public void ScheduleNotifications()
    {
        if (!MaySchedule) return;
        UpdateHour();
        UpdateMessageTarget();
        ClearAndSchedule();
    }

    /// <summary>Brings the device up to date with a queue that changed after this launch's one pass. Nothing is counted again.</summary>
    public void RescheduleIfAlreadyScheduled()
    {
        if (m_WereNotificationsScheduled && MaySchedule) ClearAndSchedule();
    }

    private void UpdateHour()
    {
        var (counter, hour) = (SavedData.AppOpenedHourCounter, Clock.Now.Hour);
        counter[hour] = counter.GetValueOrDefault(hour) + 1;
        if (counter.MaxBy(entry => entry.Value) is { Value: > HabitThreshold } habit) m_PreferredHour = habit.Key;
    }

    private void UpdateMessageTarget()
    {
        var fired = SavedData.ScheduledNotifications.TakeWhile(it => DateBinary.ToLocal(it.FireTime) < Clock.Now);
        if (fired.LastOrDefault() is { } last) SavedData.TargetMessageId = last.MessageId;
    }

    private void ClearAndSchedule()
    {
        ClearScheduledNotifications();
        Planned[] plan = [.. m_CustomNotifications.Select(it => new Planned(it)).Concat(RotatingMessages()).OrderBy(it => it.Content.ScheduledTime)];
        if (plan.Length > MaxNotificationsToSchedule)
            Logger.LogWarningFormat("Max notification count was exceed, amount of notifications: {0}", plan.Length);

        var rotation = SavedData.TargetMessageId;
        foreach (var (notification, message) in plan.Take(MaxNotificationsToSchedule))
        {
            // A custom notification leaves the rotation where it stands.
            rotation = message ?? rotation;
            if (notification.Id < CustomNotificationStartId)
                SavedData.ScheduledNotifications.Add(new(rotation, DateBinary.Of(notification.ScheduledTime)));
            Platform.ScheduleNotification(notification);
        }

        Save();
    }

    private IEnumerable<Planned> RotatingMessages()
    {
        if (m_Definitions.Length == 0) yield break;
        var message = SavedData.TargetMessageId;
        foreach (var (i, days) in s_DaysRange.Index())
        {
            message = message >= 0 && message < m_Definitions.Length - 1 ? message + 1 : 0;
            var definition = m_Definitions[message];
            var time = Clock.Today + new TimeSpan(days, m_PreferredHour ?? Dice.Pick(s_HoursRange), minutes: Dice.Between(0, 60), seconds: 0);
            var content = new LocalNotificationData(i, m_Title, definition.Message, time, definition.IconId, definition.LargeIconId);
            yield return new Planned(content, message);
        }
    }

    /// <summary>A notification, and which of the rotating messages it is, if any.</summary>
    private sealed record Planned(LocalNotificationData Content, int? Message = null);
}
