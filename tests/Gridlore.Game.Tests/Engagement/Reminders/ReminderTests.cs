/*
 * Tests the reminders that the game queues on the device when the player leaves it. A test sets
 * the clock, takes the focus away to make the game queue them, and reads the phone's scheduler.
 * Relaunching or moving the clock then shows how a queue is replaced, greeted, continued or
 * cleared. Kinds of reminder are told apart by the hour at which they fire: 9 or 10 for mornings,
 * 21 or 22 for nights, and the hours from 13 to 20 for the rotating messages.
 */
using Norrix.Framework.Engagement.Notifications;
using Norrix.Platform.Notifications;
using Norrix.Framework.Core.Startup;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Notifications;

namespace Gridlore.Game.Tests.Engagement.Reminders;

public sealed class ReminderTests
{
    /// <summary>
    /// The weekday matters, since the tests expect the journey's mornings on certain days.
    /// </summary>
    private static readonly DateTime s_Saturday = new(2026, 12, 26);

    [Fact]
    public void MorningsSpeakOfTheJourneyOrQuoteAClueAndWhatIsPastIsSkipped()
    {
        using var robot = Robot.Start(new RobotOptions { Now = s_Saturday.AddHours(11) });
        robot.Host.SetFocus(false);

        var pending = Pending(robot);
        Assert.Equal(LocalNotifications.MaxNotificationsToSchedule, pending.Length);
        // At 11:00 the day's morning reminder is past, so the first in the queue is that night's,
        // between 21:45 and 22:45.
        Assert.InRange(pending[0].FireTime.DateTime, s_Saturday.AddHours(21.75), s_Saturday.AddHours(22.75));
        // Seven mornings run from Sunday the 27th to the next Saturday. Three carry an icon that
        // starts with "week"; the other four must quote a clue, ending for example in "(5
        // letters)?".
        var mornings = pending.Where(it => it.FireTime.Hour is 9 or 10).Take(7).ToLookup(it => it.LargeIcon.StartsWith("week"));
        Assert.Equal([DayOfWeek.Tuesday, DayOfWeek.Friday, DayOfWeek.Saturday], mornings[true].Select(it => it.FireTime.DayOfWeek));
        Assert.All(mornings[false], it => Assert.Matches(@"^.+ \(\d+ letters\)\?$", it.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewDayReplacesTheRemindersBeforeOrAfterTheOnePass(bool hasLeftBefore)
    {
        using var robot = Robot.Start(new RobotOptions { Now = s_Saturday.AddHours(23) });
        // With true, the reminders are queued on the old day and must be replaced; with false, the
        // game keeps the focus over midnight and queues them only afterwards.
        robot.Host.SetFocus(!hasLeftBefore);
        robot.Now = s_Saturday.AddDays(1);
        robot.Wait().Host.SetFocus(false);

        var nights = Pending(robot).Where(it => it.FireTime.Hour is 21 or 22).Select(it => it.FireTime.Date);
        // Expects one night for each day from the 27th on. A reminder left over from the old queue
        // would show up as a date that comes twice.
        Assert.Equal(Enumerable.Range(1, 20).Select(day => s_Saturday.AddDays(day)), nights.Take(20));
        // Passing midnight must not count as opening the app again.
        Assert.Equal(1, LocalNotifications.Instance.SavedData.AppOpenedHourCounter.Values.Sum());
    }

    [Fact]
    public void TheLatestMissedReminderGreetsThePlayerAndAClickCountsAsOpening()
    {
        using var robot = Robot.Start(new RobotOptions { Now = s_Saturday.AddHours(11) });
        robot.Host.SetFocus(false);
        // The relaunch is on the 28th at 11:00, so this is the last reminder due before then. Last
        // relies on the queue being in order of time.
        var latest = Pending(robot).Last(it => it.FireTime.DateTime < s_Saturday.AddDays(2).AddHours(11));

        robot.Relaunch(TimeSpan.FromDays(2)).WaitFor(latest.Text, seconds: 1).Tap("Notification").Host.SetFocus(false);
        Assert.False(robot.Sees(latest.Text));
        Assert.Equal(1, LocalNotifications.Instance.GetCountOfOpenAppByNotification());
    }

    [Fact]
    public void TheRotatingMessageGoesOnFromLaunchToLaunch()
    {
        using var robot = Robot.Start(new RobotOptions { Now = s_Saturday.AddHours(11) });
        robot.Host.SetFocus(false);
        var firstLaunch = Rotating(robot);

        robot.Relaunch(TimeSpan.FromDays(4)).Host.SetFocus(false);

        // The new queue must begin with the third message of the old one, so two count as used up
        // in the four days between.
        Assert.Equal(firstLaunch[2..7], Rotating(robot)[..5]);
    }

    // Clearing and queueing took 5 to 10 ms, in one of the frames where the framework starts its modules, which were full already.
    [Fact]
    public void TheDaysRemindersWaitUntilTheFrameworkHasStartedEveryModule()
    {
        List<ClearingWatch> watches = [];
        // Prepare runs at every launch, so each launch has its own watch and the last in the list
        // belongs to the relaunch.
        using var robot = Robot.Start(new RobotOptions { Now = s_Saturday.AddHours(11), Prepare = () => watches.Add(Launch.Current.Device.Add(new ClearingWatch())) });
        robot.Host.SetFocus(false);
        // Something must be queued before the relaunch, or the watch would take an empty queue for
        // a cleared one.
        Assert.NotEmpty(Pending(robot));

        robot.Relaunch().Wait();
        Assert.Empty(Pending(robot));
        Assert.False(watches[^1].WasClearedTooSoon);
    }

    /// <summary>The app's own messages come in the afternoon or the evening; the game's reminders in the morning or at night.</summary>
    private static string[] Rotating(Robot robot) => [.. Pending(robot).Where(it => it.FireTime.Hour is >= 13 and <= 20).Select(it => it.Text)];

    private static DeviceNotification[] Pending(Robot robot) => [.. robot.Phone.Get<NotificationScheduler>().Pending.Select(it => it.Notification)];

    /// <summary>Notes whether the device's reminders were cleared, frame by frame, before the framework had started every module.</summary>
    private sealed class ClearingWatch : Component
    {
        public bool WasClearedTooSoon { get; private set; }

        /// <summary>
        /// Once set, the flag stays set, so clearing in any single frame before the modules are up
        /// is remembered even if reminders are queued again.
        /// </summary>
        protected override void OnFrame()
        {
            var device = Launch.Current.Service<VirtualPhone>().Get<NotificationScheduler>();
            if (device.Pending.Count == 0 && !NorrixInitializer.Instance.AsyncInitialized) WasClearedTooSoon = true;
        }
    }
}
