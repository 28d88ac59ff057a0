/*
 * Counts game events per app version and asks for a rating when all the limits are passed.
 * Initialize loads the stored counters and connects the popup's answers; until then events are
 * ignored. Each event updates Data, tests the limits, may show the popup and saves. The answers
 * come back through the popup's events, change the same Data and save it at once.
 */
using Norrix.Framework.Core.Timing;

namespace Norrix.Framework.Engagement.Rating;

/// <summary>Counts the events of an app version, and shows the platform's rating popup once there have been enough.</summary>
public sealed class AppRatingModule : Module<AppRatingModule>, IAppRatingDebug
{
    public const string DataPrefsKey = "AppRatingModuleData";
    public const int MinLaunches = 0;
    public const int MinEvents = 10;
    public const int MinDays = 0;
    public const int CooldownDays = 1;

    private IAppRatingPopup? m_Popup;

    /// <summary>Null until the module has started.</summary>
    public StoredData? Data { get; private set; }

    private bool IsTimeToAsk =>
        Native.IsNetworkAvailable && HasReachedMinLaunches() && HasReachedMinEvents() && HasReachedMinDays() && HasReachedReminderDay();

    public void Initialize()
    {
        Data = LoadData();
        m_Popup = AppRatingPopupFactory.CreateImplementation();
        // Only a popup that reports the player's choice is connected. The others just show, and
        // leave no mark in Data.
        if (m_Popup is not IAppRatingCustomPopup popup) return;
        popup.Rated += CustomPopupOnRated;
        popup.NeverRemind += PopupOnNeverRemind;
        popup.RemindMeLater += PopupOnRemindMeLater;
    }

    public void RegisterEventAndTryToShowPopup()
    {
        // A refusal stops even the counting. The reset for a new version leaves DontShow alone, so
        // the refusal outlives updates.
        if (Data is not { DontShow: false } data) return;
        data.EventCount++;
        // The first event of a new version counts as event 1 of launch 1, and an earlier rating is
        // forgotten so that the player can be asked again. The dates are kept.
        if (data.AppVersion != Application.Version)
            (data.LaunchCount, data.EventCount, data.AppVersion, data.RateClicked) = (1, 1, Application.Version, false);
        // Once rated, nothing more is asked or saved until the version changes.
        if (data.RateClicked) return;

        // Must come before the limits are tested, since HasReachedMinDays measures from this date.
        if (data.DateFirstLaunched == 0) data.DateFirstLaunched = DateBinary.Of(Clock.Now);
        if (IsTimeToAsk) ShowRatingPopup();
        SaveData();
    }

    public void ShowRatingPopup() => m_Popup?.ShowRatingPopup();

    /// <summary>
    /// Changes only memory; SaveData must follow for the data to last.
    /// </summary>
    public void ApplyData(StoredData data) => Data = data;

    public StoredData? GetData() => Data;

    public void SetData(StoredData data) => ApplyData(data);

    public void CustomPopupOnRated() => Change(data => data.RateClicked = true);

    public void PopupOnRemindMeLater() => Change(data => data.DateReminderPressed = DateBinary.Of(Clock.Now));

    public void PopupOnNeverRemind() => Change(data => data.DontShow = true);

    public void SaveData() => DataCacheLite.SaveData(DataPrefsKey, Data);

    /// <summary>
    /// A missing record, or one with an invalid date, gives way to a fresh one with zero counters.
    /// </summary>
    public StoredData LoadData() =>
        DataCacheLite.ReadData<StoredData>(DataPrefsKey,
            data => DateBinary.IsValid(data.DateFirstLaunched) && DateBinary.IsValid(data.DateReminderPressed))
            .Or(new StoredData());

    public bool HasReachedMinLaunches() => Data?.LaunchCount > MinLaunches;

    /// <summary>
    /// The limit itself is not enough: with MinEvents at 10, the eleventh event is the first to
    /// pass.
    /// </summary>
    public bool HasReachedMinEvents() => Data?.EventCount > MinEvents;

    public bool HasReachedMinDays() => Data is { } data && DaysSince(data.DateFirstLaunched) > MinDays;

    /// <summary>
    /// Passes at once if "later" was never chosen. Otherwise more than 24 hours must go by: chosen
    /// at 10:00 on Monday, it holds until after 10:00 on Tuesday.
    /// </summary>
    public bool HasReachedReminderDay() => Data is { } data && (data.DateReminderPressed == 0 || DaysSince(data.DateReminderPressed) > CooldownDays);

    /// <summary>
    /// Counts fractions, not calendar days: 36 hours are 1.5.
    /// </summary>
    private static double DaysSince(long moment) => (Clock.Now - DateBinary.ToLocal(moment)).TotalDays;

    private void Change(Action<StoredData> change)
    {
        if (Data is null) return;
        change(Data);
        SaveData();
    }

    /// <summary>The counters of one app version, and a refusal that holds for all. Dates are <see cref="DateBinary"/>, 0 for never.</summary>
    public sealed class StoredData
    {
        public int LaunchCount;
        public int EventCount;
        public bool RateClicked;
        public bool DontShow;
        public long DateReminderPressed;
        public long DateFirstLaunched;
        public string? AppVersion;
    }
}
