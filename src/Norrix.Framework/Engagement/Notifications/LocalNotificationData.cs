namespace Norrix.Framework.Engagement.Notifications;

/// <summary>One notification, due at a local time.</summary>
public sealed record LocalNotificationData(
    int Id, string Title, string Body, DateTime ScheduledTime, string? SmallIcon = null, string? LargeIcon = null);
