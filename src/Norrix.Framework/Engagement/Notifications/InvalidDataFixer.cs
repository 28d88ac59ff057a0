/*
 * Turns the record under the old save key into today's Data, trying less each time: first the
 * whole record, then the record without its notification list, then an empty one. Each attempt
 * must also pass Data.IsSound. LocalNotifications calls it when it first loads its data and finds
 * the old key.
 */
using Norrix.Framework.Core.Timing;

namespace Norrix.Framework.Engagement.Notifications;

/// <summary>Takes over the record of an older release, saving what it can of a damaged one.</summary>
internal static class InvalidDataFixer
{
    /// <summary>
    /// The spelling is part of the stored key. Changing it would leave old records unfound.
    /// </summary>
    public const string OldDataSaveId = "local_notofications";

    /// <summary>
    /// The old entry is removed whichever attempt succeeds, so the migration runs once. The result
    /// is only returned here; storing it under the new key is left to the caller's next save.
    /// </summary>
    public static Data Migrate()
    {
        var data = Read<OldData>("LN data fixed when deserializing") ?? Read<PartialData>("LN data fixed when fix after deserializing") ?? new Data();
        DataCache.RemoveData(OldDataSaveId);
        return data;
    }

    /// <summary>
    /// A missing record, an unsound one and an exception all end in a breadcrumb and null, which
    /// sends Migrate on to its next attempt.
    /// </summary>
    private static Data? Read<T>(string breadcrumbOnFailure) where T : PartialData
    {
        try
        {
            if (DataCache.LoadData<T>(OldDataSaveId)?.ToData() is { } data && data.IsSound()) return data;
        }
        catch (Exception exception)
        {
            Logger.Log(exception.Message);
        }

        CrashReports.Log(breadcrumbOnFailure);
        return null;
    }

    /// <summary>The old record without its list. Names are matched in any case, and members that were dropped are not read.</summary>
    private class PartialData
    {
        public Dictionary<int, int>? AppOpenedHourCounter { get; init; }
        public int TargetMessageId { get; init; } = -1;
        public int CountOfOpenAppByNotification { get; init; }

        /// <summary>
        /// Empty here, so a bad date in the list fails only the first attempt, and the second still
        /// saves the counters. An hour key such as 24 fails both.
        /// </summary>
        protected virtual IEnumerable<NotificationRef> Notifications => [];

        public Data ToData() => new()
        {
            AppOpenedHourCounter = AppOpenedHourCounter ?? [],
            ScheduledNotifications = [.. Notifications.Select(old => new Notification(old.MessageId, DateBinary.Of(old.Time)))],
            TargetMessageId = TargetMessageId,
            CountOfOpenAppByNotification = CountOfOpenAppByNotification,
        };
    }

    private sealed class OldData : PartialData
    {
        public List<NotificationRef>? ScheduledNotifications { get; init; }

        protected override IEnumerable<NotificationRef> Notifications => ScheduledNotifications ?? [];
    }

    /// <summary>
    /// The old list kept a plain DateTime, which ToData converts to a DateBinary.
    /// </summary>
    private sealed record NotificationRef(int MessageId, DateTime Time);
}
