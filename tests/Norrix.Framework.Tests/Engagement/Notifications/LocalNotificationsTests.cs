/*
 * Follows local notifications from the module through the phone's scheduler to the saved record,
 * including records that are old or damaged. Start gives the module three messages, and
 * LeaveAndReturn takes the focus away, which is when the schedule reaches the device. Anything a
 * test puts in the saved data must be there before Start. Relaunch closes the app, moves the clock
 * on and starts again, so that notifications can fall due in between. The stepped clock begins at
 * nine in the morning, five hours ahead of UTC, and the expected hours and dates depend on that.
 */
using Norrix.Framework.Engagement.Notifications;
using Norrix.VirtualDevice.Basics;
using Norrix.VirtualDevice.Notifications;

namespace Norrix.Framework.Tests.Engagement.Notifications;

public sealed class LocalNotificationsTests : IDisposable
{
    /// <summary>
    /// This has to match the stored key letter for letter, or the older record is not found.
    /// </summary>
    private const string OldKey = "local_notofications";

    private static readonly DateTime s_Start = new(2026, 6, 1, 9, 0, 0);
    private static readonly TimeZoneInfo s_Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "East", "East");

    private readonly TestPhone m_Device = new(
        app: TestPhone.App with { LargeNotificationsIcons = [new("0"), new("1"), new("2")] },
        adjust: settings => settings with { Clock = new SteppedClock(s_Start, s_Zone), IsDevelopmentBuild = true });

    private static LocalNotifications Module => LocalNotifications.Instance;

    private NotificationScheduler Scheduler => m_Device.Phone.Get<NotificationScheduler>();

    /// <summary>The rotating messages are told apart by their icons.</summary>
    private string FirstMessages => string.Concat(Scheduler.Pending.Take(5).Select(it => it.Notification.LargeIcon));

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void NothingReachesTheDeviceBeforeTheFirstLossOfFocusAndLaterLossesChangeNothing()
    {
        Start();
        Assert.Empty(Scheduler.Pending);

        LeaveAndReturn();
        var scheduled = Module.GetScheduledNotifications();
        // The 39 dates fall on every second day from tomorrow: i = 0 gives day 1 and i = 38 gives
        // day 77.
        Assert.Equal(Enumerable.Range(0, 39).Select(i => s_Start.Date.AddDays(2 * i + 1)), scheduled.Select(it => it.ScheduledTime.Date));
        Assert.Equal([13, 19, 20], scheduled.Select(it => it.ScheduledTime.Hour).Distinct().Order());
        Assert.Equal("01201", FirstMessages);

        LeaveAndReturn();
        Assert.Equal(scheduled, Module.GetScheduledNotifications());
        // The hour is counted once per launch; two returns to the app add nothing.
        Assert.Equal(1, Module.SavedData.AppOpenedHourCounter[9]);
    }

    [Fact]
    public void TheRotationGoesOnAfterTheMessageThatFiredLast()
    {
        Start();
        // This custom notification shares id 2 with a rotating message and is the last to fire
        // before the relaunch.
        Module.ScheduleNotification(2, "Custom", TimeSpan.FromDays(4), null, null);
        Relaunch(TimeSpan.FromDays(4.1));
        LeaveAndReturn();
        // Messages 0 and 1 fired on days 1 and 3, so the rotation resumes at 2. Had the custom one
        // on day 4 counted as message 2, it would resume at 0.
        Assert.Equal("20120", FirstMessages);
    }

    [Theory]
    [InlineData(6, 5, 7)]
    [InlineData(0, 5, 9)]
    [InlineData(0, 4, null)]
    public void AnHourCountedSixTimesBecomesTheHourOfEveryMessage(int atSeven, int atNine, int? expected)
    {
        // Start itself counts an opening at nine, so a stored 5 becomes 6 and reaches the
        // threshold, while 4 becomes 5 and leaves the default hours. In the first case seven and
        // nine both stand at 6, and the earlier hour wins.
        DataCache.SaveData(LocalNotifications.DataSaveId, new Data { AppOpenedHourCounter = { [7] = atSeven, [9] = atNine } });
        Start();
        LeaveAndReturn();
        Assert.Equal(expected is { } hour ? [hour] : [13, 19, 20],
            Module.GetScheduledNotifications().Select(it => it.ScheduledTime.Hour).Distinct().Order());
    }

    [Fact]
    public void OfTooManyNotificationsTheEarliestAreKeptAndUnknownIconsGiveWay()
    {
        Start();
        // Higher ids fire sooner, from 60 minutes for id 0 down to 1 minute for id 59, so keeping
        // the earliest cannot simply mean keeping the first added.
        for (var id = 0; id < 60; id++) Module.ScheduleNotification(id, "Custom", TimeSpan.FromMinutes(60 - id), "unknown", "unknown");
        LeaveAndReturn();

        Assert.Contains("Max notification count was exceed, amount of notifications: 99", m_Device.Host.Logged(LogKind.Warning));
        // Of 60 custom and 39 rotating notifications 64 stay: all the custom ones, due within the
        // hour, and the next four.
        Assert.Equal((64, 60), (Scheduler.Pending.Count, Scheduler.Pending.TakeWhile(it => it.Notification.Text == "Custom").Count()));
        Assert.Equal(39 + 4, Module.SavedData.ScheduledNotifications.Count);
        Assert.Equal((Const.DefaultIconId, Const.DefaultLargeIconId),
            (Scheduler.Pending[0].Notification.SmallIcon, Scheduler.Pending[0].Notification.LargeIcon));
    }

    [Theory]
    [InlineData("""[{"messageId": 2, "time": "2026-06-02T13:00:00"}]""", "4", 4, 1, 0)]
    [InlineData("\"broken\"", "4", 4, 0, 1)]
    [InlineData("[]", "\"broken\"", 0, 0, 2)]
    public void AnOlderReleasesRecordIsTakenOverAsFarAsItCanBeRead(string list, string count, int expectedCount, int recorded, int breadcrumbs)
    {
        // Each field is read by itself: a broken list still leaves the count at 4, and each
        // unreadable field becomes empty or zero and leaves one breadcrumb.
        var json = $$"""{"AppOpenedHourCounter": {"20": 3}, "scheduledNotifications": {{list}}, "countOfOpenAppByNotification": {{count}}}""";
        DataCache.SaveString(OldKey, DataCache.EncodeBase64(json));
        Start();

        Assert.Equal(expectedCount, Module.GetCountOfOpenAppByNotification());
        // The old record holds local time, so 13:00 becomes 08:00 UTC. The top bit marks a local
        // time in the layout that DateTime.ToBinary uses.
        var fireTime = new DateTime(2026, 6, 2, 8, 0, 0).Ticks | long.MinValue;
        Assert.Equal(Enumerable.Repeat(new Notification(2, fireTime), recorded), Module.SavedData.ScheduledNotifications);
        Assert.Equal(breadcrumbs, m_Device.Phone.Get<CrashReporter>().Breadcrumbs.Count(text => text.StartsWith("LN data fixed")));
        Assert.False(DataCache.HasData(OldKey));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"ScheduledNotifications": null}""")]
    [InlineData("""{"ScheduledNotifications": [{"FireTime": -1}]}""")]
    public void ADamagedRecordStopsNothing(string json)
    {
        // The text is encoded properly, so the damage lies in the JSON and not in the base64
        // around it.
        DataCache.SaveString(LocalNotifications.DataSaveId, DataCache.EncodeBase64(json));
        Start();
        LeaveAndReturn();
        Assert.Equal(39, Scheduler.Pending.Count);
        Assert.Empty(m_Device.Exceptions);
    }

    [Fact]
    public void ADueNotificationShowsAsABannerThatLeavesByItself()
    {
        Start();
        Module.SendTestNotification(1);
        m_Device.Host.Run(6.5f);
        Assert.Contains("Test notification", m_Device.DeviceTexts);
        // The banner must not block input to the game beneath it.
        Assert.False(m_Device.Host.Device.Input.HasModal);
        m_Device.Host.Run(1);
        Assert.Empty(m_Device.DeviceTexts);
    }

    private static void Start() =>
        Module.Initialize("Title",
            [.. Enumerable.Range(0, 3).Select(i => new LocalizedNotificationDefinition(new LocalizationString("message"), $"{i}"))]);

    private void LeaveAndReturn()
    {
        m_Device.Host.SetFocus(false);
        m_Device.Host.SetFocus(true);
    }

    private void Relaunch(TimeSpan after)
    {
        m_Device.Host.Quit();
        // The clock moves while the app is closed, so what falls due in the gap fires without it.
        m_Device.Host.Clock.Now += after;
        m_Device.Relaunch();
        Start();
    }
}
