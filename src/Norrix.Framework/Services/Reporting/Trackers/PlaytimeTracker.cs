/*
 * Keeps the launch count and play time in the shared Data record and reports them through the
 * Manager. OnStart clears the first-launch mark and has CountLaunch run when the remote
 * configuration is ready. OnFrame adds up focused time and credits it in five-second steps.
 * SetPlaytime turns the seconds into minutes and hours and sends milestones when these change.
 */
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;
using Norrix.Platform.Basics;

namespace Norrix.Framework.Services.Reporting.Trackers;

/// <summary>Counts launches and time played, and reports their milestones.</summary>
public sealed class PlaytimeTracker(Manager manager, IRemoteConfigSystem remoteConfigSystem) : Component
{
    public const string GroupAutoTracker = "auto_tracker";

    private const int PlaytimeSendIntervalInSeconds = 5;
    private const string EventLaunch = "qz_app_launch";
    private const string EventLaunchInternetMobile = "qz_app_launch_internet_mobile";
    private const string EventLaunchInternetWifi = "qz_app_launch_internet_wifi";
    private const string EventLaunchInternetOffline = "qz_app_launch_internet_offline";
    private const string ParamLaunchNumber = "number";
    private const string ParamLaunchInternet = "internet";
    private const string PropertyPlayedMinutes = "qz_played_minutes";

    private float m_PlaytimeInSeconds;

    /// <summary>
    /// StepIdLong matches a count exactly: 5 gives "qz_app_session_5", 6 gives nothing.
    /// </summary>
    public static StepIdLong EventAppSession { get; } =
        new(GroupAutoTracker, "qz_app_session_{0}", 1, 2, 3, 4, 5, 10, 20, 30, 50, 100, 200, 300, 400, 500, 1000, 2000, 5000, 10000);

    public static StepIdLong EventPlayedMinutes { get; } = new(GroupAutoTracker, "qz_played_{0}_minutes", 1, 2, 3, 4, 5, 10, 30);

    public static StepIdLong EventPlayedHours { get; } =
        new(GroupAutoTracker, "qz_played_{0}_hours", 1, 2, 3, 4, 5, 10, 30, 50, 100, 500, 1000, 5000);

    public void InjectDependencies(Manager analyticsManager, IRemoteConfigSystem remoteConfig) =>
        (manager, remoteConfigSystem) = (analyticsManager, remoteConfig);

    protected override void OnStart()
    {
        if (Data.Get.FirstLaunch)
        {
            Data.Get.FirstLaunch = false;
            Data.Get.Save();
            SetPlaytime(0);
        }

        remoteConfigSystem.WhenReady(CountLaunch);
    }

    protected override void OnFrame()
    {
        m_PlaytimeInSeconds += FocusedTime.OfThisFrame(Stage);
        // One interval at most is taken per frame and the rest is carried over: 5.02 seconds
        // credits 5 and leaves 0.02.
        if (m_PlaytimeInSeconds <= PlaytimeSendIntervalInSeconds) return;

        m_PlaytimeInSeconds -= PlaytimeSendIntervalInSeconds;
        AddPlaytime(PlaytimeSendIntervalInSeconds);
    }

    /// <summary>
    /// SetPlaytime saves only when the minute changes, so this keeps the seconds credited since
    /// then.
    /// </summary>
    protected override void OnQuit() => Data.Get.Save();

    /// <summary>
    /// The arms are tried in order, and any reachable network that is not carrier data counts as
    /// wifi.
    /// </summary>
    private static (string Name, string Event) GetInternetName() => Launch.Current.Service<INetwork>() switch
    {
        { IsReachable: false } => ("offline", EventLaunchInternetOffline),
        { IsOnCarrierData: true } => ("mobile", EventLaunchInternetMobile),
        _ => ("wifi", EventLaunchInternetWifi),
    };

    private void CountLaunch()
    {
        var number = ++Data.Get.LaunchNumber;
        var internet = GetInternetName();
        // Saved before sending, so the number is used up even if sending fails. A third launch on
        // wifi sends qz_app_launch with "wifi" and 3, then qz_app_launch_internet_wifi, then
        // qz_app_session_3.
        Data.Get.Save();
        manager.SendEvent(GroupAutoTracker, EventLaunch, new(ParamLaunchInternet, internet.Name), new(ParamLaunchNumber, number));
        if (!Config.SendDuplicatedSingleEvents) return;

        manager.SendEvent(GroupAutoTracker, internet.Event);
        EventAppSession.TrySend(manager, number);
    }

    private void AddPlaytime(int seconds) => SetPlaytime(Data.Get.PlayedSeconds + seconds);

    private void SetPlaytime(long seconds)
    {
        var minutesBefore = Data.Get.PlayedSeconds / TimeSpan.SecondsPerMinute;
        var minutes = seconds / TimeSpan.SecondsPerMinute;
        Data.Get.PlayedSeconds = seconds;
        // From 55 to 60 seconds the minute goes from 0 to 1 and the code goes on; from 60 to 65
        // nothing is saved or sent.
        if (minutes == minutesBefore) return;

        Data.Get.Save();
        manager.SetUserProperty(PropertyPlayedMinutes, $"{minutes}");
        if (!Config.SendDuplicatedSingleEvents) return;

        EventPlayedMinutes.TrySend(manager, minutes);
        var hours = minutes / TimeSpan.MinutesPerHour;
        // At 3600 seconds the minutes are 60, which is no minute milestone, but the hours go from
        // 0 to 1, so qz_played_1_hours is sent.
        if (hours != minutesBefore / TimeSpan.MinutesPerHour) EventPlayedHours.TrySend(manager, hours);
    }
}
