using Norrix.Framework.Core.Timing;

namespace Norrix.Framework.Engagement.Notifications;

/// <summary>What the notifications module remembers between launches.</summary>
public sealed class Data
{
    /// <summary>How often the game was left in each hour of the day.</summary>
    public Dictionary<int, int> AppOpenedHourCounter = [];

    public List<Notification> ScheduledNotifications = [];

    /// <summary>The rotating message that fired last. The next batch begins after it.</summary>
    public int TargetMessageId = -1;

    public int CountOfOpenAppByNotification;

    internal bool IsSound() =>
        AppOpenedHourCounter?.Keys.All(hour => hour is >= 0 and < TimeSpan.HoursPerDay) == true
        && ScheduledNotifications.IsWhole(notification => DateBinary.IsValid(notification.FireTime));
}

/// <summary>A notification that was handed to the platform.</summary>
/// <param name="MessageId">Where the rotation of messages stands once it has fired.</param>
/// <param name="FireTime">A <see cref="DateBinary"/>.</param>
public sealed record Notification(int MessageId, long FireTime);
