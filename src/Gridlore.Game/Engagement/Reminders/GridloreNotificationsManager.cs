using Norrix.Framework.Core.Startup;
using Norrix.Framework.Core.Threading;
using Norrix.Framework.Engagement.Notifications;

namespace Gridlore.Game.Engagement.Reminders;

/// <summary>Queues a morning and a night reminder for each of the next thirty days, at the start and again on each new day.</summary>
public sealed class GridloreNotificationsManager : Component
{
    public const string DEFAULT_NOTIFICATION_ICON_BIG = "arrow";
    public const string DEFAULT_NOTIFICATION_ICON_BIG_2 = LargeIconId.Default;
    public const int NUMBER_OF_DAYS_TO_SCHEDULE = 30;
    public const int STARTING_INDEX_OF_DAILY_MORNING = 0;
    public const int STARTING_INDEX_OF_DAILY_NIGHT = 30;

    private const int SpreadInMinutes = 60;

    private static readonly TimeSpan s_Morning = new(9, 50, 0);
    private static readonly TimeSpan s_Night = new(21, 45, 0);

    public required string[] MorningNotificationsQuestStart { private get; init; }
    public required string[] MorningNotificationsQuestMiddle { private get; init; }
    public required string[] MorningNotificationsQuestEnd { private get; init; }

    /// <summary>They also serve on a morning that has no puzzle to quote.</summary>
    public required string[] DailyNightNotificationTexts { private get; init; }

    public required GridloreGameEvent DayChangedEvent { private get; init; }
    public required GridloreDatabase GridloreDatabase { private get; init; }

    public static string IconIdOfWeek(int week) => $"week{week}";

    public void Initialize()
    {
        ScheduleNotifications();
        DayChangedEvent.Listen(ScheduleNotifications);
    }

    public void ScheduleNotifications() => Run(ScheduleWhenFree());

    /// <summary>
    /// At the start the schedule waits until the framework has started all its modules, a few a frame, and then for a frame with
    /// room: its 5 to 10 ms of clearing and queueing came on top of frames that were full already. The queue reaches the device only
    /// at the next scheduling pass in any case.
    /// </summary>
    private IEnumerable<Wait> ScheduleWhenFree()
    {
        yield return Wait.Until(MaySchedule);
        yield return Wait.For(FrameBudget.Run(ScheduleTodaysDailyNotifications, afterThisFrame: true));
    }

    private static bool MaySchedule() =>
        LocalNotifications.UnsafeInstance is { Status: ModuleStatus.Ready } && (!NorrixInitializer.HasInstance || NorrixInitializer.Instance.AsyncInitialized);

    private static string GetRandomDefaultNotificationIcon() => Dice.Pick([DEFAULT_NOTIFICATION_ICON_BIG_2, DEFAULT_NOTIFICATION_ICON_BIG]);

    private static string GetStringIdOfCurrentWeek(DateTime date) => IconIdOfWeek(date.GetIso8601WeekNumber());

    private static TimeSpan GetTimeSpanUntilMorningOfDate(DateTime date) => TimeUntilSoonAfter(date + s_Morning);

    private static TimeSpan GetTimeSpanUntilNightOfDate(DateTime date) => TimeUntilSoonAfter(date + s_Night);

    private static TimeSpan TimeUntilSoonAfter(DateTime earliest) => earliest.AddMinutes(Dice.Between(0, SpreadInMinutes)) - Clock.Now;

    /// <summary>Replaces the set that an earlier run queued under the same ids.</summary>
    private static void ScheduleDaily(int firstId, Func<DateTime, TimeSpan> timeUntil, Func<DateTime, (string[] Texts, string Icon)> choicesFor)
    {
        LocalNotifications.Instance.UnqueueNotifications(firstId, NUMBER_OF_DAYS_TO_SCHEDULE);
        for (var day = 0; day < NUMBER_OF_DAYS_TO_SCHEDULE; day++)
        {
            var date = Clock.Today.AddDays(day);
            var span = timeUntil(date);
            if (span < TimeSpan.Zero) continue;

            var (texts, icon) = choicesFor(date);
            LocalNotifications.Instance.ScheduleNotification(firstId + day, Dice.Pick(texts), span, null, icon);
        }
    }

    private void ScheduleTodaysDailyNotifications()
    {
        LocalNotifications.Instance.ClearScheduledNotifications();
        ScheduleMorningNotifications();
        ScheduleNightNotifications();
        LocalNotifications.Instance.RescheduleIfAlreadyScheduled();
    }

    private void ScheduleMorningNotifications() =>
        ScheduleDaily(STARTING_INDEX_OF_DAILY_MORNING, GetTimeSpanUntilMorningOfDate, GetNotificationsArrayOfTextsToUse);

    private void ScheduleNightNotifications() =>
        ScheduleDaily(
            STARTING_INDEX_OF_DAILY_NIGHT, GetTimeSpanUntilNightOfDate, _ => (DailyNightNotificationTexts, GetRandomDefaultNotificationIcon()));

    private (string[] Texts, string Icon) GetNotificationsArrayOfTextsToUse(DateTime date) => date.DayOfWeek switch
    {
        DayOfWeek.Saturday => (MorningNotificationsQuestStart, GetStringIdOfCurrentWeek(date)),
        DayOfWeek.Tuesday => (MorningNotificationsQuestMiddle, GetStringIdOfCurrentWeek(date)),
        DayOfWeek.Friday => (MorningNotificationsQuestEnd, GetStringIdOfCurrentWeek(date)),
        _ => ([GetAClueFromTodaysClassic(date)], GetRandomDefaultNotificationIcon()),
    };

    private string GetAClueFromTodaysClassic(DateTime date)
    {
        if (GridloreDatabase.GetClassicCrosswordModelByDate(new CrosswordDate(date)) is not { WordsInCrossword: [_, ..] words })
            return Dice.Pick(DailyNightNotificationTexts);

        var word = Dice.Pick(words);
        return $"{word.WordHint} ({word.NumberOfLettersInWord} letters)?";
    }
}
